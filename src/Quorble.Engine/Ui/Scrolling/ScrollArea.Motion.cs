namespace Quorble.Engine;

// Dragging, the wheel, coasting and the spring at the ends. Distances and speeds are those of the offset.
public sealed partial class ScrollArea : IDragHandler, IScrollHandler
{
    /// <summary>The part of its speed that coasting content still has after a second.</summary>
    private const float SpeedKeptPerSecond = 0.1f;

    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;
    private const float SpringSeconds = 0.09f;
    private const float WheelSeconds = 0.05f;

    /// <summary>The speed of a fling is that of about this last stretch of the drag.</summary>
    private const float FlingSeconds = 0.05f;

    /// <summary>Content pulled past its end never gives more than this part of the viewport.</summary>
    private const float MostGive = 0.3f;

    private bool _isDragging;
    private Vector2 _grabPoint;
    private Vector2 _grabOffset;
    private Vector2 _lastOffset;
    private Vector2 _speed;
    private Vector2 _wheelToGo;

    /// <summary>Whether the content coasts after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The distance of one notch of the wheel; 0 makes the area ignore the wheel.</summary>
    public float WheelStep { get; set; } = 160;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _speed = _wheelToGo = Vector2.Zero;

    void IDragHandler.OnDragPossible(PointerEvent pointer) => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        _grabPoint = Viewport.ToLocal(pointer.PressPosition);
        _grabOffset = _lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        var wanted = _grabOffset + Flip(Viewport.ToLocal(pointer.Position) - _grabPoint) * FreeAxes;
        var excess = wanted - Clamp(wanted);
        var give = Vector2.Max(Viewport.Size * MostGive, Vector2.One);
        Offset = wanted - excess + excess * give / (Vector2.Abs(excess) + 2 * give);
        Report();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        if (!Inertia)
            StopMovement();
    }

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        // Most wheels turn only one way, so they drive whichever axis can move.
        var notches = Vertical && Range.Y > 0
            ? new Vector2(pointer.Scroll.X, -pointer.Scroll.Y)
            : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        if (_isDragging || WheelStep == 0)
            return;
        _speed = Vector2.Zero;
        _wheelToGo = Clamp(Offset + _wheelToGo + notches * FreeAxes * WheelStep) - Offset;
    }

    private void Move(float seconds)
    {
        if (seconds <= 0)
            return;
        var offset = Offset;
        if (_isDragging)
        {
            _speed = Vector2.Lerp((offset - _lastOffset) / seconds, _speed, MathF.Exp(-seconds / FlingSeconds));
            _lastOffset = offset;
            return;
        }

        var wheeled = _wheelToGo.Length() < RestingDistance
            ? _wheelToGo
            : _wheelToGo * (1 - MathF.Exp(-seconds / WheelSeconds));
        _wheelToGo -= wheeled;
        offset += wheeled;
        offset.X = Coast(offset.X, Range.X, ref _speed.X, seconds);
        offset.Y = Coast(offset.Y, Range.Y, ref _speed.Y, seconds);
        Offset = offset;
    }

    private static float Coast(float offset, float range, ref float speed, float seconds)
    {
        var inside = Math.Clamp(offset, 0, range);
        if (MathF.Abs(offset - inside) > RestingDistance)
            return Maths.SmoothDamp(offset, inside, ref speed, SpringSeconds, seconds);

        // Resting content is left alone: correcting a rounding error could make it redraw for ever.
        if (speed == 0)
            return offset;
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        return inside + speed * seconds;
    }
}
