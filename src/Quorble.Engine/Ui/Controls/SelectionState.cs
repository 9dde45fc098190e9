namespace Quorble.Engine;

/// <summary>How a <see cref="Selectable"/> should look.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
