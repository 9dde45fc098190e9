namespace KaBase.Adapters;

/// <summary>Base of the adapters that simulate a service while their debug flag is set.</summary>
public class FakeAdapter : IFakeAdapter
{
    public string? Mode { get; set; } = "";

    /// <summary>Whether the next simulated operation succeeds.</summary>
    public bool GetResult() => Mode switch
    {
        "true" => true,
        "random" => KaRandom.RandBool(),
        _ => false,
    };
}
