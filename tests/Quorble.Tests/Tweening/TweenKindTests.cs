/*
 * Runs the tween kinds in a stepped scene and checks where each one ends, which way it goes, and
 * which components it reaches. The tests start tweens from tables or short forms, advance the
 * driver by frames or seconds, then read the object's state. Timing matters: the first step shows
 * only the start, so waits are a little longer than the default duration of one second. Errors are
 * logged, not thrown, which is why the log is checked too.
 */
using static QV_Tween;

namespace Quorble.Tests;

public class TweenKindTests
{
    /// <summary>
    /// The entry points also have short forms; this signature picks the overload that takes a
    /// table, so that they can stand side by side as data.
    /// </summary>
    private delegate void EntryPoint(SceneObject target, TweenTable? args);

    [Fact]
    public void EachKindEndsWhereItsTableSays() => Scenario.Run(driver =>
    {
        static Vector3 Place(SceneObject item) => item.Position;
        static Vector3 Scale(SceneObject item) => item.LocalScale;
        static Vector3 Turn(SceneObject item) => item.EulerAngles;
        // An object given as "position" supplies its place and wins over a separate "x" in the
        // same table, so the end is x = 7, not 1.
        var other = new SceneObject { Position = new(7, 8, 0) };
        // Seen from (100, 0) this lies to the right and above, but "axis" limits the turn to y: y
        // becomes 90 and z keeps its 90.
        var aboveRight = new Vector3(110, 9, 0);
        // By and Add differ by kind. ScaleBy multiplies (2 * 3 = 6) and ScaleAdd adds (2 + 1 = 3);
        // RotateBy counts full turns (90 + 0.5 * 360 = 270) and RotateAdd degrees (90.5). MoveAdd
        // goes along the object's own axes, so 10 on x becomes 10 upwards after the quarter turn.
        // MoveBy without an easetype stops where the exponential ease does, at 100 + 10 *
        // 0.9990234.
        Vector3[] path = [Vector3.Zero, new(10, 0, 0)];

        // Each object starts at (100, 0) under a parent there, scaled by 2 and turned a quarter to the left.
        (EntryPoint Start, TweenTable? Table, Func<SceneObject, Vector3> Read, Vector3 End)[] cases =
        [
            (MoveTo, Hash("position", other, "x", 1), Place, new(7, 8, 0)),
            (MoveTo, Hash("y", 5, "islocal", true), Place, new(100, 5, 0)),
            (MoveTo, Hash("position", "nowhere"), Place, new(100, 0, 0)),
            (MoveTo, Hash("x", 0, "easetype", EaseType.punch), Place, Vector3.Zero),
            (MoveTo, Hash("path", path, "easetype", "linear"), Place, new(10, 0, 0)),
            (MoveFrom, Hash("path", path, "easetype", "linear"), Place, new(100, 0, 0)),
            (MoveBy, Hash("x", 10, "space", "world"), Place, new(109.990234f, 0, 0)),
            (MoveAdd, Hash("amount", new Vector3(10, 0, 0), "easetype", "linear"), Place, new(100, 10, 0)),
            (ScaleTo, Hash("x", 5), Scale, new(5, 2, 2)),
            (ScaleBy, Hash("y", 3), Scale, new(2, 6, 2)),
            (ScaleAdd, Hash("amount", Vector3.One), Scale, new(3)),
            (RotateTo, Hash("z", 350), Turn, new(0, 0, 350)),
            (RotateBy, Hash("z", 0.5, "easetype", "linear"), Turn, new(0, 0, 270)),
            (RotateAdd, Hash("z", 0.5, "easetype", "linear"), Turn, new(0, 0, 90.5f)),
            (LookTo, Hash("looktarget", aboveRight, "axis", "y", "easetype", "linear"), Turn, new(0, 90, 90)),
            (ShakePosition, Hash("x", 9), Place, new(100, 0, 0)),
            (ShakeScale, Hash("x", 1), Scale, new(2)),
            (ShakeRotation, Hash("z", 9), Turn, new(0, 0, 90)),
            (PunchPosition, Hash("y", 9), Place, new(100, 0, 0)),
            (PunchScale, Hash("x", 1), Scale, new(2)),
            (PunchRotation, Hash("z", 9), Turn, new(0, 0, 90)),
        ];
        var parent = new SceneObject { Position = new(100, 0, 0) };
        // All objects are started before the first frame, so they share one wait, and the index
        // ties each object to its case.
        var items = Array.ConvertAll(cases, test =>
        {
            var item = new SceneObject("", parent) { LocalScale = new(2), LocalEulerAngles = new(0, 0, 90) };
            test.Start(item, test.Table);
            return item;
        });

        driver.Seconds(1.1);
        Assert.Empty(driver.Logged);
        // The tolerance is tight enough to tell 109.990234 from 110.
        Assert.All(cases, (test, i) => Near.Equal(test.End, test.Read(items[i]), 0.005f));
    });

