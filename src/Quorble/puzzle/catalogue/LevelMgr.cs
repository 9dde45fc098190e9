using System.Globalization;

/// <summary>
/// The level catalogue. Levels, packs ("main levels") and positions in a pack ("sub-levels") all count from 1.
/// </summary>
public sealed partial class LevelMgr
{
    public const string LEVEL_CATEG_NORMAL = "levels";
    public const string LEVEL_CATEG_DAILY = "levels_daily";
    public const string PACKS = "packs";

    private const string SpecialTitlePrefix = "title_";
    private const int PackLocked = -1;
    private const int PackCompleted = -2;

    private readonly Dictionary<string, JsonNode> levelDict = [];
    private PackSizeInfo[] _packSizes = [];
    private PackInfo[] _packs = [];

    public PackInfo[] packs => _packs;
    public int packCount => _packs.Length;
    public PackSizeInfo[] packSizes => _packSizes;
    public int packSizeCount => _packSizes.Length;
    public int levelCount => GetLevelCount(LEVEL_CATEG_NORMAL);
    public int dailyLevelCount => GetLevelCount(LEVEL_CATEG_DAILY);

    /// <summary>Reads the catalogue. The game parameters must be registered first.</summary>
    /// <exception cref="FormatException">A pack's size or level range is not two whole numbers.</exception>
    public void Init()
    {
        referenceTime = ReadReferenceTime();

        _packs = [.. LoadCategory(PACKS).Children.Select(ReadPack)];
        _packSizes =
        [
            .. _packs.GroupBy(pack => pack.size)
                .Select(group => new PackSizeInfo { value = group.Key, packs = [.. group] }),
        ];
        levelDict[LEVEL_CATEG_NORMAL] = LoadCategory(LEVEL_CATEG_NORMAL);
        levelDict[LEVEL_CATEG_DAILY] = LoadCategory(LEVEL_CATEG_DAILY);
    }

    public int GetLevelCount(string categ) => levelDict.TryGetValue(categ, out var levels) ? levels.Count : 0;

    /// <summary>The level's JSON object, or the absent node.</summary>
    public JsonNode GetLevelInfo(string categ, int level) =>
        levelDict[categ][level.ToString(CultureInfo.InvariantCulture)];

    /// <summary>The pack's index from 0, or -1.</summary>
    public int GetPackIndex(PackInfo info) => Array.IndexOf(_packs, info);

    /// <summary>The index from 0 of the pack's size group, or -1.</summary>
    public int GetPackSizeIndex(PackInfo info) => Array.FindIndex(_packSizes, size => size.packs.Contains(info));

    /// <summary>The pack that holds a level; the last one when none does.</summary>
    public int ConvertToPack(int level)
    {
        for (var i = 0; i < _packs.Length; i++)
        {
            if (_packs[i].levelBegin <= level && level <= _packs[i].levelEnd)
                return i + 1;
        }
        return packCount;
    }

    public int GetPackUnlocked(int level) => ConvertToPack(level);

    public int GetPackSizeUnlocked(int level) => GetPackSizeIndex(PackOf(level)) + 1;

    public int ConvertToSubLevel(int level) => level - PackOf(level).levelBegin + 1;

    /// <summary>A level beyond the catalogue counts as its last.</summary>
    public void ConvertToPackAndSubLevel(int level, out int pack, out int subLevel)
    {
        level = Math.Clamp(level, 0, levelCount);
        pack = ConvertToPack(level);
        subLevel = ConvertToSubLevel(level);
    }

    public int ConvertToLevel(int pack, int subLevel) => _packs[pack - 1].levelBegin + subLevel - 1;

    public bool IsLastLevelOfPack(int level) => level == PackOf(level).levelEnd;

    /// <summary>
    /// How many levels of a pack are done when <paramref name="level"/> is the top unlocked one: -1 for a locked pack
    /// and -2 for a completed one.
    /// </summary>
    public int GetPackProcess(int pack, int level)
    {
        if (level > levelCount)
            return PackCompleted;

        ConvertToPackAndSubLevel(level, out var topPack, out var topSubLevel);
        return pack == topPack ? topSubLevel - 1 : pack > topPack ? PackLocked : PackCompleted;
    }

    public string GetMainLevelTitle(int mainLevel) => _packs[mainLevel - 1].title;

    /// <summary>The pack's title under a tag, or its ordinary title when it has no such tag.</summary>
    public string GetSpecialMainLevelTitle(string tag, int mainLevel) =>
        _packs[mainLevel - 1].specTitles.GetValueOrDefault(tag, GetMainLevelTitle(mainLevel));

    private PackInfo PackOf(int level) => _packs[ConvertToPack(level) - 1];

    private static JsonNode LoadCategory(string category)
    {
        QV_Data.AddResourceCategory(category, "Data/" + category);
        return QV_Data.GetJsonNode(category)!;
    }

    private static PackInfo ReadPack(JsonNode node)
    {
        var pack = new PackInfo { title = node["title"].Text, desc = node["desc"].Text, score = node["score"].AsInt };

        var (columns, rows) = ReadPair("size", ',') ?? throw NotAPair("size");
        pack.size = new Vector2(columns, rows);
        (pack.levelBegin, pack.levelEnd) = ReadPair("levels", '-') ?? (1, 1);
        foreach (var key in node.Keys.Where(key => key.StartsWith(SpecialTitlePrefix, StringComparison.Ordinal)))
            pack.specTitles[key[SpecialTitlePrefix.Length..]] = node[key].Text;
        return pack;

        (int, int)? ReadPair(string key, char separator)
        {
            if (node[key].Text.Split(separator, StringSplitOptions.RemoveEmptyEntries) is not [var a, var b, ..])
                return null;
            return int.TryParse(a, CultureInfo.InvariantCulture, out var first)
                && int.TryParse(b, CultureInfo.InvariantCulture, out var second)
                ? (first, second)
                : throw NotAPair(key);
        }

        FormatException NotAPair(string key) =>
            new($"The \"{key}\" of the pack \"{pack.title}\" must be two whole numbers, not \"{node[key].Text}\".");
    }
}
