namespace QVUI.UIFrame;

/// <summary>Plays named timelines over the objects of a view. It sits on the view's root.</summary>
public partial class QV_ViewAnim : Component, IQV_ViewAnim, IQV_AnimClip
{
    private static Canvas? _rootCanvas;

    public List<CurveEntity> m_Curves = [];
    public List<TimelineEntity> m_Timelines = [];

    private bool origInited;

    public OnEffectEvent onBegin { get; } = new();

    public OnEffectEvent onComplete { get; } = new();

    /// <summary>Carries the progress, which the last frame may take beyond 1.</summary>
    public OnEffectEvent onUpdate { get; } = new();

    public RunningInfo? runningInfo { get; private set; }

    public bool CanPlay(string animName) => FindTimeline(animName)?.keyPoints.Count > 0;

    /// <summary>Starts a timeline. An earlier run is abandoned and never completes; its tweens go on.</summary>
    public void Play(string? animName)
    {
        if (FindTimeline(animName) is not { } timeline)
            return;

        InitOrigVars();
        if (timeline.keyPoints.Count == 0)
            return;

        runningInfo = new RunningInfo(timeline);
        OnStep();
        onBegin.Invoke(timeline.name);
    }

    /// <summary>The size of the root canvas; a view that is still being built has the screen's.</summary>
    internal static Vector2 CanvasSizeAbove(SceneObject target)
    {
        if (!_rootCanvas.IsAlive())
        {
            _rootCanvas = null;
            for (var level = target; level is not null; level = level.Parent)
                _rootCanvas = level.Get<Canvas>() ?? _rootCanvas;
        }

        return _rootCanvas?.SceneObject.Size ?? Display.Size;
    }

    protected override void OnStep()
    {
        if (runningInfo is not { isPlaying: true } run)
            return;

        var timeline = run.timeline;
        run.runningTime += Clock.DeltaTime;

        // One key point to a frame: of two at the same time, the second sees what the first has done.
        if (run.keyIndex < timeline.keyPoints.Count && run.runningTime >= timeline.keyPoints[run.keyIndex].time)
        {
            run.playedKeyPoints[run.keyIndex] = true;
            foreach (var element in timeline.keyPoints[run.keyIndex++].animElements)
                RunElement(element);
        }

        onUpdate.Invoke(timeline.duration > 0 ? run.runningTime / timeline.duration : 1f);
        if (run != runningInfo || run.runningTime < timeline.duration || run.keyIndex < timeline.keyPoints.Count)
            return;

        run.runningTime = timeline.duration;
        run.isPlaying = false;
        run.completed = true;
        onComplete.Invoke(timeline.name);
    }

    private IEnumerable<AnimElement> AllElements() =>
        m_Timelines.SelectMany(timeline => timeline.keyPoints).SelectMany(keyPoint => keyPoint.animElements);

    private TimelineEntity? FindTimeline(string? name) => m_Timelines.Find(timeline => timeline.name == name);

    private void InitOrigVars()
    {
        if (origInited)
            return;

        origInited = true;
        foreach (var element in AllElements())
        {
            element.refreshOnStart = element.animParams.Exists(param => PositionExpression.NeedsOrigin(param.valueExp));
            if (!element.refreshOnStart || element.target is not { } target)
                continue;

            if (element.TypeContains("move") || element.TypeContains("position"))
                element.origV3Value = target.LocalPosition;
            else if (element.TypeContains("scale"))
                element.origV3Value = target.LocalScale;
            else if (element.TypeContains("rotate") || element.TypeContains("rotation"))
                element.origV3Value = target.EulerAngles;
        }
    }
}
