/*
 * Checks the life of scene objects: the order of component hooks in a frame, templates, scene
 * loads, routines, geometry and calls by name. Probe writes each hook into a list the test
 * compares, and the driver advances the game by fixed frames, 60 to a second, so waits can be
 * checked as exact frame counts. Destruction and scene loads take effect in a frame and not in the
 * call that asks for them. The last test checks the isolation that the others rely on.
 */
using System.Collections;

namespace Quorble.Tests;

public class SceneTests
{
    [Fact]
    public void AFrameRunsItsPassesInOrder() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        // The callback fills Calls before the created hook runs, which would otherwise meet a null
        // list.
        var probe = new SceneObject("a").Add<Probe>(p => p.Calls = calls);
        Assert.Equal(["a created", "a enabled"], calls);
        driver.Frames();
        // The first frame runs no fixed step; the second one, below, does.
        Assert.Equal(["a started", "a step", "a late"], calls[2..]);

        IEnumerator Body(object? wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }

        var host = new SceneObject().Add<Plain>();
        host.StartRoutine(Body(Wait.EndOfFrame, "end of frame"));
        host.StartRoutine(Body(Wait.Seconds(0), "routine"));
        probe.SceneObject.Destroy();
        // The second call must not bring a second round of disabled and destroyed notices.
        probe.SceneObject.Destroy();
        calls.Clear();
        Assert.True(probe.IsAlive());
        driver.Frames();
        // The doomed probe still goes through the whole frame and is taken down after the late
        // pass, before the routines that wait for the end of the frame.
        Assert.Equal(["a fixed", "a step", "routine", "a late", "a disabled", "a destroyed", "end of frame"], calls);
        Assert.False(probe.IsAlive());
    });

    [Fact]
    public void ATemplateWakesWholeAndInactiveObjectsWait() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        var parent = new SceneObject("parent");
        // Inside a template the hooks wait until the tree is complete, so Calls can be set after
        // Add. They then run from the top down, with child after its parent although its probe was
        // made first, and hidden stays silent until it is activated.
        var root = new Template("t", () =>
        {
            var child = new SceneObject("child");
            child.Add<Probe>().Calls = calls;
            var hidden = new SceneObject("hidden", child);
            hidden.Add<Probe>().Calls = calls;
            hidden.SetActive(false);
            var top = new SceneObject();
            top.Add<Probe>().Calls = calls;
            child.SetParent(top);
            return top;
        }).Instantiate(parent);
        Assert.Equal(["t(Clone) created", "t(Clone) enabled", "child created", "child enabled"], calls);

        calls.Clear();
        root.Find("child/hidden")!.SetActive(true);
        Assert.Equal(["hidden created", "hidden enabled"], calls);

        // The argument makes an object just before the throw; a failed build has to clear it away
        // again.
        var broken = new Template("b", () => throw new FormatException(new SceneObject("litter").Name));
        Assert.Throws<FormatException>(() => broken.Instantiate());
        Assert.DoesNotContain(Scenes.Roots, sceneObject => sceneObject.Name == "litter");
    });

    [Fact]
    public void ALoadWaitsForTheNextFrameAndSparesKeptObjects() => Scenario.Run(driver =>
    {
        var kept = new SceneObject { KeepAcrossScenes = true };
        var lost = new SceneObject();
        Scenes.Register("next", () => _ = new SceneObject("new"));
        var load = Scenes.Load("next");
        // The load is only requested here; the current scene stays until the next frame.
        Assert.Null(Scenes.Find("new"));
        driver.Frames();
        Assert.True(load.IsDone && kept.IsAlive() && lost.IsDestroyed);
        Assert.NotNull(Scenes.Find("/new"));
    });

    [Fact]
    public void RoutinesWaitStopAndFailOnTheirOwn() => Scenario.Run(driver =>
    {
        var host = new SceneObject().Add<Plain>();
        IEnumerator After(object? wait, Action? then = null)
        {
            yield return wait;
            then?.Invoke();
        }

        int FramesOf(object? wait)
        {
            var routine = host.StartRoutine(After(wait));
            return driver.Until(() => routine.IsDone);
        }

        // One wait object serves several routines, so it must not hold the progress of any of
        // them: each use takes its full half second, 30 frames.
        var shared = Wait.Seconds(0.5f);
        Assert.Equal([30, 30, 3, 1], [FramesOf(shared), FramesOf(shared), FramesOf(Wait.Frames(3)), FramesOf(null)]);
        // A routine may also wait for a nested enumerator or for another routine, at no extra
        // frame.
        Assert.Equal(30, FramesOf(After(shared)));
        Assert.Equal(30, FramesOf(host.StartRoutine(After(shared))));

        Clock.TimeScale = -1;
        // Neither a negative nor an undefined scale may make game time run: the frozen routine
        // does not end, while the wait in real seconds takes its 60 frames.
        Clock.TimeScale = float.NaN;
        var frozen = host.StartRoutine(After(shared));
        Assert.Equal(60, FramesOf(Wait.RealSeconds(1)));
        host.StartRoutine(After(null, () => throw new FormatException()));
        // Disabling the component does not stop its routines, so the exception still comes in the
        // next frame, and the frozen routine lives on beside it. Deactivating the object does end
        // them.
        host.Enabled = false;
        Assert.Equal(1, FramesOf(null));
        Assert.IsType<FormatException>(Assert.Single(driver.TakeExceptions()));
        Assert.False(frozen.IsDone);
        host.SceneObject.SetActive(false);
        Assert.True(frozen.IsDone);

        Clock.TimeScale = 1;
        // An hour in a single step is cut to the longest frame, so a long pause does not arrive as
        // one huge time step.
        GameLoop.Step(3600);
        Assert.Equal(Clock.LongestFrame, Clock.DeltaTime);
    });

    [Fact]
    public void GeometryIsOneStateSeenSeveralWays() => Scenario.Run(_ =>
    {
        var parent = new SceneObject { Size = new(400, 200), Pivot = Vector2.Zero };
        var child = new SceneObject("", parent).Stretch();
        // The stretched child now spans 20 to 400 and 10 to 200: a size of 380 by 190. Its centre
        // moves by half the offset, (10, 5), and lies at (210, 105) from the parent's corner
        // pivot.
        child.OffsetMin = new(20, 10);
        Assert.Equal(
            (new(380, 190), new(10, 5), new(210, 105, 0)), (child.Size, child.AnchoredPosition, child.LocalPosition));
        parent.Size = new(600, 200);
        // Stretched anchors keep the margins, so the child takes up all of the parent's 200 of
        // growth.
        Assert.Equal(new Rect(20, 10, 580, 190), child.WorldRect);

        var turned = new SceneObject { LocalScale = new(2, 2, 0), LocalEulerAngles = new(0, 0, 90) };
        // Scaled by 2 and turned a quarter anticlockwise, (10, 0) becomes (0, 20).
        Assert.True(Vector2.Distance(new(0, 20), turned.ToWorld(new Vector2(10, 0))) < 1e-3);
        // Keeping the world position means undoing the new parent's turn and scale, and its depth
        // scale of zero must not spoil that.
        child.SetParent(turned, keepWorld: true);
        Assert.True(Vector2.Distance(new(20, 10), child.WorldRect.Min) < 1e-2);
        Assert.True(child.Contains(new(590, 190)) && !child.Contains(new(10, 100)));
        // A parent placed below its own child would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(child));

        var angles = new Vector3(20, 250, 100);
        Assert.True(Vector3.Distance(angles, Maths.ToEuler(Maths.FromEuler(angles))) < 1e-2);
    });

    [Fact]
    public void ACallByNameReachesEveryComponentAndPicksTheOverload() => Scenario.Run(_ =>
    {
        List<string> calls = [];
        var target = new SceneObject();
        target.Add<Probe>(p => p.Calls = calls);
        target.Add<DerivedProbe>(p => p.Calls = calls);
        calls.Clear();
        // Ping is private and has two overloads, and both probes must answer, the derived one
        // through its base class. The number picks the overload that takes it; the text fits none,
        // so the one without parameters is called.
        target.CallByName("Ping", 7);
        target.CallByName("Ping", "unfit");
        Assert.Equal(["ping 7", "ping 7", "ping", "ping"], calls);
        Assert.False(target.CallByName("Missing"));
    });

    [Fact]
    public void ScenariosShareNoStaticStateButReturnWhatTheyCapture()
    {
        var frames = 0;
        for (var run = 0; run < 2; run++)
        {
            Scenario.Run(driver =>
            {
                driver.Frames(3);
                frames += Clock.FrameCount;
            });
        }

        // Each run counts its frames from zero, giving 3 + 3, and what it adds to the captured
        // local is still there after the run.
        Assert.Equal(6, frames);
        // An exception that was logged but not taken by the test fails the scenario at its end.
        Assert.Throws<AggregateException>(() => Scenario.Run(_ => Log.Exception(new FormatException())));
    }

    private sealed class Plain : Component;

    private sealed class DerivedProbe : Probe;

    private class Probe : Component
    {
        /// <summary>
        /// Has to be set before the first hook runs, as Note adds to it without a check.
        /// </summary>
        public List<string> Calls { get; set; } = null!;

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnStep() => Note("step");

        protected override void OnLateStep() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Ping() => Calls.Add("ping");

        private void Ping(int number) => Calls.Add($"ping {number}");

        private void Note(string hook) => Calls.Add($"{SceneObject.Name} {hook}");
    }
}
