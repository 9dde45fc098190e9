namespace Tamberlo.Analytics;

/// <summary>The counts and times of the level being played. Nothing of it is stored.</summary>
public sealed class CurrentLevelData
{
    public int levelId;
    public int stuckCount;
    public int shuffleCount;

    /// <summary>The UTC seconds at which the running foreground stretch began.</summary>
    public int sessionStartTime;

    /// <summary>The seconds of the earlier foreground stretches.</summary>
    public int playSeconds;

    /// <summary>The same, less the time spent in advertisements.</summary>
    public int purePlaySeconds;
}
