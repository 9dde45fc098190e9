/// <summary>One button of an immediate-mode alert.</summary>
public readonly record struct AlertButton(string? Label, Action? Action);
