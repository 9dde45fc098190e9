/*
 * Exercises the job runner and the profiler. Jobs are queued on a KaJobsExecutor, which can itself
 * be a job of another, and run from a start index. Profiler cases are started, paused and stopped
 * by hand, then written out as CSV. The driver moves the time, so the tests can expect fixed
 * durations.
 */
namespace Quorble.Tests;

public class DeveloperAidTests
{
    [Fact]
    public void JobsRunInOrderFromTheStartIndex() => Scenario.Run(_ =>
    {
        var steps = new List<string>();
        var inner = new KaJobsExecutor("inner");
        inner.AddJobSync("b", null, job => steps.Add(job.tag));
        var outer = new KaJobsExecutor("outer") { OnCompleteAction = () => steps.Add("complete") };
        outer.AddJobSync("a", null, job => steps.Add(job.tag));
        outer.AddJobExcutor("nested", null, inner);

        (int, string)[] runs = [(-1, "a b complete done"), (1, "b complete done"), (-2, ""), (5, "complete done")];
        // Start -1 runs both jobs, 1 skips a, -2 runs nothing and doesn't even call back, and 5,
        // past the end, still completes. OnCompleteAction precedes the callback given to Run.
        foreach (var (start, expected) in runs)
        {
            steps.Clear();
            outer.Run(start, () => steps.Add("done"));
            Assert.Equal(expected, string.Join(' ', steps));
        }
    });

    [Fact]
    public void AnAutomaticRunPhotographsAndClosesEachJobThatIsStillCurrent() => Scenario.Run(driver =>
    {
        KaTaskUtils.Init();
        Action? finish = null;
        var executor = new KaJobsExecutor("tour") { CloseJobAction = (_, _) => finish!(), delayWithNextJob = true };
        // The home job never finishes by itself: it leaves its done callback in finish for
        // CloseJobAction to call. The last job completes at once, so it gets no picture.
        executor.AddJob("home", null, (_, done) => finish = done);
        executor.AddJobSync("last", null, _ => { });

        executor.Run(KaJobsExecutor.RunAllWithScreenShots);
        driver.Seconds(5);

        Assert.Equal(["0-home.png"], Storage.Data.ListFiles("TestScreenShots/tour"));
        // The \1 makes the span of home equal the total, since last takes no time.
        Assert.Matches(@"^Init Total spans (1999|2000)\nhome spans \1ms\.\nlast spans 0ms\.$",
            executor.GetTimeSpanInfo());
    });

    [Fact]
    public void TheProfilerReportsTimesMeasuresAndSubCases() => Scenario.Run(driver =>
    {
        Assert.Null(KaProfiler.StartCase("load"));
        KaProfiler.SetEnabledFlag("load", true);
        var load = KaProfiler.StartCase("load")!;
        load.AddDimension("pack", "a");
        load.AddDimension("pack", "b");
        load.IncMeasure("words", 0.25);
        var parse = load.StartCase("parse", forceEnabled: true)!;
        driver.Sleep(TimeSpan.FromSeconds(1.5));
        load.Pause();
        driver.Sleep(TimeSpan.FromSeconds(1));
        load.Continue();
        driver.Sleep(TimeSpan.FromSeconds(0.5));
        load.Stop();
        // The parse case is still running here, which yields the error checked at the end.
        KaProfiler.CheckHealth();
        parse.Stop();

        KaProfiler.SaveReportCsv("load", "load.csv");

        // The load case runs 1.5 s and 0.5 s around its pause, 2 in all. Pausing it doesn't pause
        // parse, which runs 1.5 + 1 + 0.5 = 3.
        Assert.Equal(["D_pack,E_Elapsed,M_words,S_parse_Count,S_parse_Elapsed", "a;b,2,0.25,1,3"],
            KaFileUtils.LoadStringListFile(KaLocation.Editor, "load.csv"));
        Assert.Equal("a;b", parse.GetData()["D_pack"]);
        Assert.Equal("CheckHealth Error: parse Not Stopped",
            Assert.Single(driver.Logged, line => line.Level == LogLevel.Error).Message);
    });
}
