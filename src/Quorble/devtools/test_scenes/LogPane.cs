/// <summary>Feeds a test scene's history from the log, which is where the test components answer.</summary>
public sealed class LogPane : Component
{
    public readonly ConsoleHistory History = new();

    protected override void OnEnabled() => Log.Written += History.Add;

    protected override void OnDisabled() => Log.Written -= History.Add;
}
