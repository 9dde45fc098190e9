namespace Quorble.Templates;

/// <summary>Makes a text or a group keep its object's size in a column or row, instead of asking for its own.</summary>
internal sealed class KeptSize : LayoutComponent, ILayoutElement
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public float MinWidth => Width ? SceneObject.Size.X : -1;

    public float PreferredWidth => MinWidth;

    public float FlexibleWidth => Width ? 0 : -1;

    public float MinHeight => Height ? SceneObject.Size.Y : -1;

    public float PreferredHeight => MinHeight;

    public float FlexibleHeight => Height ? 0 : -1;
}
