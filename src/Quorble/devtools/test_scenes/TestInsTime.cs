/// <summary>Shows how long the steps of opening a view took. Set the marks from the code under study.</summary>
public sealed class TestInsTime : TestPanel
{
    /// <summary>
    /// The marks are static, so the measured code can set them without a reference to this
    /// component. They keep their values until they are set again.
    /// </summary>
    public static string ViewName { get; set; } = "";

    public static float StartAddLoad { get; set; }

    public static float EndAddLoad { get; set; }

    public static float StartAddInstatntiate { get; set; }

    public static float EndAddInstatntiate { get; set; }

    public static float OnInitBegin { get; set; }

    public static float OnInitEnd { get; set; }

    public static float StartOnEnterBegin { get; set; }

    public static float StartOnEnterExit { get; set; }

    /// <summary>
    /// Each span is the end mark minus the start mark, so 2.5 and 3.25 give 0.75. Both marks must
    /// be read from the same clock. A mark that was not set counts as 0, so a span with only its
    /// start set is negative.
    /// </summary>
    public static float LoadTime => EndAddLoad - StartAddLoad;

    public static float InstatntiateTime => EndAddInstatntiate - StartAddInstatntiate;

    public static float OnInitTime => OnInitEnd - OnInitBegin;

    public static float OnEnterTime => StartOnEnterExit - StartOnEnterBegin;

    protected override void Draw()
    {
        // Set before the labels, as it colours the controls drawn after it.
        Gui.Color = Theme.Alert;
        Show("Open view name", ViewName);
        Show(nameof(StartAddLoad), StartAddLoad);
        Show(nameof(EndAddLoad), EndAddLoad);
        Show(nameof(StartAddInstatntiate), StartAddInstatntiate);
        Show(nameof(EndAddInstatntiate), EndAddInstatntiate);
        Show(nameof(OnInitBegin), OnInitBegin);
        Show(nameof(OnInitEnd), OnInitEnd);
        Show(nameof(StartOnEnterBegin), StartOnEnterBegin);
        Show(nameof(StartOnEnterExit), StartOnEnterExit);
        // The spans are worked out anew at each draw, so they follow the marks without a refresh.
        Show(nameof(LoadTime), LoadTime);
        Show(nameof(InstatntiateTime), InstatntiateTime);
        Show(nameof(OnInitTime), OnInitTime);
        Show(nameof(OnEnterTime), OnEnterTime);
    }
}
