namespace Quorble.Templates;

/// <summary>What a text says: a fixed string, or the key of a text that its view looks up when it loads.</summary>
public readonly record struct Wording(string? Text, string? Key = null)
{
    public static implicit operator Wording(string text) => new(text);
}
