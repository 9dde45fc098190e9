using System.Collections;

namespace Lumacore.Private;

/// <summary>
/// The house ad: one of our own pictures over the whole interface. This finds or fetches the picture.
/// </summary>
public static class QV_ScreenAds
{
    private const string ImageFolder = "AdsImages";
    private const float PatienceSeconds = 0.5f;

    /// <summary>
    /// Shows the ad of a record with "img", "adid", "aid" and "ad_method", if its picture comes in time.
    /// </summary>
    public static void ShowInterstitial(JsonNode adData, string adTag)
    {
        var imageName = adData["img"].Text;
        if (GetCacheImage(imageName) is { } cached)
        {
            QV_ScreenAdsView.Show(adData, adTag, cached);
            return;
        }

        QV_Helper.instance.StartRoutine(DownAdsImage(imageName, sprite =>
        {
            if (sprite is null)
                QV_AdsUtils.Trace($"QV_ScreenAds: Download image timeout");
            else
                QV_ScreenAdsView.Show(adData, adTag, sprite);
        }));
    }

    public static bool IsInterstitialShowed() => QV_ScreenAdsView.IsAdShowed();

    public static void HideInterstitial() => QV_ScreenAdsView.Hide();

    /// <summary>The packaged picture of that name, else the one fetched earlier, else null.</summary>
    public static Sprite? GetCacheImage(string imageName) => IsPlainFileName(imageName)
        ? QV_AdsUtils.CreateSprite(Resources.LoadBytes($"{ImageFolder}/{imageName}"))
            ?? QV_AdsUtils.CreateSprite(ReadCached(imageName))
        : null;

    /// <summary>
    /// The picture fetched earlier; null when there is none. One that cannot be read is kept aside as NAME.damaged,
    /// like any other file, and the next fetch is kept in its place.
    /// </summary>
    private static byte[]? ReadCached(string imageName)
    {
        var path = CachePathOf(imageName);
        try
        {
            return Storage.Data.ReadBytes(path);
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"QV_ScreenAds: {imageName}: {failure.Message}");
            Storage.Data.KeepDamaged(path);
            return null;
        }
    }

    /// <summary>Fetches a picture. One that comes too late is answered as null, and kept for the next time.</summary>
    public static IEnumerator DownAdsImage(string imageName, Action<Sprite?> callback)
    {
        if (!IsPlainFileName(imageName))
        {
            Log.Warning($"QV_ScreenAds: \"{imageName}\" is not the name of a picture file");
            callback(null);
            yield break;
        }

        var request = Http.Get($"{Settings.Get("house_ad_image_address")}/img/{Uri.EscapeDataString(imageName)}");
        var deadline = Clock.UnscaledTime + PatienceSeconds;
        while (!request.IsDone && Clock.UnscaledTime < deadline)
            yield return null;

        var isLate = !request.IsDone;
        if (isLate)
        {
            callback(null);
            yield return request;
        }

        var sprite = request.Succeeded ? QV_AdsUtils.CreateSprite(request.Bytes) : null;
        if (!isLate)
            callback(sprite);

        // A cached file that holds no picture is replaced, or it would be fetched again at every showing.
        if (sprite is not null && GetCacheImage(imageName) is null)
            QV_File.WriteToFileByFullPath(CachePathOf(imageName), request.Bytes);
    }

    // The name comes from a backend and becomes part of a path.
    private static bool IsPlainFileName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    private static string CachePathOf(string imageName) =>
        Path.Join(QV_File.GetInternalStoragePath(), ImageFolder, imageName);
}
