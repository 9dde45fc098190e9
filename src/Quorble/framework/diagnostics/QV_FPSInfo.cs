/// <summary>The developer's overlay of frame rate and memory.</summary>
public sealed class QV_FPSInfo : Component, IGuiDrawer
{
    /// <summary>
    /// Bytes in a megabyte, 1024 * 1024. As a float it keeps the fraction when Megabytes divides by
    /// it.
    /// </summary>
    private const float mKBSize = 1048576;
    private const string fpsInfoFromat =
        "<color={0}>fps: {1}</color> <color={2}>min: {3}</color> <color={4}>max: {5}</color>\n" +
        "reserved: {6} allocated: {7} unused: {8}";

    private static QV_FPSInfo? instance;

    /// <summary>
    /// Samples, oldest first. With the default settings, 50 samples at least 0.2 s apart span ten
    /// seconds or more.
    /// </summary>
    private readonly Queue<int> fpsList = [];
    private float fpsTime;

    public bool showFPS = true;

    /// <summary>The seconds between two samples.</summary>
    public float fpsUpdateDelay = 0.2f;

    /// <summary>How many samples the lowest and the highest rate are taken from.</summary>
    public int fpsCacheCount = 50;

    /// <summary>The overlay's text as of the last sample.</summary>
    public string Report { get; private set; } = "";

    /// <summary>
    /// When there is no overlay yet, one is made even for false, and it then stays hidden.
    /// </summary>
    public static void ShowFPS(bool mShowFPS) =>
        (instance ?? new SceneObject(nameof(QV_FPSInfo)).Add<QV_FPSInfo>()).showFPS = mShowFPS;

    public void OnGui()
    {
        if (showFPS)
            Gui.Label(Report);
    }

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);

    protected override void OnStep()
    {
        // While hidden, nothing is sampled and the earlier samples are kept. A frame of zero
        // length is skipped, since the rate below divides by it.
        if (!showFPS || Clock.UnscaledTime <= fpsTime + fpsUpdateDelay || Clock.UnscaledDeltaTime == 0)
            return;

        fpsTime = Clock.UnscaledTime;
        // The rate of this one frame, not an average since the last sample: 0.02 s gives 50.
        var fps = (int)MathF.Round(1 / Clock.UnscaledDeltaTime);
        if (fpsList.Count >= fpsCacheCount)
            fpsList.TryDequeue(out _);
        fpsList.Enqueue(fps);

        // The new sample must be queued before this, because Min and Max throw on an empty queue.
        var (minFps, maxFps) = (fpsList.Min(), fpsList.Max());
        var (reserved, allocated) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        Report = SafeFormat.Apply(
            fpsInfoFromat, ColorOf(fps), fps, ColorOf(minFps), minFps, ColorOf(maxFps), maxFps,
            Megabytes(reserved), Megabytes(allocated), Megabytes(reserved - allocated));
    }

    /// <summary>
    /// The arms are tried in order: 15 is red, 16 and 30 are yellow, 31 is green.
    /// </summary>
    private static string ColorOf(int fps) => fps switch
    {
        <= 15 => "red",
        <= 30 => "yellow",
        _ => "green",
    };

    private static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / mKBSize:F2}M");
}
