/// <summary>
/// The text to show when a localized one is missing. It is a type of its own so that it cannot be mistaken for a
/// text's first argument, nor an argument for it.
/// </summary>
public readonly record struct DefaultText(string? Text);
