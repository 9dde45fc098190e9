namespace Quorble.Engine;

/// <summary>
/// Lines children up along one axis. Each gets the length it needs, then as much of the length it prefers as fits,
/// then its flexible share of what is left. A child that states no size keeps the one it has, unless it is expanded.
/// </summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether every child is flexible in width, whatever it asks for.</summary>
    public bool ExpandWidth { get; set => Change(ref field, value); }

    /// <summary>Whether every child is flexible in height, whatever it asks for.</summary>
    public bool ExpandHeight { get; set => Change(ref field, value); }

    /// <summary>Whether the group sets its children's widths; if not, it only places them.</summary>
    public bool ControlWidth { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the group sets its children's heights; if not, it only places them.</summary>
    public bool ControlHeight { get; set => Change(ref field, value); } = true;

    internal override Extent Measure(Axis axis) => MeasureContent(Members(), axis).Grown(Padding.Total(axis));

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(Members(), axis);
        else
            ArrangeAcross(Members(), axis);
    }

    private void ArrangeAlong(List<SceneObject> children, Axis axis)
    {
        var total = MeasureContent(children, axis);
        var spare = Math.Max(0, Room(axis) - total.Preferred);
        var perShare = total.Flexible > 0 ? spare / total.Flexible : 0;
        var granted = total.Preferred > total.Min
            ? Math.Clamp((Room(axis) - total.Min) / (total.Preferred - total.Min), 0, 1)
            : 0;

        var start = Padding.Leading(axis) + (total.Flexible > 0 ? 0 : spare * Lean(axis));
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            var length = float.Lerp(wish.Min, wish.Preferred, granted) + wish.Flexible * perShare;
            PlaceInSlot(child, axis, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<SceneObject> children, Axis axis)
    {
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            var length = Math.Clamp(Room(axis), wish.Min, wish.Flexible > 0 ? float.MaxValue : wish.Preferred);
            PlaceInSlot(child, axis, StartOf(axis, length), length);
        }
    }

    private void PlaceInSlot(SceneObject child, Axis axis, float slotStart, float slotLength)
    {
        var length = Controls(axis) ? slotLength : child.Rect.Size[(int)axis];
        Place(child, axis, slotStart + (slotLength - length) * Lean(axis), length);
    }

    private Extent MeasureContent(List<SceneObject> children, Axis axis)
    {
        Extent total = default;
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            total = axis == direction
                ? new Extent(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flexible + wish.Flexible)
                : total.Union(wish);
        }

        return axis == direction ? total.Grown(Spacing * Math.Max(0, children.Count - 1)) : total;
    }

    private Extent WishOf(SceneObject child, Axis axis)
    {
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        var wish = Controls(axis) ? Layout.StatedWish(child, axis) : Extent.Unstated;
        if (wish == Extent.Unstated && !(expands && Controls(axis)))
            wish = wish with { Min = child.Rect.Size[(int)axis] };

        return (expands ? wish with { Flexible = Math.Max(1, wish.Flexible) } : wish).Settled();
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;
}
