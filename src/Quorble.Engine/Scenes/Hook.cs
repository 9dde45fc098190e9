namespace Quorble.Engine;

/// <summary>The notices that the engine gives a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Step,
    LateStep,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
    CanvasGroupChanged,
}
