namespace Tamberlo.IAP;

/// <summary>The outcome of restoring purchases, with the keys of the restored products.</summary>
public sealed record RestoreData(RestoreResult ret, List<string> IAPKeys)
{
    public RestoreData() : this(RestoreResult.Failed, [])
    {
    }
}