    [Fact]
    public void TheWayThereFollowsTheKind() => Scenario.Run(driver =>
    {
        // The turn from 350 to 30 takes the short way of 40 degrees through 0, so half of it ends
        // at 10 and not at 190.
        SceneObject[] items = [new() { EulerAngles = new(0, 0, 350) }, new(), new(), new(), new(), new(), new()];
        RotateTo(items[0], Hash("z", 30, "easetype", "linear"));
        // Speed wins over time: 10 units at 2 a second take 5 s, so progress is 0.1 after half a
        // second. The curve rises to 2 at its end and gives 0.2 there, hence x = 2.
        MoveTo(items[1], Hash("x", 10, "speed", 2, "time", 1, "easetype", Curve.Line(0, 0, 1, 2)));
        // The duration puts half a second at progress 0.075, where the punch is at its first peak
        // and has decayed to 2 to the power of -0.75, which is 0.5946. The linear ease has no
        // effect on it.
        PunchPosition(items[2], Hash("y", -1, "time", 0.5 / 0.075, "easetype", "linear"));
        // A shake loses strength as it runs, so at half time x may be off by at most half the
        // amount; y has no amount and stays at 0.
        ShakePosition(items[3], Hash("x", 1));
        // The object is not on the path's first point, so its own place is put in front. Of the
        // three points, the middle one, (0, 9), is then reached at half time.
        MoveTo(items[4], Hash("path", new Vector3[] { new(0, 9, 0), new(10, 9, 0) }, "easetype", "linear"));
        MoveTo(items[5], Hash("x", 10, "orienttopath", true, "looktime", 0.1));
        items[6].Add<PhysicsBody>();
        MoveBy(items[6], Hash("x", 10, "easetype", "linear"));

        // The first step shows the start, so this many show half a second.
        driver.Frames(31);
        Near.Angles(new(0, 0, 10), items[0].EulerAngles);
        Near.Equal(new(2, 0, 0), items[1].Position);
        Near.Equal(new(0, -0.5946f, 0), items[2].Position);
        Assert.InRange(Math.Abs(items[3].Position.X), 1e-6f, 0.5f);
        Assert.Equal(0, items[3].Position.Y);
        Near.Equal(new(0, 9, 0), items[4].Position);
        Near.Angles(new(0, 90, 0), items[5].EulerAngles);
        driver.Seconds(0.6);
        Near.Equal(new(10, 0, 0), items[6].Position);
    });

    /// <summary>
    /// The state is read before any frame has run, so the jump must happen in the call itself. Axes
    /// that the table leaves out keep their value, as x = 1 does for MoveFrom. The second object is
    /// needed because RotateFrom and LookFrom would both turn the first.
    /// </summary>
    [Fact]
    public void FromFormsJumpAtOnceAndComeBack() => Scenario.Run(driver =>
    {
        var (item, watcher) = (new SceneObject { Position = new(1, 2, 0) }, new SceneObject());
        var (image, sound) = (item.Add<Image>(), item.Add<AudioSource>());
        MoveFrom(item, Hash("y", 50));
        ScaleFrom(item, Vector3.Zero, 1);
        RotateFrom(item, Hash("z", 45));
        FadeFrom(item, 0, 1);
        // The object has no CanvasGroup yet; the call adds one, and an empty table fades it in
        // from 0.
        CanvasFadeFrom(item, Hash());
        AudioFrom(item, 0, 2, 1);
        LookFrom(watcher, Hash("looktarget", new Vector3(5, 5, 0), "axis", "y"));
        (Vector3, float, float, float, float, float) State() => (
            item.Position, item.LocalScale.X, item.EulerAngles.Z, image.Color.A, item.Get<CanvasGroup>()!.Alpha,
            sound.Pitch);

        Assert.Equal((new Vector3(1, 50, 0), 0, 45, 0, 0, 2), State());
        Near.Angles(new(0, 90, 0), watcher.EulerAngles);
        driver.Seconds(1.1);
        Assert.Equal((new Vector3(1, 2, 0), 1, 0, 1, 1, 1), State());
        Near.Angles(Vector3.Zero, watcher.EulerAngles);
    });

