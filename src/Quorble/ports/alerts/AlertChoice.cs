namespace Quorble.Ports;

/// <summary>A button of an alert.</summary>
public sealed record AlertChoice(string Caption, Action? Action, AlertChoiceStyle Style);
