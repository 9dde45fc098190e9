using System.Collections;

/// <summary>
/// The table-driven tween engine. A static call such as <see cref="MoveTo(SceneObject, TweenTable)"/> takes an object
/// and a table built with <see cref="Hash"/> and puts one of these components on the object. The component waits its
/// delay, runs its cycles and reports by calling the methods named under "onstart", "onupdate" and "oncomplete".
/// </summary>
public sealed partial class QV_Tween : Component
{
    /// <summary>The table of every live tween, newest first.</summary>
    public static readonly List<TweenTable> tweens = [];

    public string? id;
    public string? type;
    public string? method;
    public EaseType easeType;
    public float time;
    public float delay;
    public LoopType loopType;
    public bool isRunning;
    public bool isPaused;
    public string? _name;

    private TweenTable tweenArguments = null!;
    private SceneObject thisTransform = null!;
    private float runningTime;
    private float percentage;
    private float delayStarted;
    private double lastRealTime;
    private bool useRealTime;
    private bool isLocal;
    private bool physics;
    private Space space;
    private NamedValueColor namedcolorvalue;

    /// <summary>Set from the second cycle on, which keeps the first one's targets.</summary>
    private bool loop;

    /// <summary>Set on the way back of a ping-pong.</summary>
    private bool reverse;

    /// <summary>Set when a pause cut a delay short, so that the resume waits for the rest of it.</summary>
    private bool wasPaused;

    private bool hasStarted;
    private bool isDisposed;
    private Routine? pendingDelay;

    /// <summary>The progress of the current cycle before easing.</summary>
    public float normalizedTime => percentage;

    private static void Launch(SceneObject target, TweenTable args)
    {
        args.TryAdd("id", Chance.NewGuid().ToString());
        args.TryAdd("target", target);

        // A tween that is destroyed before its object was ever active gets no notice of it, so its table stays behind.
        if (!target.ActiveInHierarchy)
            DropOrphanedTables();
        tweens.Insert(0, args);

        // Handed over, not looked up by object: several tweens may wait on one inactive object.
        var tween = target.Add<QV_Tween>();
        (tween.thisTransform, tween.tweenArguments) = (target, args);
        tween.ReadTable(tween.RetrieveArgs);
    }

    protected override void OnCreated() => lastRealTime = Clock.RealTime;

    protected override void OnStarted()
    {
        hasStarted = true;
        StartAfterDelay();
    }

    protected override void OnEnabled()
    {
        isPaused = false;
        if (wasPaused)
            ResumeDelay();
    }

    protected override void OnStep()
    {
        if (!physics)
            Advance(Clock.DeltaTime);
    }

    protected override void OnFixedStep()
    {
        if (physics)
            Advance(Clock.FixedDeltaTime);
    }

    protected override void OnLateStep()
    {
        if (isRunning && type is "move" or "shake" or "punch" && tweenArguments.ContainsKey("looktarget"))
            LookUpdate(thisTransform, tweenArguments);
    }

    protected override void OnDestroyed() => tweens.Remove(tweenArguments);

    private void StartAfterDelay()
    {
        if (delay > 0)
            pendingDelay = StartRoutine(TweenDelay());
        else
            TweenStart();
    }

    private IEnumerator TweenDelay()
    {
        delayStarted = Clock.Time;
        yield return Wait.Seconds(delay);
        pendingDelay = null;
        TweenStart();
    }

    private void ResumeDelay()
    {
        wasPaused = false;
        StartAfterDelay();
    }

    private void CancelDelay()
    {
        StopRoutine(pendingDelay);
        pendingDelay = null;
    }

    private void TweenStart()
    {
        CallBack("onstart", "onstarttarget", "onstartparams");
        if (!loop)
        {
            ConflictCheck();
            ReadTable(GenerateTargets);
        }
        if (type == "stab" && audioSource?.Clip is { } clip)
            audioSource.PlayOneShot(clip);
        isRunning = !isDisposed;
    }

    /// <summary>Replaces a running tween of the same kind on this object, or gives way to an identical one.</summary>
    private void ConflictCheck()
    {
        foreach (var other in thisTransform.GetAll<QV_Tween>())
        {
            // A value tween ends the check even for the tweens after it, which may therefore run side by side.
            if (other.type == "value")
                return;
            if (!other.isRunning || other.type != type)
                continue;
            if (other.method != method)
                return;
            if (!HasSameArguments(other))
            {
                other.Dispose();
                return;
            }
            Dispose();
        }
    }

    private bool HasSameArguments(QV_Tween other) =>
        tweenArguments.Count == other.tweenArguments.Count &&
        tweenArguments.All(entry =>
            other.tweenArguments.TryGetValue(entry.Key, out var value) &&
            (entry.Key == "id" || Equals(entry.Value, value)));

    private void Advance(float gameSeconds)
    {
        if (!isRunning)
            return;
        if (reverse ? percentage > 0 : percentage < 1)
            TweenUpdate(gameSeconds);
        else
            TweenComplete();
    }

    private void TweenUpdate(float gameSeconds)
    {
        apply?.Invoke();
        CallBack("onupdate", "onupdatetarget", "onupdateparams");
        UpdatePercentage(gameSeconds);
    }

    private void UpdatePercentage(float gameSeconds)
    {
        runningTime += useRealTime ? TakeRealSeconds() : gameSeconds;
        var progress = time > 0 ? runningTime / time : 1;
        percentage = reverse ? 1 - progress : progress;
    }

    private float TakeRealSeconds()
    {
        var before = lastRealTime;
        lastRealTime = Clock.RealTime;
        return (float)(lastRealTime - before);
    }

    private void TweenComplete()
    {
        isRunning = false;
        percentage = percentage > 0.5f ? 1 : 0;
        apply?.Invoke();
        if (type == "value")
            CallBack("onupdate", "onupdatetarget", "onupdateparams");
        if (loopType == LoopType.none || isDisposed)
            Dispose();
        else
            TweenLoop();
        CallBack("oncomplete", "oncompletetarget", "oncompleteparams");
    }

    private void TweenLoop()
    {
        runningTime = 0;
        if (loopType == LoopType.pingPong)
        {
            reverse = !reverse;
        }
        else
        {
            percentage = 0;
            apply?.Invoke();
        }
        TweenRestart();
    }

    private void TweenRestart()
    {
        loop = true;
        StartAfterDelay();
    }

    // The three keys come ready-made because joining them here would allocate in every frame.
    private void CallBack(string key, string receiverKey, string argumentKey)
    {
        if (!tweenArguments.TryGetValue(key, out var name) || tweenArguments.ContainsKey("ischild"))
            return;
        if (name is not string methodName)
        {
            Fail("Glidra Error: A callback name must be a text.");
            return;
        }
        var receiver = tweenArguments.GetValueOrDefault(receiverKey) as SceneObject ?? thisTransform;
        if (tweenArguments.TryGetValue(argumentKey, out var argument))
            receiver.CallByName(methodName, argument);
        else
            receiver.CallByName(methodName);
    }

    /// <summary>Runs a step that reads the table. A table that it cannot use is logged and ends the tween.</summary>
    private void ReadTable(Action step)
    {
        try
        {
            step();
        }
        catch (ArgumentException badTable)
        {
            Fail(badTable.Message);
        }
    }

    private void Fail(string error)
    {
        Log.Error(error);
        Dispose();
    }

    private void Dispose()
    {
        // The component stays on its object until the end of the frame, where it must not count as a rival.
        (isDisposed, isRunning) = (true, false);
        tweens.Remove(tweenArguments);
        CancelDelay();
        Enabled = false;
        Destroy();
    }
}
