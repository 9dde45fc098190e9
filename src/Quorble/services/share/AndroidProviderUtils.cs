using Tamberlo.Utils;

namespace Tamberlo.Share;

/// <summary>
/// The authorities of the app's two content providers, through which other apps read shared pictures.
/// </summary>
public static class AndroidProviderUtils
{
    /// <summary>The package id with the app id as its last part; "" when no packaged configuration has both.</summary>
    public static string ProviderPrefix => PrefixFrom("Data/appcfg_google") ?? PrefixFrom("Data/appcfg_amazon") ?? "";

    public static string AuthoritiesOfFileProvider => ProviderPrefix + ".fileprovider";

    public static string AuthoritiesOfAssetsProvider => ProviderPrefix + ".assetsprovider";

    private static string? PrefixFrom(string resource) =>
        Records.TryFromJson<Utils.AppConfig>(FileIO.ReadTextFromResources(resource)) is
        { aid: { Length: > 0 } appId, target_package_id: { Length: > 0 } packageId }
            ? packageId[..(packageId.LastIndexOf('.') + 1)] + appId
            : null;
}
