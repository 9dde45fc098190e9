namespace QVUI.UIFrame;

/// <summary>One named arrangement of a view's marked objects. It is chosen by its name alone.</summary>
public sealed class QV_ViewLayout
{
    public string name = "";
    public string GUID = Chance.NewGuid().ToString();
    public Vector2 aspectRatio = new(9, 16);
    public Vector2 bestCanvasSize = Display.PhoneSize;
    public List<QV_LayoutableObject> layoutableObjects = [];

    /// <summary>How many storages the last recording filled.</summary>
    public int saveLayoutCount;

    public float aspectRatioValue => 1.33f;
}
