namespace Tamberlo.Analytics;

/// <summary>The counts of one level over all runs.</summary>
public sealed class SingleLevelData
{
    public int levelId;
    public int beginCount;
    public int endCount;
    public int passCount;
    public int stuckCount;
    public int shuffleCount;

    /// <summary>Paid shuffles that the player asked for.</summary>
    public int shuffleActiveCount;

    /// <summary>Paid shuffles that the player was offered.</summary>
    public int shufflePassiveCount;
}
