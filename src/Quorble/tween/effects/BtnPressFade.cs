/// <summary>Gives an image another colour while a button is pressed.</summary>
public class BtnPressFade : Component, IPointerDownHandler, IPointerUpHandler
{
    public SceneObject target = null!;

    /// <summary>The released colour, then the pressed one. With fewer than two nothing changes.</summary>
    public Color[] colors = [];

    public void OnPointerDown(PointerEvent pointer) => Show(1);

    public void OnPointerUp(PointerEvent pointer) => Show(0);

    private void Show(int index)
    {
        if (colors.Length >= 2)
            target.Get<Image>()?.Color = colors[index];
    }
}
