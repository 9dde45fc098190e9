namespace Quorble.Engine;

/// <summary>States the size that its object asks of a layout group. Negative values state nothing.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    public float MinWidth { get; set => Change(ref field, value); } = -1;

    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    public float MinHeight { get; set => Change(ref field, value); } = -1;

    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    public bool IgnoreLayout { get; set => Change(ref field, value); }
}
