/*
 * Covers the life of a tween: reading its table, starting, replacing a rival, looping, pausing,
 * stopping and dying with its object. Each tween is a QV_Tween component on its target and is also
 * listed in the static tweens, which Count, Stop, Pause and Resume select from. Tests therefore
 * look at both the object and the list. A listener on the target records callbacks, whose order is
 * part of what is checked.
 */
using static QV_Tween;

namespace Quorble.Tests;

public class TweenLifecycleTests
{
    [Fact]
    public void TablesAreNormalisedAndBadOnesAreReported() => Scenario.Run(driver =>
    {
        var item = new SceneObject();
        var table = Hash("Time", 2, "X", 10.0, "easetype", "LINEAR", "looptype", "pingpong")!;
        MoveTo(item, table);
        var tween = item.Get<QV_Tween>()!;
        Assert.Equal((2, EaseType.linear, LoopType.pingPong), (tween.time, tween.easeType, tween.loopType));
        // Numbers given as double are held as float, so the 10.0 reads back as 10f.
        Assert.Equal(10f, table["X"]);
        // The tween must go, as the loop below expects an empty list after every case.
        Stop();

        // The same key twice throws while the table is built, whereas keys that differ only in
        // case are reported in the log once the table is used.
        Assert.Throws<ArgumentException>(() => Hash("x", 1, "x", 2));
        (Action Call, string Message)[] cases =
        [
            (() => MoveTo(item, Hash("x")), "Glidra Error: Hash takes key and value pairs."),
            (() => MoveTo(item, Hash("Time", 1, "time", 2)), "same key"),
            (() => MoveTo(item, Hash("time", "long")), "'time' must hold"),
            (() => MoveBy(item, Hash("amount", 3)), "'amount' must hold"),
            (() => MoveTo(item, Hash("onstart", 5)), "Glidra Error: A callback name must be a text."),
            (() => MoveTo(item, Hash("path", new[] { Vector3.One })), "A path needs at least two points."),
            (() => MoveTo(item, Hash("easetype", 21, "time", 0)), "Glidra: Unknown easeType; using the default."),
            (() => MoveTo(item, Hash("looptype", "1", "time", 0)), "Glidra: Unknown loopType; using the default."),
            (() => ValueTo(item, Hash("from", 0, "to", 1)), "ValueTo needs 'onupdate', 'from' and 'to'."),
            (() => ValueTo(item, Hash("from", "a", "to", "b", "onupdate", "Took")), "a value of this kind."),
            (() => LookTo(item, Hash()), "LookTo was given no 'looktarget'."),
            (() => AudioTo(item, 0, 1, 1), "AudioTo found no audio source."),
            (() => AudioFrom(item, 0, 1, 1), "AudioFrom found no audio source."),
            (() => CameraFadeTo(1, 1), "call CameraFadeAdd first."),
        ];
        foreach (var (call, message) in cases)
        {
            // Clearing first lets Single prove that each call logs exactly once; an odd Hash, for
            // example, must not bring a second entry from MoveTo.
            driver.Logged.Clear();
            call();
            // A bad ease or loop type still gives a tween with the default. With time 0 it ends
            // within these frames, so the list is empty again.
            driver.Frames(2);
            Assert.Contains(message, Assert.Single(driver.Logged).Message);
            Assert.Empty(tweens);
        }
    });

