namespace Lumacore.Private;

/// <summary>The texts of the framework's own alerts in one language.</summary>
public sealed class QV_LocalizationInfoForQV : AlertTexts
{
    /// <summary>{0} is the daily amount.</summary>
    public string? MonthcardMessageFormat;
}
