namespace Tamberlo.Analytics;

/// <summary>How a shuffle was paid for, and whether the player asked for it or was offered it.</summary>
public enum LevelShuffleType
{
    coinActive = 1,
    rewardAdActive = 2,
    coinPossive = 3,
    rewardAdPossive = 4,
    freeActive = 5,
    blockAuto = 6,
}
