namespace Quorble.Engine;

/// <summary>Turns the host's raw events into notices to the objects of the scene.</summary>
public static class UiEvents
{
    /// <summary>Raised for each raw event before it is dispatched, for shortcuts that belong to no object.</summary>
    public static event Action<InputEvent>? Received;

    /// <summary>
    /// While off, only system overlays get notices. <see cref="Pointer"/> and keys can still be asked.
    /// </summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The object that the Enter key submits: the control that was pressed last.</summary>
    public static SceneObject? Selected { get; set; }

    /// <summary>Calls every enabled handler of one kind on an object. An exception ends only its own handler.</summary>
    public static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (target is null)
            return;
        foreach (var component in target.Components)
        {
            try
            {
                if (component is THandler handler && component.IsActiveAndEnabled)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The nearest object, from this one upwards, with an enabled handler of that kind.</summary>
    internal static SceneObject? Receiver<THandler>(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
        {
            foreach (var component in from.Components)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                    return from;
            }
        }

        return null;
    }

    /// <summary>The object that a pointer at this place would reach.</summary>
    internal static SceneObject? TargetAt(Vector2 point) =>
        HitTest.Topmost(point) is { } hit && (Enabled || hit.GetInParents<SystemOverlay>() is not null) ? hit : null;

    internal static void Submit()
    {
        // A key must not reach a control that a dialog has covered since it was pressed.
        if (Selected is { } chosen && TargetAt(chosen.WorldRect.Center)?.IsWithin(chosen) == true)
            Send<ISubmitHandler>(chosen, default, static (handler, _) => handler.OnSubmit());
    }

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        PointerRouter.BeginFrame();

        // Code that polls must see a release before anything that the pointer did afterwards.
        while (!Pointer.WentUp && InputQueue.TryTake(out var input))
        {
            Guard.Run(Received, input);
            switch (input.Kind)
            {
                case InputKind.PointerMove: PointerRouter.Move(input.Position); break;
                case InputKind.PointerDown: PointerRouter.Down(input.Position, input.Button); break;
                case InputKind.PointerUp: PointerRouter.Up(input.Position, input.Button); break;
                case InputKind.PointerCancel: PointerRouter.Cancel(); break;
                case InputKind.Wheel: PointerRouter.Wheel(input.Position, input.Scroll); break;
                case InputKind.KeyDown: Keyboard.Press(input); break;
                case InputKind.KeyUp: Keyboard.Release(input.Key); break;
                case InputKind.Text: TextEntry.Current?.Insert(input.Text ?? ""); break;
            }
        }
    }
}
