/*
 * Checks the life of the singletons and the scheduling built on KaTaskUtils. SlowService and Lone,
 * at the end, are minimal subclasses of the two singleton bases. KaTaskUtils must be initialised
 * before delays are requested, though actions may be posted earlier. The driver's frames then
 * decide when queued work runs.
 */
namespace Quorble.Tests;

public class SingletonTests
{
    [Fact]
    public void AServiceStartsOnceAndItsAnswerIsFinal() => Scenario.Run(_ =>
    {
        static void AssertMisuse(string message, Action action) =>
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(action).Message);

        var answers = new List<bool>();
        AssertMisuse("SlowService Not Ready. Initializing=False,Initialized=False,InitializedResult=False",
            () => SlowService.Instance.ToString());
        SlowService.Init(answers.Add);
        AssertMisuse("SlowService Dup Init Called. Initializing=True,Initialized=False,InitializedResult=False",
            () => SlowService.Init());

        // DoInit only stored its callback, so the test decides when the service answers. A refusal
        // also ends the start: Init can't be repeated and Instance keeps throwing.
        SlowService.Answer!(false);

        Assert.Equal([false], answers);
        AssertMisuse("SlowService Dup Init Called. Initializing=False,Initialized=True,InitializedResult=False",
            () => SlowService.Init());
        Assert.Throws<InvalidOperationException>(() => SlowService.Instance);
    });

    [Fact]
    public void ComponentsShareOneLastingRootAndASecondOneIsRemoved() => Scenario.Run(driver =>
    {
        var first = Lone.Instance;
        KaTaskUtils.Init();
        var second = new SceneObject().Add<Lone>();
        // The duplicate is removed only once frames run.
        driver.Frames();

        Assert.True(second.IsDestroyed);
        Assert.Contains(driver.Logged, line => line.Message.EndsWith("Destroying self...", StringComparison.Ordinal));
        Scenes.Register("Empty", () => { });
        // Loading another scene must leave the shared root alive. Its children stand in the order
        // in which the singletons were created above.
        driver.LoadScene("Empty");
        Assert.Same(first, Lone.Instance);
        Assert.Equal(["_Lone", "_KaTaskUtils"],
            Scenes.Find("_MonoSingletonRoot")!.Children.Select(child => child.Name));
    });

    [Fact]
    public void PostedActionsRunInOrderOnTheMainThreadDespiteFailures() => Scenario.Run(driver =>
    {
        var ran = new List<string>();
        var poster = new Thread(() =>
        {
            KaTaskUtils.ExecuteInMainThread(() => ran.Add($"main={KaTaskUtils.IsInMainThread()}"));
            KaTaskUtils.ExecuteInMainThread(() => throw new FormatException());
            // The inner action is posted while the queue is being run, so it waits for the next
            // frame instead of extending this one.
            KaTaskUtils.ExecuteInMainThread(() => KaTaskUtils.ExecuteInMainThread(() => ran.Add("next frame")));
            KaTaskUtils.ExecuteInMainThread(null);
            KaTaskUtils.ExecuteInMainThread(() => ran.Add("last"));
        });
        poster.Start();
        // The thread has ended before Init, so the queue must hold actions posted before
        // KaTaskUtils exists.
        poster.Join();
        KaTaskUtils.Init();

        driver.Frames();
        Assert.Equal(["main=True", "last"], ran);
        driver.Frames();
        Assert.Equal("next frame", ran[^1]);
        KaTaskUtils.SafeInvoke(text => throw new FormatException(text), "guarded");
        // The exceptions are the one thrown in the queue and the one inside SafeInvoke; neither
        // stops the caller, and the null action adds none.
        Assert.Equal(2, driver.TakeExceptions().Count);
    });

    [Fact]
    public void DelaysCountFramesAndRepeats() => Scenario.Run(driver =>
    {
        Assert.Throws<InvalidOperationException>(() => KaTaskUtils.WaitForFrames(1, null));
        KaTaskUtils.Init();
        var calls = new List<(string, int)>();
        Action Note(string what) => () => calls.Add((what, Clock.FrameCount));

        // A negative count runs at once, in frame 0.
        KaTaskUtils.WaitForFrames(-3, Note("now"));
        KaTaskUtils.WaitForFrames(2, Note("frames"));
        KaTaskUtils.WaitForSeconds(0.5f, Note("twice"), 2);
        // A repeat count of 0 means until stopped. At 60 frames a second it fires at 45 and 90,
        // and stopping it at 120 prevents the call due at 135.
        var endless = KaTaskUtils.WaitForSeconds(0.75f, Note("endless"), 0);
        driver.Seconds(2);
        KaTaskUtils.TaskStopRoutine(endless);
        driver.Seconds(2);

        Assert.Equal([("now", 0), ("frames", 2), ("twice", 30), ("endless", 45), ("twice", 60), ("endless", 90)],
            calls);
        // The two lengths differ as floats but are close enough to share one cached wait.
        Assert.Same(KaTaskUtils.GetWaitForSeconds(1), KaTaskUtils.GetWaitForSeconds(1.000001f));
    });

    /// <summary>
    /// Keeps the callback in a static field, so that a test can hold the start open and answer it
    /// later.
    /// </summary>
    private sealed class SlowService : SingletonNeedInit<SlowService>
    {
        public static Action<bool>? Answer;

        protected override void DoInit(Action<bool> callbackResult) => Answer = callbackResult;
    }

    private sealed class Lone : MonoSingleton<Lone>;
}
