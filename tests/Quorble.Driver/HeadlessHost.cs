/*
 * Plays the desktop for one scenario: Scenario.Boot hands the same instance to the Driver, which
 * moves Time forward by hand, and to the game loop. Calls on it only store a value or extend a
 * list, which the test can read later.
 */
namespace Quorble.Testing;

/// <summary>A host without a window. It records what the game asks of the desktop.</summary>
public sealed class HeadlessHost(TempFolder folder, ScenarioOptions options) : IHost
{
    public string DataFolder => folder.Path;

    public ManualTime Time { get; } = new(options.Start, options.TimeZone);

    TimeProvider IHost.Time => Time;

    /// <summary>
    /// Fixed at construction; CountStart is called only when the options name no seed.
    /// </summary>
    public int Seed { get; } = options.Seed ?? folder.CountStart();

    public bool IsTablet => options.Tablet;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Body)> Notifications { get; } = [];

    public bool TextInputActive { get; private set; }

    public bool MinimizeRequested { get; set; }

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Notify(string title, string body) => Notifications.Add((title, body));

    public void SetTextInput(bool active) => TextInputActive = active;

    public void Minimize() => MinimizeRequested = true;

    public void Quit() => QuitRequested = true;
}