    [Fact]
    public void ANewTweenReplacesItsRivalUnlessItIsTheSame() => Scenario.Run(driver =>
    {
        var listener = TweenListener.OnNewObject();
        var item = listener.SceneObject;
        void Move(float x)
        {
            MoveTo(item, Hash("x", x, "onstart", "Started", "oncomplete", "Completed"));
            driver.Frames(3);
        }

        Move(10);
        var first = item.Get<QV_Tween>();
        // The repeated move also calls "Started", but the first component survives. This is why
        // three starts and one completion are expected below.
        Move(10);
        Assert.Same(first, Assert.Single(item.GetAll<QV_Tween>()));
        // A scale tween is no rival to a move, so both reach their ends.
        ScaleTo(item, new Vector3(2), 1);
        Move(20);
        driver.Seconds(1.1);
        Assert.Equal(["start", "start", "start", "complete"], listener.Calls);
        Assert.Equal((20, 2), (item.Position.X, item.LocalScale.X));

        // There, back and there again within one frame: the last wish holds.
        Move(10);
        // The last call asks for the same end as the tween already running, yet it must still
        // overrule the 0 requested in between.
        MoveTo(item, Hash("x", 0));
        Move(10);
        driver.Seconds(1.1);
        Assert.Equal(10, item.Position.X);

        // With a value tween on the object, Move(40) leaves Move(30) in place, so two moves are
        // counted.
        ValueTo(item, Hash("from", 0, "to", 1, "onupdate", "Took"));
        Move(30);
        Move(40);
        Assert.Equal(2, Count(item, "move"));
    });

    [Fact]
    public void LoopsRestartAndCallBackInOrder() => Scenario.Run(driver =>
    {
        TweenListener Launch(string loop, float delay)
        {
            var listener = TweenListener.OnNewObject();
            MoveTo(listener.SceneObject, Hash(
                "x", 10, "looptype", loop, "delay", delay, "onstart", "Started", "oncomplete", "Completed"));
            return listener;
        }

        // Without a delay the next round starts in the frame that ends the last, and "start" is
        // called before "complete". With a delay, "complete" comes alone and the next start
        // follows half a second, or 30 frames, later.
        var (swing, resting) = (Launch("pingPong", 0), Launch("loop", 0.5f));
        driver.Until(() => swing.Calls.Count > 1);
        Assert.Equal(["start", "start", "complete"], swing.Calls);
        Assert.Equal(10, swing.SceneObject.Position.X);

        driver.Until(() => resting.Calls.Count > 1);
        Assert.Equal(["start", "complete"], resting.Calls);
        // A plain loop has already jumped back to its start when it reports completion, while a
        // ping-pong still stands at the end it reached.
        Assert.Equal(0, resting.SceneObject.Position.X);
        Assert.InRange(driver.Until(() => resting.Calls.Count > 2), 30, 31);

        driver.Until(() => swing.Calls.Count > 3);
        Assert.Equal(0, swing.SceneObject.Position.X);
    });

    [Fact]
    public void NoTimeEndsOnTheEndValueAndRealTimeIgnoresTheTimeScale() => Scenario.Run(driver =>
    {
        // Scaled time stands still, so only a duration of zero or less, or a tween on real time,
        // can finish. The fourth object stays at 0 as the counter-check.
        Clock.TimeScale = 0;
        SceneObject[] items = [new(), new(), new(), new()];
        MoveTo(items[0], Hash("x", 10, "time", 0));
        MoveTo(items[1], Hash("x", 10, "time", -1));
        MoveTo(items[2], Hash("x", 10, "time", 0.5, "ignoretimescale", true));
        MoveTo(items[3], Hash("x", 10, "time", 0.5));
        driver.Frames(2);
        Assert.Equal(2, Count());
        driver.Seconds(0.6);
        Assert.Equal([10, 10, 10, 0], items.Select(item => item.Position.X));
    });

    [Fact]
    public void TweensOfOneInactiveObjectKeepTheirOwnTablesAndEndWithIt() => Scenario.Run(driver =>
    {
        var (item, neverShown) = (new SceneObject(), new SceneObject());
        item.SetActive(false);
        neverShown.SetActive(false);
        // Both tweens are made before the object becomes active, so neither has started when the
        // second table arrives. Ends of 5 and 2 show that the tables were not mixed up.
        MoveTo(item, new Vector3(5, 0, 0), 0.1f);
        ScaleTo(item, new Vector3(2), 0.1f);
        item.SetActive(true);
        driver.Seconds(0.2);
        Assert.Equal((5, 2), (item.Position.X, item.LocalScale.X));

        MoveTo(item, Vector3.Zero, 9);
        item.DestroyNow();
        Assert.Empty(tweens);
        // This tween never gets to start, but destroying its object must still take it off the
        // list.
        MoveTo(neverShown, Vector3.One, 9);
        neverShown.DestroyNow();
        Assert.Equal(0, Count());
    });

