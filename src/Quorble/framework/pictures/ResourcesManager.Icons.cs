// The pack and share icons. Where no tablet art is packaged, the phone's serves.
public sealed partial class ResourcesManager
{
    public const string packIconPathS1 = "GameSprite/LevelIcon/";
    public const string packIconHDPathS1 = "GameSprite/LevelIconPad/";
    public const string shareIconPath = "GameSprite/Share/";
    public const string shareIconHDPath = "GameSprite/SharePad/";
    public const string packIconPathS2 = "GameSprite/LevelIconLarge/MainLevel_";
    public const string packIconHDPathS2 = "GameSprite/LevelIconLargePad/MainLevel_";

    private const int LargeSize = 2;

    public Sprite[]? packIcons;
    public Sprite[]? packHDIcons;

    /// <summary>Ordered by store type, 1 first.</summary>
    public Sprite[]? shareIcons;

    public Sprite[]? shareHDIcons;

    public Sprite[]? PackIcons => ForScreen(packIcons, packHDIcons);

    public Sprite[]? ShareIcons => ForScreen(shareIcons, shareHDIcons);

    /// <summary>The path of a pack's picture; size 2 is the large one.</summary>
    public static string GetPackIconPath(int packIdx, int size)
    {
        var (phone, pad) = size == LargeSize ? (packIconPathS2, packIconHDPathS2) : (packIconPathS1, packIconHDPathS1);
        return (ScreenUtils.isPad() ? pad : phone) + StoredValue.From(packIdx + 1);
    }

    /// <summary>Reports the icon lists that the scene has not filled in.</summary>
    public void Init()
    {
        foreach (var _ in new[] { packIcons, shareIcons }.Where(icons => icons == null))
            Log.Error("Click Menu LoadIconSprite First, to SerilizeSprites.");
    }

    /// <summary>Fills the four icon lists from their folders. The scene's template calls it.</summary>
    public void LoadIconSprite()
    {
        packIcons = SpritesIn(packIconPathS1);
        packHDIcons = SpritesIn(packIconHDPathS1);
        shareIcons = SpritesIn(shareIconPath);
        shareHDIcons = SpritesIn(shareIconHDPath);
        Log.Info(StoredValue.From(shareIcons.Length));
        Log.Info(StoredValue.From(shareHDIcons.Length));
    }

    /// <summary>The share icon of a store type, or the last one when there are fewer.</summary>
    public Sprite? GetShareSprite(int targetIdx)
    {
        if (ShareIcons is not { } icons)
            return null;
        Log.Info(StoredValue.From(targetIdx));
        return icons.ElementAtOrDefault(Math.Min(targetIdx, icons.Length) - 1);
    }

    /// <summary>A pack's picture, counted from 0; packs beyond the last picture share that one.</summary>
    public Sprite? LoadPackIcon(int packIdx, int size)
    {
        packIdx = Math.Min(packIdx, (packIcons?.Length ?? 0) - 1);
        if (packIdx < 0)
        {
            Log.Error("packIdx OutOfRange.");
            return null;
        }

        // The emblems are vector art and sharp at any size, so a large picture is optional.
        var path = GetPackIconPath(packIdx, size);
        return size == LargeSize && Resources.Exists(path)
            ? LoadStreamResource<Sprite>(path)
            : PackIcons?.ElementAtOrDefault(packIdx);
    }

    private static Sprite[]? ForScreen(Sprite[]? phone, Sprite[]? pad) =>
        ScreenUtils.isPad() && pad is { Length: > 0 } ? pad : phone;

    // Shorter names first, so that "MainLevel_2" comes before "MainLevel_10".
    private static Sprite[] SpritesIn(string folder) =>
    [
        .. Resources.Paths
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .OrderBy(path => path.Length)
            .ThenBy(path => path, StringComparer.Ordinal)
            .Select(Resources.LoadSprite)
            .OfType<Sprite>(),
    ];
}
