namespace Tamberlo.Analytics;

/// <summary>The counts of every level, in the order in which the levels were first counted.</summary>
public sealed class UserLevelData
{
    public List<SingleLevelData> levelDatas = [];

    /// <summary>The counts of a level, made when there are none.</summary>
    public SingleLevelData GetLevelData(int levelId)
    {
        if (levelDatas.Find(level => level.levelId == levelId) is { } known)
            return known;

        levelDatas.Add(new SingleLevelData { levelId = levelId });
        return levelDatas[^1];
    }
}