    [Fact]
    public void StoppingSelectsByObjectKindAndName() => Scenario.Run(driver =>
    {
        var listener = TweenListener.OnNewObject();
        var (item, child) = (listener.SceneObject, new SceneObject("child", listener.SceneObject));
        MoveTo(item, Hash("x", 5, "oncomplete", "Completed"));
        // MoveTo and MoveBy do not replace each other, so with the child's move there are three.
        MoveBy(item, Vector3.One, 1);
        ScaleTo(item, Hash("x", 2, "name", "Grow"));
        MoveTo(child, Vector3.One, 1);
        ShakeScale(child, Vector3.One, 1);
        driver.Frames();
        // The text is matched without regard to case against the beginning of kind and method:
        // "move" finds both moves of the item, and "movetox" is too long for any.
        Assert.Equal((5, 3, 1, 0), (Count(), Count("move"), Count(item, "MoveTo"), Count(item, "movetox")));

        Stop(item, "move", includechildren: true);
        Resume(item);
        // Names, unlike kinds, are matched with their case, so this stops nothing and the scale
        // tween remains.
        StopByName("grow");
        Assert.Equal((1, 1), (Count(item), Count(child)));
        StopByName("Grow");
        Assert.Equal((0, 1), (Count(item), Count()));
        Stop();
        driver.Seconds(2);
        Assert.Null(item.GetInChildren<QV_Tween>());
        // Stopping is not completing: the callback of the stopped move is never called.
        Assert.Empty(listener.Calls);
    });

    [Fact]
    public void APauseKeepsTheRestOfTheDelayAndTheProgress() => Scenario.Run(driver =>
    {
        var listener = TweenListener.OnNewObject();
        // The second pause hits tweens that are already paused and must not overwrite what was
        // kept for them.
        void PauseTwiceAndResume()
        {
            Pause();
            driver.Seconds(2);
            Pause(listener.SceneObject);
            Resume("move");
        }

        // The clock is moved away from zero first, so that a delay reckoned from the wrong moment
        // would show.
        driver.Seconds(5);
        MoveTo(listener.SceneObject, Hash("x", 10, "delay", 1, "onstart", "Started"));
        PauseTwiceAndResume();
        driver.Seconds(0.3);
        PauseTwiceAndResume();
        // 0.3 s of the 1 s delay have run between the pauses, which leaves 0.7 s, or 42 frames.
        Assert.InRange(driver.Until(() => listener.Calls.Count > 0), 42, 44);

        driver.Seconds(0.5);
        PauseTwiceAndResume();
        Assert.Equal(0.5f, listener.SceneObject.Get<QV_Tween>()!.normalizedTime, 0.02f);
        driver.Seconds(1);
        // Resuming in mid-tween does not call "Started" again.
        Assert.Equal(["start"], listener.Calls);
        Assert.Equal(10, listener.SceneObject.Position.X);
    });

    [Fact]
    public void RunningTweensAllocateNothing() => Scenario.Run(driver =>
    {
        for (var i = 0; i < 100; i++)
        {
            MoveTo(new SceneObject(), new Vector3(i), 60);
            new SceneObject().TweenLocalX(i, 60);
            new SceneObject().Add<PositionTweener>(tweener => tweener.Style = TweenerStyle.Loop);
        }

        // Two frames take the tweens past their start, whose allocations are not measured. At 60 s
        // long, none ends during the count.
        driver.Frames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The loop is stepped directly so that only its own work is counted, not the driver's.
        for (var frame = 0; frame < 10; frame++)
            GameLoop.Step(1 / 60.0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
