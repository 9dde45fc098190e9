/// <summary>What the player has done since a level was laid out.</summary>
public sealed class LevelTracker
{
    /// <summary>Swipes released, right or wrong.</summary>
    public int trySwipeCount;

    /// <summary>In seconds. The board leaves it at 0: analytics times a level itself.</summary>
    public float playTime;

    /// <summary>The letters of the words found.</summary>
    public int clearedChar;

    public override string ToString() =>
        FormattableString.Invariant($"trySwipeCount={trySwipeCount}, playTime={playTime}s, clearCahr={clearedChar}");
}
