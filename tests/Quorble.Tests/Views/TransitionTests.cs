/*
 * Checks how one view gives way to another: by a built-in effect, by a pair of timelines that may
 * overlap, and by a table that picks an effect from target, source and tag. The test bodies run
 * inside Scenario.Run, whose driver steps the frames, so durations are checked as frame counts at
 * 60 to the second. The first test compares views through Pose, the second waits for a view to
 * show and for the callback, and the third looks definitions up and then hands two to GotoScreen.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Tests;

public class TransitionTests
{
    /// <summary>
    /// "go" lasts one second, the length of its only delay, and "empty" lasts no time. Neither
    /// moves anything, so the test measures timing alone.
    /// </summary>
    private const string Timelines = """
        <Timelines>
          <Vars/>
          <Timeline name="go"><KeyPoint time="0"><Element type="Delay" time="1"/></KeyPoint></Timeline>
          <Timeline name="empty"/>
        </Timelines>
        """;

    [Fact]
    public void EachKindMovesItsViewFromItsStartToItsEnd() => Scenario.Run(driver =>
    {
        var layer = Stage.Start(driver).GetLayer("screen")!;
        Vector2 right = new(1080, 0), top = new(0, 1920);
        Dictionary<string, Vector2> sides =
            new() { ["Right"] = right, ["Left"] = -right, ["Top"] = top, ["Bottom"] = -top };
        Pose home = new(default, 1, 1);
        List<(string Kind, Pose Start, Pose End)> kinds =
        [
            ("FadeIn", home with { Alpha = 0 }, home),
            ("FadeOut", home, home with { Alpha = 0 }),
            ("ZoomIn", home with { Scale = 0.1f }, home),
            ("ZoomOut", home, home with { Scale = 0.1f }),
            ("ZoomInFadeIn", new(default, 0.1f, 0), home),
            ("ZoomOutFadeOut", home, new(default, 0.1f, 0)),
        ];
        foreach ((var side, var place) in sides)
        {
            kinds.Add(($"From{side}", new(place, 1, 1), home));
            kinds.Add(($"From{side}FadeIn", new(place, 1, 0), home));
            kinds.Add(($"To{side}", home, new(place, 1, 1)));
            kinds.Add(($"To{side}FadeOut", home, new(place, 1, 0)));
            // Both views travel towards the side, so the new one starts opposite it: for
            // SlideToRight at (-1080, 0).
            kinds.Add(($"SlideTo{side}", new(-place, 1, 1), home));
        }

        // Six fixed rows and five for each of four sides make 26. One enum name stays without a
        // row, so adding an effect without adding its row here fails.
        Assert.Equal(Enum.GetNames<QV_EffectType>().Length - 1, kinds.Count);
        foreach ((var kind, var start, var end) in kinds)
        {
            SceneObject a = new("A", layer), b = new("B", layer);
            var done = 0;
            var effect = QV_Tween.Hash("effect", Enum.Parse<QV_EffectType>(kind), "time", 0.5f)!;
            QV_TransitionEffect.Transit(a, b, 2, effect, _ => done++);
            // No frame has run yet, so Transit itself must have put the view at its start. The
            // kind is in the tuple only to name the failing row.
            Assert.Equal((kind, start), (kind, Pose.Of(b)));
            Assert.InRange(driver.Until(() => done > 0), 30, 31);
            // Two more frames would reveal a second callback or a pose that moves on after the
            // end.
            driver.Frames(2);
            Assert.Equal((kind, end, 1), (kind, Pose.Of(b), done));
            Assert.Equal(kind.Contains("Slide") ? -start.Place : default, Pose.Of(a).Place);
        }

        SceneObject moved = new("Moved", layer);
        // The distance arrives as text and is a signed offset in place of the full 1920. Without a
        // time the default applies: -30 is a quarter of -120, which a quadratic curve reaches
        // halfway, so 0.2 s is half the duration.
        QV_TransitionEffect.Transit(moved, null, 1, QV_Tween.Hash(
            "effect", QV_EffectType.ToBottom, "distance", "-120", "easetype", QV_EffectEase.CustomCurve,
            "easecurve", Curve.Of(Ease.InQuad))!);
        driver.Seconds(0.2);
        Assert.Equal(-30, moved.LocalPosition.Y, 0.1f);
    });

    [Fact]
    public void TimelinesOverlapByTheBlendingTimeAndNeverHang() => Scenario.Run(driver =>
    {
        // Seconds until B shows, and until the transition has completed.
        (string Exit, string Enter, string Blending, float Shows, float Ends)[] cases =
        [
            ("go", "go", "0.3", 0.7f, 1.7f),
            ("go", "go", "2", 0, 1),
            ("go", "go", "-1", 1, 2),
            ("go", "empty", "x", 1, 1),
            ("unknown", "go", "0", 0, 1),
            ("empty", "unknown", "0", 0, 0),
        ];
        // The new view shows at the exit's length less the blending time, held between zero and
        // that length: 1 - 0.3 gives 0.7, while 2 gives 0 and -1 gives 1. Text that is no number
        // counts as 0, and an unknown timeline takes no time.
        foreach ((var exit, var enter, var blending, var shows, var ends) in cases)
        {
            var a = View<QV_View>(_ => []).WithTimelines(Timelines);
            var b = View<QV_View>(_ => []).WithTimelines(Timelines);
            var done = false;
            var effect = QV_Tween.Hash("exitanim", exit, "enteranim", enter, "blendingtime", blending)!;
            QV_TransitionEffect.TransitWithViewAnim(a, b, true, effect, _ => done = true);

            var hidden = driver.Until(() => b.Get<QV_View>()!.alpha == 1);
            Assert.Equal(shows * 60, hidden, 2f);
            Assert.Equal(ends * 60, hidden + driver.Until(() => done), 3f);
        }

        // Two of the cases name an unknown timeline, yet exactly one such entry is expected.
        Assert.Single(driver.Logged, entry => entry.Message == "no found view animation definition.");
    });

    [Fact]
    public void TheTableMatchesByTargetSourceAndTag() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Stage.Start(driver, ui => ui.m_SettingsProvider = """
            { "effectparams": [
              { "to": "b", "def": { "name": "hudOpen" } },
              { "to": "B", "from": "a", "def": { "enteranim": "in", "blendingtime": "0.5" } },
              { "to": "B", "from": "A", "tag": "2", "def": { "exitanim": "out" } },
              { "to": "A", "def": {} },
              { "to": "X" }
            ] }
            """);
        var records = new SceneObject().Add<QV_ViewSettings>();
        records.m_EffectParams = [new("", "B", "A", 2, """{ "exitanim": "out" }""")];

        Assert.Equal(QV_Tween.Hash("name", "hudOpen"), ui.GetEffectParam("B", null, 0, "fallback"));
        // Names match whatever their case, and the numeric text "0.5" comes back as a float.
        Assert.Equal(QV_Tween.Hash("enteranim", "in", "blendingtime", 0.5f), ui.GetEffectParam("B", "A", 0, null));
        Assert.Equal(QV_Tween.Hash("exitanim", "out"), ui.GetEffectParam("B", "A", 2, null));
        Assert.Equal(QV_Tween.Hash("exitanim", "out"), QV_ViewSettings.instance!.GetEffectParam("b", "a", 2, null));
        // The row for B without a source does not serve a lookup from X, so the fallback name is
        // wrapped as a definition.
        Assert.Equal(QV_Tween.Hash("name", "fallback"), ui.GetEffectParam("B", "X", 0, "fallback"));
        Assert.Null(ui.GetEffectParam("B", null, 2, null));
        // A row that is found but has no "def" gives null even though a fallback was passed.
        Assert.Null(ui.GetEffectParam("X", null, 0, "fallback"));
        Assert.Single(driver.Logged, entry => entry.Message == "effect params format error!");

        // An empty definition and an unknown name are no effect.
        ui.GotoScreen("A", ui.GetEffectParam("A", null, 0, "screenForward"));
        ui.GotoScreen("B", QV_Tween.Hash("name", "unknown", "effect", QV_EffectType.FadeIn));
        // No frame has run since the two calls, so a transition still under way would show here.
        Assert.Equal(("B", true), (ui.GetCurrScreenName(), ui.interactable));
    });

    private readonly record struct Pose(Vector2 Place, float Scale, float Alpha)
    {
        /// <summary>
        /// Only the X scale is read, and a view without a CanvasGroup counts as opaque.
        /// </summary>
        public static Pose Of(SceneObject view) =>
            new(view.LocalPosition.XY(), view.LocalScale.X, view.Get<CanvasGroup>()?.Alpha ?? 1);
    }
}
