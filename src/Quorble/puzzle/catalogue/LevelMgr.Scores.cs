// The figures shown beside a level: points, and how many players are thought to solve it.
public sealed partial class LevelMgr
{
    private const int LastScoredPack = 30;

    /// <summary>An estimate, in percent, of the players who have solved a level.</summary>
    public float SolvePercentGet(int level)
    {
        var percent = level switch
        {
            >= 1 and <= 340 => 100.42f - 0.14f * level - 0.00037f * (level * level),
            < 480 => 21.43f - 0.039f * level,
            <= 580 => 6.05f - 0.0104f * level,
            <= 11580 => 0.01f,
            _ => 0,
        };
        return Math.Clamp(percent, 0, 100);
    }

    /// <summary>The total score before and after a level.</summary>
    public void ScoreGetByLevel(int mainLevel, int subLevel, out int from, out int to)
    {
        var levelsInPack = mainLevel <= 2 ? 10 : 20;
        var perLevel = _packs[mainLevel - 1].score / levelsInPack;
        from = _packs.Take(mainLevel - 1).Sum(pack => pack.score) + (subLevel - 1) * perLevel;
        to = from + perLevel;
    }

    /// <summary>The total score once a level is finished.</summary>
    public void ScoreGetByLevel(int finishedLevel, out int now)
    {
        now = 0;
        if (finishedLevel < 1)
            return;
        if (packCount == 0)
        {
            Log.Info("Error: 没有第 1 大关的分数!");
            return;
        }

        ConvertToPackAndSubLevel(finishedLevel, out var pack, out var subLevel);
        ScoreGetByLevel(pack == LastScoredPack + 1 ? LastScoredPack : pack, subLevel, out _, out now);
    }
}
