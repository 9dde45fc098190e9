namespace Quorble.Engine;

/// <summary>
/// The track of a <see cref="ScrollArea"/>: its handle shows the part of the content that is in view, and can be
/// dragged. It lies over the viewport and takes no room from it.
/// </summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>However long the content, the handle keeps this part of the track, so that it can be grabbed.</summary>
    private const float SmallestHandle = 0.06f;

    private ScrollArea? _area;
    private int _axis;
    private float _handleLength;
    private float _grabbedAt;

    /// <summary>A child that the bar stretches over a part of itself.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>Whether the bar's object is switched off while all of the content is in view.</summary>
    public bool AutoHide { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_area is null || pointer.Button != PointerButton.Left)
            return;
        var onHandle = PlaceOf(pointer) - _area.NormalizedPosition[_axis] * (1 - _handleLength);
        _grabbedAt = onHandle >= 0 && onHandle <= _handleLength ? onHandle : _handleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_area is not { IsActiveAndEnabled: true } || _handleLength >= 1)
            return;
        var position = _area.NormalizedPosition;
        position[_axis] = Maths.Clamp01((PlaceOf(pointer) - _grabbedAt) / (1 - _handleLength));
        _area.NormalizedPosition = position;
    }

    internal void Show(ScrollArea area, Axis axis, float position, float partInView)
    {
        (_area, _axis, _handleLength) = (area, (int)axis, Math.Clamp(partInView, SmallestHandle, 1));
        SceneObject.SetActive(!AutoHide || partInView < 1);
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[_axis] = Maths.Clamp01(position) * (1 - _handleLength);
        max[_axis] = min[_axis] + _handleLength;
        Handle?.SetAnchors(min, max);
        Handle?.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Where the pointer is along the track, from 0 to 1.</summary>
    private float PlaceOf(PointerEvent pointer) =>
        ((SceneObject.ToLocal(pointer.Position) - SceneObject.Rect.Min) / SceneObject.Size)[_axis];
}
