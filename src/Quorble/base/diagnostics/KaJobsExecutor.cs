namespace KaBase.Utils;

/// <summary>
/// Runs a list of jobs one after another, for scripted test runs. Each job is handed a callback, and the next one
/// starts when that is called.
/// </summary>
public sealed class KaJobsExecutor(string name, bool outputLog = false)
{
    /// <summary>For <see cref="Run"/>: every job.</summary>
    public const int RunAll = -1;

    /// <summary>For <see cref="Run"/>: only log the jobs.</summary>
    public const int ListOnly = -2;

    /// <summary>For <see cref="Run"/>: every job, each with its screenshot and its close action.</summary>
    public const int RunAllWithScreenShots = -3;

    private const string LOG_TAG = "KaJobsExecutor";

    /// <summary>Run for a job that has no action of its own.</summary>
    public Action<JobItem, Action>? DefaultJobAction;

    /// <summary>Run some time after each job began, while <see cref="AutoCloseEnabled"/> is set.</summary>
    public Action<JobItem, Action>? CloseJobAction;

    public bool AutoCloseEnabled;
    public Action? OnCompleteAction;
    public Action? OnDoneAction;

    /// <summary>Told what share of the jobs is done.</summary>
    public Action<float>? OnProcessChangeAction;

    public float CloseJobDelaySeconds = 2;
    public float ScreenShotDelaySeconds = 1;
    public bool AutoScreenShotEnabled;

    /// <summary>Waits a frame before each job.</summary>
    public bool delayWithNextJob;

    private readonly List<JobItem> jobs = [];
    private int executeInt;
    private int curIndex;

    /// <summary>Null once the run has passed the last job.</summary>
    private JobItem? CurrentJob => jobs.ElementAtOrDefault(curIndex);

    public void AddJob(Action<Action> action) => AddJob("", null, (_, done) => action(done));

    public void AddJob(string tag, object? param, Action<JobItem, Action>? action) =>
        jobs.Add(new JobItem(jobs.Count, tag, param, action));

    /// <summary>Adds a job that is done when its action returns.</summary>
    public void AddJobSync(string tag, object? param, Action<JobItem> action) => AddJob(tag, param, (job, done) =>
    {
        action(job);
        done();
    });

    /// <summary>Adds a job that runs all of another executor.</summary>
    public void AddJobExcutor(string tag, object? param, KaJobsExecutor executor) =>
        AddJob(tag, param, (_, done) => executor.Run(RunAll, done));

    /// <summary>Runs from the job of that index to the end, or does what one of the constants says.</summary>
    public void Run(int aExecuteInt = RunAll, Action? doneCallBack = null)
    {
        OnDoneAction = doneCallBack;
        if (aExecuteInt == RunAllWithScreenShots)
        {
            AutoCloseEnabled = AutoScreenShotEnabled = true;
            Log.Info("Enable ScreenShot & Close");
            aExecuteInt = RunAll;
        }

        if (aExecuteInt == ListOnly)
        {
            jobs.ForEach(job => KaLog.Info(LOG_TAG, $"case {job.index}  - {job.tag} "));
        }
        else if (aExecuteInt >= RunAll && aExecuteInt < jobs.Count)
        {
            executeInt = aExecuteInt;
            curIndex = Math.Max(aExecuteInt, 0);
            StartJob();
        }
        else
        {
            KaLog.Warning(LOG_TAG, $"Current Index {aExecuteInt} out of List Range count{jobs.Count}");
            Complete();
        }
    }

    /// <summary>Records how long the current job took and starts the next.</summary>
    public void JobActionDone()
    {
        if (CurrentJob is { } job)
            job.timeSpanMs = (int)(((float)Clock.RealTime - job.timeBegin) * 1000);
        NextJob();
    }

    public void NextJob()
    {
        curIndex++;
        StartJob();
    }

    public void TakeScreenShot()
    {
        if (CurrentJob is not { } job)
            return;

        var picture = new Surface(Display.Width, Display.Height);
        picture.CaptureScreen();
        var path = $"TestScreenShots/{name}/{curIndex}-{job.tag}.png";
        KaFileUtils.SaveBytesFile(KaLocation.PersistentDataPath, path, picture.EncodePng(), ensureParent: true);
    }

    public string GetTimeSpanInfo() => $"Init Total spans {jobs.Sum(job => job.timeSpanMs)}\n"
        + string.Join('\n', jobs.Select(job => $"{job.tag} spans {job.timeSpanMs}ms."));

    private void StartJob()
    {
        if (delayWithNextJob)
            KaTaskUtils.WaitForFrames(1, InvokeOrComplete);
        else
            InvokeOrComplete();
    }

    private void InvokeOrComplete()
    {
        OnProcessChangeAction?.Invoke(jobs.Count == 0 ? 1 : (float)curIndex / jobs.Count);
        if (executeInt < jobs.Count && CurrentJob is { } job)
            Invoke(job);
        else
            Complete();
    }

    private void Invoke(JobItem job)
    {
        if (outputLog)
            KaLog.Info(LOG_TAG, $"running {job.index}  - {job.tag} ");
        job.timeBegin = (float)Clock.RealTime;
        var action = job.action ?? DefaultJobAction
            ?? throw new InvalidOperationException($"Job {job.index} of {name} has no action.");
        action(job, JobActionDone);

        if (AutoScreenShotEnabled)
            KaTaskUtils.WaitForSeconds(ScreenShotDelaySeconds, TakeScreenShot);
        if (AutoCloseEnabled && CloseJobAction is not null)
            KaTaskUtils.WaitForSeconds(CloseJobDelaySeconds, CloseCurrentJob);
    }

    private void CloseCurrentJob()
    {
        if (CurrentJob is { } job)
            CloseJobAction?.Invoke(job, () => { });
    }

    private void Complete()
    {
        OnCompleteAction?.Invoke();
        OnDoneAction?.Invoke();
    }

    /// <summary>One job; <paramref name="param"/> is for its own use.</summary>
    public sealed record JobItem(int index, string tag, object? param, Action<JobItem, Action>? action)
    {
        /// <summary>When it started, in real seconds since start-up.</summary>
        public float timeBegin;

        /// <summary>How long it took; 0 until it is done.</summary>
        public int timeSpanMs;
    }
}
