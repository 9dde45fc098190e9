/// <summary>
/// Which of the places and services that the game's buttons lead to this copy can reach. A button whose place is
/// missing is not shown, so that no tap ends at a page that is not set up, at an app that is not here or at a store
/// that cannot do what the button asks.
/// </summary>
public static class Destinations
{
    /// <summary>The support page, which the backend serves.</summary>
    public static bool SupportPage => QV_Const.baseUrl != "";

    public static bool SupportMail => QV_Lumacore.SupportAddress != "";

    /// <summary>The store's rating page, as an address that a browser here can open.</summary>
    public static bool StorePage => WebLinks.TryParse(QV_Lumacore.GetRateLink(), out var link) && link.Host != "";

    public static bool PrivacyPolicy => PrivacyLinks.Policy != "";

    /// <summary>A store that hands the player's earlier purchases over again when asked.</summary>
    public static bool PurchaseRestore =>
        KaAdapters.Iap.Adapter is VantorIAPSDKHandler && VantorIAPSDKHandler.CanRestore;

    /// <summary>The request for a rating leads either to the store or to the support page.</summary>
    public static bool RatingPrompt => StorePage || SupportPage;

    /// <summary>A post goes through the network's own app, which must be on this device.</summary>
    public static bool SocialNetwork(ShareHelper.Platform platform) => QV_Share.HasAppOf(platform);
}
