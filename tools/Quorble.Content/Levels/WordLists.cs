namespace Quorble.Content.Levels;

/// <summary>All that the levels are made from.</summary>
/// <param name="Themes">The themes, in the order of their files.</param>
/// <param name="Unwelcome">Runs of letters that no row or column may spell.</param>
internal sealed record WordLists(IReadOnlyList<Theme> Themes, IReadOnlyList<string> Unwelcome);
