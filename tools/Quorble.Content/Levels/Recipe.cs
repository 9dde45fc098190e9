namespace Quorble.Content.Levels;

/// <summary>How hard a level is to be.</summary>
/// <param name="Size">The side of the board.</param>
/// <param name="WordCount">How many words share its letters.</param>
/// <param name="LongestWord">The most letters that a word may have.</param>
/// <param name="Rarity">The share of a theme's rare words that is open to the level, from 0 to 1.</param>
internal readonly record struct Recipe(int Size, int WordCount, int LongestWord, double Rarity);
