namespace Quorble.Tests;

/// <summary>An attribution service that notes what it is told and answers only when the test does.</summary>
internal sealed class RecordingAttribution : IAttribution
{
    public Attribution? Current { get; init; }

    public AttributionConfig? Config { get; private set; }

    public List<string> Calls { get; } = [];

    public void Start(AttributionConfig config) => Config = config;

    public void Track(string eventToken, Revenue? revenue = null) => Calls.Add(
        revenue is var (amount, currency)
            ? FormattableString.Invariant($"{eventToken} {amount} {currency}")
            : eventToken);

    public void ForgetUser() => Calls.Add("forget");
}
