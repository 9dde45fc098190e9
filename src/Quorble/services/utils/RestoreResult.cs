namespace Tamberlo.IAP;

/// <summary>How restoring purchases ended.</summary>
public enum RestoreResult
{
    Successed = 0,
    Failed = 1,

    /// <summary>A purchase is under way.</summary>
    Buysing = 2,
    Nothing = 3,
    AccountError = 4,
}
