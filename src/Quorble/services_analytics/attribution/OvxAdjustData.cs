/*
 * Survives restarts as JSON; adjustType is the key against which new attributions are compared.
 */
namespace Tamberlo.External;

/// <summary>The stored attribution.</summary>
public sealed class OvxAdjustData
{
    public string fromAdProvider = "";
    public string fromCampaign = "";
    public string fromApp = "";
    public string fromCreative = "";
    public string adjustType = "";
}
