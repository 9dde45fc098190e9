namespace Lumacore.Private;

/// <summary>A reward as a provider names it.</summary>
public sealed class AdsReward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
