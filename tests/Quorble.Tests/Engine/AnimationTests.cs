/*
 * Checks curves, code-driven tweens and tweener components against values worked out by hand. A
 * scenario advances the clock frame by frame, so positions after a given time are predictable, at
 * 60 frames a second. Tweens are found again through an id or their target, and Clock.TimeScale
 * sets their speed. Small tolerances absorb rounding or one frame of delay.
 */
namespace Quorble.Tests;

public class AnimationTests
{
    [Fact]
    public void CurvesPassThroughTheirKeysAndHoldTheirEnds()
    {
        var line = Curve.Line(4, 0.2f, 49, 0.11f);
        Assert.Equal(0.2f, line.Evaluate(0));
        // The line falls by 0.09 over 45 units, or 0.002 per unit, so ten units after the first
        // key it has gone from 0.2 to 0.18.
        Assert.Equal(0.18f, line.Evaluate(14), 1e-6f);
        Assert.Equal(0.11f, line.Evaluate(100));

        var pop = Curve.Through((0, 0), (0.6f, 1.2f), (1, 1));
        Assert.Equal(0.6f, pop.Evaluate(0.3f), 1e-6f);
        // The curve may not swing above its highest key between the keys.
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(i => pop.Evaluate(i / 100f)), 1e-6f);

        // Two keys at the same time leave no span to interpolate over.
        Assert.Throws<ArgumentException>(() => Curve.Through((1, 0), (1, 1)));
    }

    [Fact]
    public void TweensStartInTheCallOnlyInFromModeAndLandExactly() => Scenario.Run(driver =>
    {
        var item = new SceneObject { LocalEulerAngles = new Vector3(0, 0, 350) };
        var group = item.Add<CanvasGroup>();
        List<string> done = [];
        item.TweenLocalX(100, 1).WithEase(Ease.OutExpo).WhenDone(() => done.Add("x"));
        item.TweenLocalY(40, 1).WithEase(Ease.Linear).From();
        item.TweenRotation(new Vector3(0, 0, 30), 1).WithEase(Ease.Linear);
        item.TweenScale(3, 0.25f).WithDelay(0.25f).Repeat(2, backAndForth: true);
        group.TweenAlpha(0.25f, 0).WhenDone(() => done.Add("alpha"));
        // From moves Y to 40 within the call and then runs back to 0. The other tweens have not
        // touched the object yet.
        Assert.Equal(new Vector3(0, 40, 0), item.LocalPosition);
        Assert.Empty(done);

        Clock.TimeScale = 0;
        driver.Seconds(1);
        Assert.Equal(new Vector3(0, 40, 0), item.LocalPosition);
        // A tween of zero length finishes in a frame, not in the call, and does so even while the
        // time scale is 0.
        Assert.Equal(["alpha"], done);

        Clock.TimeScale = 1;
        driver.Seconds(0.5);
        Assert.Equal(20, item.LocalPosition.Y, 0.01f);
        // Rotation takes the short way: from 350 to 30 is 40 degrees through zero, so halfway is
        // 370, or 10.
        Assert.Equal(10, item.LocalEulerAngles.Z, 0.01f);
        // After a delay of 0.25 and a run of 0.25 the scale is at its peak. The second, backward
        // run then returns it to 1.
        Assert.Equal(3, item.LocalScale.X, 0.01f);

        driver.Seconds(0.6);
        Assert.Equal((new Vector3(100, 0, 0), Vector3.One, 0.25f), (item.LocalPosition, item.LocalScale, group.Alpha));
        Assert.Equal(["alpha", "x"], done);
        Assert.Equal(0, Tweens.Count);
    });

    [Fact]
    public void TweensAreControlledByIdOrTargetAndEndWithTheirTarget() => Scenario.Run(driver =>
    {
        var (item, doomed) = (new SceneObject(), new SceneObject());
        List<string> calls = [];
        item.TweenLocalX(60, 1).WithEase(Ease.Linear).WithId("move")
            .WhenPlayed(() => calls.Add("play")).WhenPaused(() => calls.Add("pause"))
            .WhenRewound(() => calls.Add("rewind")).WhenKilled(() => calls.Add("kill"))
            .WhenDone(() => calls.Add("done"));
        doomed.TweenScale(2, 0.5f).WhenDone(() => calls.Add("doomed"));
        doomed.Destroy();
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException());

        driver.Frames(10);
        // The callback throws on its first step, and ten frames yield just one exception, so a
        // failing tween is ended rather than repeated.
        Assert.Single(driver.TakeExceptions());
        Tweens.Pause("move");
        driver.Frames(10);
        // 60 units in one second is one unit per frame. Ten frames moved it, and the ten after the
        // pause did not.
        Assert.Equal(10, item.LocalPosition.X, 0.01f);
        Tweens.Rewind(item);
        driver.Frames(10);
        Assert.Equal(0, item.LocalPosition.X);
        Tweens.Restart("move");
        Tweens.KillAll(except: item);
        driver.Frames(5);
        Tweens.Kill("move");
        driver.Seconds(2);

        Assert.Equal(5, item.LocalPosition.X, 0.01f);
        // Restart reports a rewind followed by play, hence the second rewind. Neither the killed
        // tween nor the one with the destroyed target reports being done.
        Assert.Equal(["play", "pause", "rewind", "rewind", "play", "kill"], calls);
    });

    [Fact]
    public void ATweenerPlaysBothWaysAndRestsAtItsEnds() => Scenario.Run(driver =>
    {
        var bar = new SceneObject().Add<PositionTweener>(t => (t.To, t.Delay, t.Enabled) = (new(60, 0), 0.5f, false));
        var pulse = new SceneObject().Add<ScaleTweener>(t => (t.To, t.Style) = (new(3), TweenerStyle.PingPong));
        var finishes = 0;
        bar.Finished.AddListener(() => finishes++);

        bar.PlayForward();
        driver.Seconds(1);
        // Half of the first second is delay, so the bar is halfway. The tolerance allows for one
        // frame, which is one unit.
        Assert.Equal(30, bar.SceneObject.AnchoredPosition.X, 1.01f);
        driver.Seconds(0.75);
        Assert.Equal((60, 1, false), (bar.SceneObject.AnchoredPosition.X, finishes, bar.Enabled));
        // After 1.75 seconds the pulse has reached 3 and come back three quarters of the way to 1,
        // which is 1.5.
        Assert.Equal(1.5f, pulse.SceneObject.LocalScale.X, 0.01f);

        bar.PlayReverse();
        driver.Seconds(2);
        // Arriving at either end raises Finished and disables the tweener, so the count is now 2.
        Assert.Equal((0, 2, false), (bar.SceneObject.AnchoredPosition.X, finishes, bar.Enabled));
    });
}