    /// <summary>
    /// Image, light and materials sit on three levels of one hierarchy, and the single tween call
    /// has to reach all of them while the callback comes only once.
    /// </summary>
    [Fact]
    public void ColourTweensReachChildrenMaterialsAndLightsButCallBackOnce() => Scenario.Run(driver =>
    {
        var listener = TweenListener.OnNewObject();
        var item = listener.SceneObject;
        var image = item.Add<Image>();
        var light = new SceneObject("", item).Add<LightSource>();
        var materials = new SceneObject("", light.SceneObject).Add<MaterialSet>().Materials;
        // The second material starts with no colours at all, so the tween also has to supply the
        // missing entry.
        materials.AddRange([new() { [NamedValueColor._Color] = Color.White }, []]);
        ColorTo(item, Hash(
            "color", new Color(1, 0, 0), "alpha", 0, "namedcolorvalue", "_emission",
            "oncomplete", "Completed", "oncompletetarget", item));
        // Only one camera fade can exist: a second add answers null until the first has been
        // destroyed.
        var fade = CameraFadeAdd()!;
        Assert.Null(CameraFadeAdd());
        CameraFadeTo(1, 1);

        driver.Seconds(1.1);
        Assert.Equal(["complete"], listener.Calls);
        Assert.All(
            [image.Color, light.Color, .. materials.Select(material => material[NamedValueColor._Emission])],
            color => Assert.Equal(new Color(1, 0, 0, 0), color));
        Assert.Equal(Color.White, materials[0][NamedValueColor._Color]);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), fade.Get<Image>()!.Color);
        CameraFadeDestroy();
        Assert.NotNull(CameraFadeAdd());
    });

    [Fact]
    public void ValueTweensReportBothEndsExactlyAndAStabLastsAsLongAsItsClip() => Scenario.Run(driver =>
    {
        (object From, object To)[] ranges =
        [
            (1f, 10f), (Vector2.Zero, Vector2.One), (Vector3.Zero, Vector3.One), (Color.Clear, Color.White),
            (new Rect(0, 0, 1, 1), new Rect(1, 2, 3, 4)),
        ];
        foreach (var (from, to) in ranges)
        {
            var listener = TweenListener.OnNewObject();
            // This ease alone would begin and end about a thousandth off, so exact first and last
            // values show that the ends are reported as given.
            ValueTo(listener.SceneObject, Hash("from", from, "to", to, "onupdate", "Took", "easetype", "easeOutExpo"));
            driver.Until(() => Count() == 0);
            Assert.Equal((from, to), (listener.Values[0], listener.Values[^1]));
        }

        var speaker = new SceneObject();
        // 16000 samples at 8000 a second last 2 s, and pitch 2 halves that to 1 s, or 60 frames
        // plus the first step.
        Stab(speaker, Hash("audioclip", new Sound("hum", new float[16000], 8000), "pitch", 2));
        Assert.InRange(driver.Until(() => Count() == 0), 61, 62);
        Assert.Equal(2, speaker.Get<AudioSource>()!.Pitch);
    });

    [Fact]
    public void ImmediateUpdatesTakeOneSmoothingStep() => Scenario.Run(driver =>
    {
        // A frame of 1/60 s becomes 0.1 s at this scale. FloatUpdate then covers 2 * 0.1 of the
        // way from 0 to 10, which is 2.
        Clock.TimeScale = 6;
        driver.Frames();
        Assert.Equal(2, FloatUpdate(0, 10, 2), 1e-5f);

        // A time of 4 smooths over 0.2 s, of which a frame of 0.1 s leaves this share of the way.
        const float Left = 2 / 2.715f;
        var item = new SceneObject { EulerAngles = new(0, 0, 10) };
        var image = new SceneObject("", item).Add<Image>();
        MoveUpdate(item, Hash("x", 10, "time", 4));
        ScaleUpdate(item, Vector3.Zero, 4);
        RotateUpdate(item, new Vector3(0, 0, 350), 4);
        FadeUpdate(item, 0, 4);
        Near.Equal(new(10 - 10 * Left, 0, 0), item.Position);
        Near.Equal(new(Left), item.LocalScale);
        // The way from 10 to 350 is the short one of -20 degrees, of which 20 * Left, about 14.7,
        // remain.
        Near.Angles(new(0, 0, -10 + 20 * Left), item.EulerAngles);
        Assert.Equal(Left, image.Color.A, 1e-5f);

        AudioUpdate(item, 0, 1, 1);
        LookUpdate(item, Hash());
        Assert.Equal(
            ["Glidra Error: AudioUpdate found no audio source.", "Glidra Error: LookUpdate was given no 'looktarget'."],
            driver.Logged.Select(entry => entry.Message));
    });
}
