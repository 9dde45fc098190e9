namespace Tamberlo.Analytics;

/// <summary>How a level was ended.</summary>
public enum LevelEndType
{
    pass = 1,
    restart = 2,
    homePlay = 3,
    homeFail = 4,
}
