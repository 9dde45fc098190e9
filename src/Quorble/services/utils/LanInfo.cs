namespace Tamberlo.Utils;

/// <summary>The texts of the services package's alerts in one language.</summary>
public sealed class LanInfo : AlertTexts;
