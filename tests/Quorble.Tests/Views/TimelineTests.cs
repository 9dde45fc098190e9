/*
 * Plays timelines written as XML on a small scene and checks what they do to it and when. Player
 * wraps timelines and variables in one document and attaches it to a view with a Bar, a Title
 * inside it and hidden Sparks. The tests cover the order and pace of key points, the elements that
 * move or set a target, and the arithmetic in attribute values. Unknown targets and easings are
 * expected in the log, whereas malformed variables must throw.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Tests;

public class TimelineTests
{
    [Fact]
    public void KeyPointsRunOneToAFrameAndEventsFollow() => Scenario.Run(driver =>
    {
        // The key points are out of order on purpose: they run by time, and the two at 0 keep
        // their order in the document.
        var player = Player("""
            <Timeline name="steps">
              <KeyPoint time="0.5">
                <Element type="AnimClip" target="Bar" action="" animName="third" time="0.2"/>
              </KeyPoint>
              <KeyPoint time="0"><Element type="AnimClip" target="Bar" action="" animName="first"/></KeyPoint>
              <KeyPoint time="0"><Element type="AnimClip" target="Bar" action="" animName="second"/></KeyPoint>
            </Timeline>
            <Timeline name="instant"><KeyPoint time="0"><Element type="Delay" target="Nowhere"/></KeyPoint></Timeline>
            """);
        // The clip's own list also receives the begin and end events, so one list shows the order
        // of both.
        var heard = driver.Find("Bar").Add<Clip>().Played;
        player.onBegin.AddListener(name => heard.Add($"begin {name}"));
        player.onComplete.AddListener(name => heard.Add($"end {name}"));
        driver.Frames();

        player.Play("steps");
        Assert.Equal(["first", "begin steps"], heard);
        driver.Frames();
        Assert.Equal("second", heard[^1]);
        // The ranges fit 60 frames a second: 0.5 seconds are 30 frames, one of which has passed,
        // and the end follows after the last element's 0.2 seconds, or 12 frames.
        Assert.InRange(driver.Until(() => heard[^1] == "third"), 28, 29);
        Assert.InRange(driver.Until(() => heard[^1] == "end steps"), 11, 13);

        heard.Clear();
        player.Play("steps");
        player.Play("instant");
        player.Play("unknown");
        driver.Seconds(1);
        // Playing instant cuts steps off, so its second and third clips and its end never come. An
        // instant timeline finishes inside Play, which puts its end before its begin, and an
        // unknown name changes nothing.
        Assert.Equal(["first", "begin steps", "end instant", "begin instant"], heard);
        Assert.DoesNotContain(driver.Logged, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void ElementsMoveAndSetTheirTargets() => Scenario.Run(driver =>
    {
        var player = Player("""
            <Timeline name="in"><KeyPoint time="0">
              <Element type="MoveFrom" target="Bar" x="sl" y="#-40" time="1" easetype="easeLinear"/>
              <Element type="ScaleTo" target="Bar" x="3" time="1" easetype="OutBack"/>
              <Element type="RotateTo" target="Bar" z="90" time="1" easetype="Wobble"/>
              <Element type="ColorTo" target="Bar" g="0" time="1" easetype="@hold"/>
              <Element type="CanvasFadeFrom" target="/" value="0" time="1"/>
              <Element type="Position" target="Bar/Title" x="#sr" y="st"/>
              <Element type="Active" target="Bar/Title" value="False"/>
              <Element type="Particle" target="Sparks" action="Play"/>
              <Element type="MoveTo" target="Nowhere" x="#5" time="1"/>
            </KeyPoint></Timeline>
            """);
        player.m_Curves = [new("hold", Curve.Of(Ease.InQuint))];
        SceneObject bar = driver.Find("Bar"), title = driver.Find("Title"), sparks = player.FindTransform("Sparks")!;

        player.Play("in");
        // The bar starts just outside the left edge: half the screen and half its own width, 540 +
        // 100 = 640.
        Assert.Equal(new Vector3(-640, -40, 0), bar.LocalPosition);
        // With # the value is added to the present position of 120; without it, the value is the
        // position itself.
        Assert.Equal(new Vector3(120 + 1080, 960 + 50, 0), title.LocalPosition);
        Assert.Equal(
            (0, false, true), (player.SceneObject.GetCanvasGroup().Alpha, title.ActiveSelf, sparks.ActiveSelf));
        driver.Seconds(0.5);
        Assert.Equal(-320, bar.LocalPosition.X, 0.5f);
        // The curve has covered 0.5^5 = 0.03 of the way at half time, so green has fallen from 1
        // to about 0.97.
        Assert.InRange(bar.Get<Image>()!.Color.G, 0.96f, 0.98f);
        driver.Seconds(0.6);
        Assert.Equal((Vector3.Zero, new Vector3(3, 1, 1)), (bar.LocalPosition, bar.LocalScale));
        // The rotation reaches its end although its easing is unknown.
        Assert.Equal(90, bar.EulerAngles.Z, 0.01f);
        Assert.Equal((new Color(1, 0, 1), false), (bar.Get<Image>()!.Color, sparks.ActiveSelf));
        // Both mistakes are logged and the remaining elements play on. The missing target is
        // reported first, though its element stands last.
        Assert.Equal(
            ["No found SceneObject:Nowhere", "Ease Wobble not exists!"],
            driver.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    });

    /// <summary>
    /// German writes decimals with a comma, so this culture shows that numbers in the document are
    /// read with a point regardless.
    /// </summary>
    [Fact]
    public void VariablesAndArithmeticAreWorkedOut() => Scenario.Run(new ScenarioOptions { Culture = "de-DE" }, _ =>
    {
        var player = Player("""
            <Timeline><KeyPoint time="0"><Element type="MoveTo" target="Bar" x="@distance*2"/></KeyPoint></Timeline>
            """, """
            <Var name="left" value="@Bar/Title->PosX"/> <Var name="distance" value="-0.25"/>
            <Var name="a" value="1"/> <Var name="a" value="2"/> <Var name="ab" value="30"/>
            <Var name="loop" value="1+@loop"/>
            """);

        Assert.Equal(-0.5f, player.m_Timelines[0].keyPoints[0].animElements[0].Number("x"));
        Assert.Equal(
            [130, 0, 0, 8, 0.5f, 1.25f],
            ((string[])["{@left+10}", "@lost*2", "", "(@a+@ab)/4", "1/2", "1-@distance"]).Select(player.EvalFloatExp));
        // A variable that refers to itself fails when it is evaluated, while one without a value
        // already fails when the player is built.
        Assert.Throws<FormatException>(() => player.EvalFloatExp("@loop"));
        Assert.Throws<FormatException>(() => Player("", """<Var name="blank"/>"""));
        Assert.Throws<FormatException>(() => new SceneObject().WithTimelines("<Timelines/>"));
    });

    private static QV_ViewAnim Player(string timelines, string vars = "") => Group(
        "View",
        Box(Color.White).Named("Bar").Wide(200).Holding(Group("Title").At(120, 0)),
        Group("Sparks").Hidden().With<ParticleEmitter>())
        .WithTimelines($"<Timelines><Vars>{vars}</Vars>{timelines}</Timelines>").Get<QV_ViewAnim>()!;

    private sealed class Clip : Component, IQV_AnimClip
    {
        public List<string?> Played { get; } = [];

        /// <summary>
        /// Notes the name as it comes, null included.
        /// </summary>
        public void Play(string? animName) => Played.Add(animName);
    }
}
