namespace Quorble.Content.Levels;

/// <summary>A finished level: its clue, its words in the order that clears it, and its letters.</summary>
internal sealed record Level(Theme Theme, IReadOnlyList<string> Words, string Queue);
