namespace Tamberlo.Analytics.Adjust;

/// <summary>The remote parameters that hold the attribution service's event tokens.</summary>
public static class AdjustAppEventName
{
    public const string FristPlay = "adj_f_play";
    public const string Play = "adj_play";
    public const string CompletedRegistration = "adj_reg";
    public const string StartTutorial = "adj_tstart";
    public const string CompletedTutorial = "adj_tend";

    /// <summary>{0} is the level.</summary>
    public const string AchievedLevelX = "adj_lvl_{0}";

    public const string Rated = "adj_rated";
    public const string InitiatedCheckout = "adj_iapstart";
    public const string Purchased = "adj_iapend";
    public const string Engaged_Day0 = "enld0";
    public const string Engaged_Hour_24 = "enth24";
    public const string Get_IDFA_Yes = "adj_idfa_yes";
    public const string Get_IDFA_No = "adj_idfa_no";
}
