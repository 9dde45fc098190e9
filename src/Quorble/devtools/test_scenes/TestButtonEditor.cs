/// <summary>Shows that a subclass of the button can have fields of its own for a template to set.</summary>
public sealed class TestButtonEditor : Button, IGuiDrawer
{
    public Text? aText;
    public Image? aImage;
    public ImageType aEnum;
    public SceneObject? aObject;

    public void OnGui()
    {
        if (Gui.Button("11"))
            Log.Info(aEnum.ToString());
    }
}
