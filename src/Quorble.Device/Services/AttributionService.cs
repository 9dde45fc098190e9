namespace Quorble.Device;

/// <summary>Stands in for the attribution service: every install is organic, and events only go to the log.</summary>
internal sealed class AttributionService : IAttribution
{
    public Attribution? Current { get; private set; }

    public void Start(AttributionConfig config)
    {
        Log.Info("Attribution: started");
        Answers.Later(() =>
        {
            Current = new Attribution { Network = "Organic", TrackerName = "Organic" };
            config.AttributionChanged(Current);
        });
    }

    public void Track(string eventToken, Revenue? revenue = null) => Log.Info("Attribution: an event, not sent");

    public void ForgetUser() => Log.Info("Attribution: nothing to forget");
}
