namespace Quorble.Engine;

/// <summary>
/// Places the active children of its object. It acts only when something that it depends on has changed, so a child
/// can be animated away from its place; disabling the group leaves the children where they are.
/// </summary>
public abstract class LayoutGroup : LayoutComponent
{
    private readonly List<SceneObject> _members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Alignment ChildAlignment { get; set => Change(ref field, value); } = Alignment.UpperLeft;

    /// <summary>The size that the group needs for its children and padding.</summary>
    internal abstract Extent Measure(Axis axis);

    /// <summary>Sizes and places the children along one axis. The horizontal axis always comes first.</summary>
    internal abstract void Arrange(Axis axis);

    protected override void OnChildrenChanged() => MarkDirty();

    /// <summary>The children that take part, in sibling order. The list is reused.</summary>
    protected List<SceneObject> Members()
    {
        _members.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Layout.TakesPart(SceneObject.Children[i]))
                _members.Add(SceneObject.Children[i]);
        }

        return _members;
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => SceneObject.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>The part of any spare room that goes before the children: 0, a half or 1.</summary>
    protected float Lean(Axis axis) =>
        (axis == Axis.Horizontal ? (int)ChildAlignment % 3 : (int)ChildAlignment / 3) / 2f;

    /// <summary>The distance from the left or top edge at which content of the given length begins.</summary>
    protected float StartOf(Axis axis, float length) => Padding.Leading(axis) + (Room(axis) - length) * Lean(axis);

    /// <summary>Gives a child its length, and its distance from the group's left or top edge.</summary>
    protected static void Place(SceneObject child, Axis axis, float start, float length)
    {
        var size = child.Rect.Size;
        size[(int)axis] = length;
        child.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        child.SizeDelta = size;
        child.AnchoredPosition = axis == Axis.Horizontal
            ? child.AnchoredPosition with { X = start + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -start - length * (1 - child.Pivot.Y) };
    }
}
