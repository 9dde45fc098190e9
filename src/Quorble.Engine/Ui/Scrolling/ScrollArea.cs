namespace Quorble.Engine;

/// <summary>
/// Moves a content rectangle behind a viewport by drag, wheel or code. A flung content coasts, and one that is pulled
/// past its end springs back. It runs on real time, so it also works while game time stands still.
/// </summary>
public sealed partial class ScrollArea : Component
{
    private static readonly List<ScrollArea> s_running = [];

    private Vector2 _reportedPosition;

    /// <summary>The rectangle that moves: a child of the viewport.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The window onto the content; the area's own object unless set. Give it a mask to clip.</summary>
    public SceneObject Viewport { get => field ?? SceneObject; set; }

    /// <summary>Whether the player can move the content sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the player can move the content up and down.</summary>
    public bool Vertical { get; set; } = true;

    public Scrollbar? HorizontalBar { get; set; }

    public Scrollbar? VerticalBar { get; set; }

    /// <summary>The normalised position changed: by the player, by code, or because a size changed.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    /// <summary>
    /// From 0 to 1 along each axis, and beyond while the content is pulled past an end; (0, 1) is the top left, where
    /// content that fits always is. Writing it ends any coasting and works while the area is disabled.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new Vector2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            StopMovement();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
            Report();
        }
    }

    /// <summary>How far the content can move: by how much it is larger than the viewport.</summary>
    private Vector2 Range => Content is null ? default : Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden to the left of the viewport and above it.</summary>
    private Vector2 Offset
    {
        get
        {
            if (Content is null)
                return default;
            var corner = Content.LocalPosition.XY() + new Vector2(Content.Rect.Left, Content.Rect.Top);
            return new Vector2(Viewport.Rect.Left - corner.X, corner.Y - Viewport.Rect.Top);
        }
        set => Content?.AnchoredPosition += Flip(value - Offset);
    }

    /// <summary>Moves every enabled area on by one frame.</summary>
    internal static void StepAll()
    {
        for (var i = 0; i < s_running.Count; i++)
            Guard.Run(static area => area.Step(), s_running[i]);
    }

    protected override void OnEnabled()
    {
        s_running.Add(this);
        _reportedPosition = NormalizedPosition;
    }

    protected override void OnDisabled()
    {
        s_running.Remove(this);
        _isDragging = false;
        StopMovement();

        // No spring will bring it back now.
        if (!SceneObject.IsDoomed && Offset != Clamp(Offset))
        {
            Offset = Clamp(Offset);
            Report();
        }
    }

    /// <summary>Turns a movement of the content into the change of offset that it makes, and back.</summary>
    private static Vector2 Flip(Vector2 movement) => new(-movement.X, movement.Y);

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void Step()
    {
        if (!Content.IsAlive())
            return;
        Move(Clock.UnscaledDeltaTime);
        Report();
    }

    private void Report()
    {
        var (position, view) = (NormalizedPosition, Viewport.Size);
        var shown = view / Vector2.Max(view + Range, Vector2.One);
        HorizontalBar?.Show(this, Axis.Horizontal, position.X, shown.X);
        VerticalBar?.Show(this, Axis.Vertical, position.Y, shown.Y);
        if (position == _reportedPosition)
            return;
        _reportedPosition = position;
        ValueChanged.Invoke(position);
    }
}
