/*
 * Checks single widgets by sending them pointer and key input, or by setting their properties, and
 * then reading their state, their recorded events or the drawn pixels. Each test builds its
 * widgets from bare scene objects inside Scenario.Run, without a view manager. Time passes through
 * the driver, so waits between inputs are part of what is tested: they decide whether a tap counts
 * and how far a press animation has come.
 */
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class WidgetTests
{
    [Fact]
    public void AButtonDropsDoubleClicksAndIsReachedThroughItsHitArea() => Scenario.Run(driver =>
    {
        var button = Box("button", 100, 100).Add<QV_Button>();
        Box("area", 400, 400, parent: button.SceneObject).Add<QV_HitArea>();
        var clicks = button.onClick.Record();
        // Outside the button, which reaches 50 from the centre, but inside its hit area, which
        // reaches 200.
        var beside = new Vector2(150, 0);

        // Waits before each tap and total clicks after it. The second tap is dropped; the third
        // counts, 0.3 s after the first but only 0.15 s after the dropped one, so a dropped tap
        // does not prolong the pause.
        foreach (var (wait, count) in new[] { (0, 1), (0.15, 1), (0.15, 2) })
        {
            driver.Seconds(wait);
            driver.Tap(beside);
            Assert.Equal(count, clicks.Count);
        }

        // Outlasts the double-click pause, so that the right button and the disabled state must be
        // what refuses the next two taps.
        driver.Seconds(1);
        driver.Tap(beside, PointerButton.Right);
        button.Interactable = false;
        driver.Tap(beside);
        button.Interactable = true;
        driver.Tap(beside);
        Assert.Equal(2, clicks.Count);

        // Comes straight after a tap that did not count, so the key is not held back as the tap
        // was.
        driver.PressKey(Key.Enter);
        Assert.Equal(3, clicks.Count);

        driver.Press(beside);
        Assert.Equal(SelectionState.Pressed, button.State);
        // No release is sent; leaving the app must itself end the press.
        driver.LeaveFor(TimeSpan.FromSeconds(1));
        Assert.NotEqual(SelectionState.Pressed, button.State);
    });

    [Fact]
    public void ASimpleButtonShrinksWhilePressed() => Scenario.Run(driver =>
    {
        var button = Box("button", 100, 100).Add<QV_ButtonSimple>().SceneObject;
        driver.Press(button);
        driver.Seconds(1.5);
        Assert.Equal(0.7f, button.LocalScale.X, 0.001);
        driver.Release();
        driver.Seconds(1.5);
        Assert.Equal(1, button.LocalScale.X, 0.001);
    });

    [Fact]
    public void AToggleGroupReportsInOrderAndToleratesAnIndexPastItsEnd() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        // ToArray matters: a lazy sequence would build new toggles each time it was read. At 150
        // apart and 100 wide they do not overlap, so a tap meets just one.
        var toggles = Enumerable.Range(0, 3).Select(i => Box($"t{i}", 100, 100, x: i * 150).Add<QV_Toggle>(toggle =>
        {
            toggle.m_normalState.stateObject = new SceneObject("off", toggle.SceneObject);
            toggle.m_isOnState.stateObject = new SceneObject("on", toggle.SceneObject);
            toggle.m_isPastState.stateObject = new SceneObject("past", toggle.SceneObject);
            toggle.onValueChanged.AddListener(value => calls.Add($"t{i} {value}"));
        })).ToArray();
        var group = new SceneObject().Add<QV_ToggleGroup>(g => (g.m_Toggles, g.m_SelectedIndex) = (toggles, 0));
        group.onValueChanged.AddListener(index => calls.Add($"group {index}"));
        // Single also checks that exactly one look is active per toggle.
        IEnumerable<string> Looks() => toggles.Select(t => t.SceneObject.Children.Single(look => look.ActiveSelf).Name);
        driver.Frames();

        calls.Clear();
        driver.Tap("t1");
        driver.Tap("t1");
        // Two taps lead to one report from the group, and it comes after those of the toggles.
        Assert.Equal(["t1 True", "t0 False", "t1 False", "t1 True", "group 1"], calls);

        toggles[1].m_CanRevertSelect = true;
        driver.Tap("t1");
        // The toggle may now be switched off by a tap, but the group keeps its index.
        Assert.Equal((false, 1), (toggles[1].isOn, group.SelectedIndex));

        group.m_isShowPastState = true;
        calls.Clear();
        group.SelectedIndex = 2;
        group.SelectedIndex = -1;
        // No "t1 False" appears because the tap above had already turned t1 off, and -1 itself is
        // never reported.
        Assert.Equal(["t2 True", "group 2", "t1 True", "group 1"], calls);
        Assert.Equal(["off", "past", "on"], Looks());

        group.SelectedIndex = 3;
        group.SelectedIndex = 9;
        // With three toggles, 3 and 9 are past the end: nothing throws, and the last toggle goes
        // from on to past.
        Assert.Equal(["off", "past", "past"], Looks());
    });

    [Fact]
    public void ASectorHasATriangleForEachSegmentAndEndsOnItsAngle() => Scenario.Run(driver =>
    {
        var sector = new SceneObject().Add<SectorGraphic>();
        // The counts fit one triangle per two degrees, with halves rounded to even: 0.5 gives 0
        // and 1.5 gives 2. A negative angle gives an empty mesh.
        foreach (var (degrees, triangles) in new[] { (30, 15), (1, 0), (3, 2), (360, 180), (-40, 0) })
        {
            sector.Degrees = degrees;
            Assert.Equal(triangles * 3, sector.BuildMesh().Indices.Count);
        }

        (sector.m_Segment, sector.m_Orientation, sector.Degrees) = (4, SectorGraphic.Orientation.CW, 90);
        // Clockwise from the right, 90 degrees end straight down at the radius of 100. Steps of 4
        // would miss that angle, while the 6 read back below fits it 15 times.
        Assert.Equal(-100, sector.BuildMesh().Vertices[^1].Position.Y, 0.01);
        Assert.Equal(6, sector.m_Segment);
        Assert.Equal((Color.White, Color.Black), (driver.ColorAt(new(30, -30)), driver.ColorAt(new(30, 30))));

        sector.Visible = false;
        Assert.Equal(Color.Black, driver.ColorAt(new(30, -30)));
    });

    [Fact]
    public void ASimpleInputLetsItsCallbackRefuseTextAndLosesNothingOnEnter() => Scenario.Run(driver =>
    {
        var input = Box("input", 300, 100).Add<SimpleInput>();
        // During the callback input.text still holds the old text, so assigning it to itself
        // refuses what was typed.
        input.onValueChanged = typed => input.text = typed.All(char.IsLetter) ? typed : input.text;
        var ends = 0;
        input.onDeactivate.AddListener(() => ends++);

        driver.Tap("input");
        driver.Type("a");
        driver.Type("1");
        // Queued without running a frame, so the letter is still waiting when Enter ends the
        // input, and it must not be lost.
        InputQueue.Post(InputEvent.Typed("b"));
        driver.PressKey(Key.Enter);
        Assert.Equal(("ab", 1, false), (input.text, ends, driver.Host.TextInputActive));
    });
}
