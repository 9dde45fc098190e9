namespace Quorble.Engine;

/// <summary>The colours that a control's graphic is multiplied by in each state, and the seconds between two.</summary>
public sealed record StateTints
{
    public static readonly StateTints Default = new();

    public static readonly StateTints None = new() { Highlighted = Color.White, Pressed = Color.White };

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);

    public Color Pressed { get; init; } = new(0.86f, 0.86f, 0.86f);

    /// <summary>
    /// White unless set: controls are disabled for the length of every transition, and must not flash.
    /// </summary>
    public Color Disabled { get; init; } = Color.White;

    public float FadeDuration { get; init; } = 0.1f;

    public Color this[SelectionState state] => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
