namespace Quorble.Content.Levels;

/// <summary>One pack. Its levels climb from the fewest to the most words.</summary>
internal sealed record PackPlan(
    string Title, int LevelCount, int Size, int FewestWords, int MostWords, int LongestWord, double Rarity)
{
    /// <summary>Ten points a word on the pack's last level, and as many for each of its other levels.</summary>
    public int Score => LevelCount * MostWords * 10;

    /// <summary>The recipe of the level at a position in the pack, counted from 0.</summary>
    public Recipe RecipeAt(int position) =>
        new(Size, FewestWords + (position * (MostWords - FewestWords + 1) / LevelCount), LongestWord, Rarity);
}
