namespace KaBase.Adapters;

/// <summary>How a purchase, a deferred purchase or a restore went.</summary>
public sealed class IapResultActionParam
{
    public bool Success;

    /// <summary>The purchase waits for an approval and will come later.</summary>
    public bool Deferred;

    public bool RestoreSuccess;
    public string? ErrorReason;

    /// <summary>The products that this answer delivers.</summary>
    public List<IapConfigKey> IapKeys = [];
}
