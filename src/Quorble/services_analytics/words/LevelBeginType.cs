namespace Tamberlo.Analytics;

/// <summary>How a level was begun.</summary>
public enum LevelBeginType
{
    start = 1,
    restart = 2,
    mContinue = 3,
}
