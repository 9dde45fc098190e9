/// <summary>A short list of the developer's messages, drawn over the right half of the screen.</summary>
public sealed class QV_LogHelper : Component, IGuiDrawer
{
    private const int maxLogsCount = 20;
    private const string showDebugLabel = "Show";
    private const string hideDebugLabel = "Hide";

    /// <summary>
    /// Static, so the entries do not depend on the component that draws them. Newest first, at most
    /// maxLogsCount.
    /// </summary>
    private static readonly List<string> debugLogs = [];

    private static QV_LogHelper? instance;
    private static bool showDebug = true;

    private Vector2 scrollPosition;

    /// <summary>The entries, newest first.</summary>
    public static IReadOnlyList<string> Logs => debugLogs;

    private static string buttonLabel => showDebug ? hideDebugLabel : showDebugLabel;

    /// <summary>
    /// The component is made on the first call. The oldest entry, at the end, is dropped before the
    /// new one goes in front, so the count stays at 20 or below. Each entry also goes to Log.Info,
    /// which Clear does not touch.
    /// </summary>
    public static void AddLog(string? debugLog)
    {
        if (instance == null)
            new SceneObject(nameof(QV_LogHelper)).Add<QV_LogHelper>();
        if (debugLogs.Count >= maxLogsCount)
            debugLogs.RemoveAt(debugLogs.Count - 1);

        var entry = FormattableString.Invariant($"{Clock.Now:yy-MM-dd hh:mm:ss fff}:\n {debugLog}");
        debugLogs.Insert(0, entry);
        Log.Info(entry);
    }

    public void OnGui()
    {
        var (width, height) = (Display.Width, Display.Height);
        var (buttonWidth, buttonHeight) = (width / 5, height / 15);
        // Both buttons are handled before the early return, so a hidden list can still be shown
        // again or cleared.
        if (Gui.Button(new Rect(width - buttonWidth, 0, buttonWidth, buttonHeight), buttonLabel))
            showDebug = !showDebug;
        if (Gui.Button(new Rect(width - 2 * buttonWidth, 0, buttonWidth, buttonHeight), "Clear"))
            debugLogs.Clear();
        if (!showDebug)
            return;

        // On a 1080 x 1920 screen the buttons are 216 x 128, and the list starts at x 540, y 128,
        // just below them.
        var list = new Rect(width / 2, buttonHeight, width / 2, height - buttonHeight);
        Gui.FontSize = width / 50;
        Gui.Box(list);
        Gui.BeginArea(list);
        // The position is handed back on each pass and must be kept for the next, or the list
        // would not stay scrolled.
        scrollPosition = Gui.BeginScroll(scrollPosition);
        foreach (var entry in debugLogs)
            Gui.Label(entry);
        // Closed in the reverse order of opening, the scroll view inside the area.
        Gui.EndScroll();
        Gui.EndArea();
    }

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);
}
