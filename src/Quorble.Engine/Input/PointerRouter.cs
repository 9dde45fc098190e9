/*
 * Turns raw pointer events into enter, exit, down, up, click, drag and scroll notices and keeps
 * Pointer up to date. UiEvents.Dispatch calls BeginFrame first, then one entry method per event. A
 * new position goes through Visit, which hit-tests and lets Hover compare the new chain of
 * ancestors with the old one. A press lives in s_press from Down until EndPress, and its receivers
 * are chosen at Down, so later moves cannot hand it to other objects.
 */
namespace Quorble.Engine;

/// <summary>Follows the one pointer: what it is over, what it pressed and what it drags.</summary>
internal static class PointerRouter
{
    /// <summary>A hand that clicks moves a little; only beyond this distance is it a drag.</summary>
    private const float DragThreshold = 18;

    /// <summary>The longest stride of a held pointer between two hit tests: far less than the smallest tile.</summary>
    private const float SampleDistance = 12;

    /// <summary>Bounds the work for a sample far outside the window.</summary>
    private const int MostSamples = 256;

    private static readonly List<SceneObject> s_entered = [];
    private static readonly List<SceneObject> s_chain = [];
    private static SceneObject? s_target;
    private static Press? s_press;
    private static bool s_isInWindow;
    private static int s_seenRevision;

    /// <summary>
    /// Without a press, PressPosition is the current place and Button is Left.
    /// </summary>
    private static PointerEvent Now => new()
    {
        Position = Pointer.Position,
        PressPosition = s_press?.Position ?? Pointer.Position,
        Button = s_press?.Button ?? PointerButton.Left,
        Target = s_target,
    };

    public static void BeginFrame()
    {
        // Dispatch stops taking events once WentUp is set, so clearing it here lets the queue move
        // on.
        Pointer.WentDown = Pointer.WentUp = false;

        // Things also move under a pointer that rests.
        if (s_isInWindow && s_seenRevision != Display.Revision)
            Visit(Pointer.Position);
    }

    public static void Move(Vector2 position)
    {
        var from = Pointer.Position;
        var distance = s_press is null ? 0 : Vector2.Distance(from, position);
        // Example: 30 units with a button held give 30 / 12 + 1 = 3.5, cut to 3, so the loop
        // visits one third and two thirds of the way and the line after it visits the end. Without
        // a press the distance counts as 0 and only the end is visited.
        var samples = (int)Math.Min(distance / SampleDistance + 1, MostSamples);
        for (var i = 1; i < samples; i++)
            Visit(Vector2.Lerp(from, position, (float)i / samples));
        Visit(position);
        if (s_press is { Draggable: not null } press && position != from)
            Drag(press);
    }

    public static void Down(Vector2 position, PointerButton button)
    {
        // A second press of the held button means that its release was lost.
        if (s_press?.Button == button)
            EndPress(click: false);
        // Another button is held: this press is ignored, and so is its release, since Up compares
        // buttons.
        if (s_press is not null)
            return;

        Move(position);
        var clickable = UiEvents.Receiver<IPointerClickHandler>(s_target);
        var press = s_press = new Press(position, button)
        {
            Clickable = clickable,
            Pressed = UiEvents.Receiver<IPointerDownHandler>(s_target) ?? clickable,
        };
        // Other buttons still give down, up and click notices, but they do not drag, select or
        // touch Pointer's button state.
        if (button == PointerButton.Left)
        {
            Pointer.IsHeld = Pointer.WentDown = true;
            UiEvents.Selected = UiEvents.Receiver<ISubmitHandler>(s_target);
            press.Draggable = UiEvents.Receiver<IDragHandler>(s_target);
        }

        UiEvents.Send<IPointerDownHandler>(press.Pressed, Now, static (handler, e) => handler.OnPointerDown(e));
        UiEvents.Send<IDragHandler>(press.Draggable, Now, static (handler, e) => handler.OnDragPossible(e));
    }

    public static void Up(Vector2 position, PointerButton button)
    {
        if (s_press?.Button != button)
            return;
        Move(position);
        EndPress(click: true);
    }

    public static void Cancel()
    {
        // Ends the press while s_target is still set. With s_isInWindow off, BeginFrame does no
        // hit test until another event brings a position.
        EndPress(click: false);
        s_isInWindow = false;
        Hover(null);
    }

    public static void Wheel(Vector2 position, Vector2 scroll)
    {
        Move(position);
        var receiver = UiEvents.Receiver<IScrollHandler>(s_target);
        var pointer = Now with { Scroll = scroll };
        UiEvents.Send<IScrollHandler>(receiver, pointer, static (handler, e) => handler.OnScroll(e));
    }

    private static void Visit(Vector2 position)
    {
        Pointer.Position = position;
        s_isInWindow = true;
        s_seenRevision = Display.Revision;
        Hover(UiEvents.TargetAt(position));
    }

    private static void Hover(SceneObject? target)
    {
        s_target = target;
        s_chain.Clear();
        for (; target is not null; target = target.Parent)
            s_chain.Add(target);

        // Exits go out before enters. Moving from one child of a panel to its sibling gives one
        // exit and one enter; the panel is in both chains and hears nothing.
        foreach (var left in s_entered)
        {
            if (!s_chain.Contains(left))
                UiEvents.Send<IPointerExitHandler>(left, Now, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var reached in s_chain)
        {
            if (!s_entered.Contains(reached))
                UiEvents.Send<IPointerEnterHandler>(reached, Now, static (handler, e) => handler.OnPointerEnter(e));
        }

        s_entered.Clear();
        s_entered.AddRange(s_chain);
    }

    private static void Drag(Press press)
    {
        if (!press.IsDragging)
        {
            if (Vector2.Distance(press.Position, Pointer.Position) < DragThreshold)
                return;
            press.IsDragging = true;
            UiEvents.Send<IDragHandler>(press.Draggable, Now, static (handler, e) => handler.OnBeginDrag(e));
            // Only an object that takes both the drag and the click keeps its click after a drag.
            if (press.Clickable != press.Draggable)
                press.Clickable = null;
            // The pressed object gets its up notice early; LetGo clears Pressed, so EndPress does
            // not repeat it.
            if (press.Pressed != press.Draggable)
                LetGo(press, Now);
        }

        UiEvents.Send<IDragHandler>(press.Draggable, Now, static (handler, e) => handler.OnDrag(e));
    }

    private static void EndPress(bool click)
    {
        if (s_press is not { } press)
            return;
        // Taken while s_press is still set; afterwards Now would lose the press position and the
        // button.
        var pointer = Now;
        s_press = null;
        if (press.Button == PointerButton.Left)
            (Pointer.IsHeld, Pointer.WentUp) = (false, true);

        LetGo(press, pointer);
        // A click needs the same receiver at release as at press. Both may be null, and Send then
        // does nothing.
        var clicked = UiEvents.Receiver<IPointerClickHandler>(s_target);
        if (click && clicked == press.Clickable)
            UiEvents.Send<IPointerClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (press.IsDragging)
            UiEvents.Send<IDragHandler>(press.Draggable, pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    private static void LetGo(Press press, PointerEvent pointer)
    {
        UiEvents.Send<IPointerUpHandler>(press.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        press.Pressed = null;
    }

    private sealed record Press(Vector2 Position, PointerButton Button)
    {
        public SceneObject? Pressed { get; set; }

        public SceneObject? Clickable { get; set; }

        public SceneObject? Draggable { get; set; }

        public bool IsDragging { get; set; }
    }
}
