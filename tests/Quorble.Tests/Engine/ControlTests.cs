/*
 * Exercises the controls through simulated pointer, keyboard and clipboard input. Boxes.Box
 * supplies rectangles that take hits, and Boxes.Record collects what a signal raises, so the tests
 * compare whole sequences of events and notice surplus ones. The last test covers the
 * immediate-mode interface, whose drawer keeps its own values between frames.
 */
using SkiaSharp;
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class ControlTests
{
    [Fact]
    public void AControlShowsItsStateAndActsOnlyWhenItCanBeReached() => Scenario.Run(driver =>
    {
        var group = new SceneObject().Add<CanvasGroup>();
        var box = Box("toggle", 200, 100, parent: group.SceneObject);
        var toggle = box.Add<Toggle>(t => t.TargetGraphic = box.Get<Image>());
        var values = toggle.ValueChanged.Record();

        driver.Press(box);
        // Leaves time for the tint to fade before it is compared.
        driver.Seconds(0.2);
        Assert.Equal(toggle.Tints.Pressed, toggle.TargetGraphic!.Tint);
        driver.Release();
        // The release toggled on, and Enter acts on the control just tapped and toggles it off.
        driver.PressKey(Key.Enter);
        Assert.Equal([true, false], values);

        var cover = Box("cover", 500, 500);
        // The cover lies over the toggle, so even the key must not reach it. Once the cover is
        // gone, the group blocks the tap instead, and the count stays at 2.
        driver.PressKey(Key.Enter);
        cover.DestroyNow();
        group.Interactable = false;
        driver.Tap(box);
        driver.Seconds(0.2);
        Assert.Equal(2, values.Count);
        Assert.Equal(Color.White, toggle.TargetGraphic.Tint);
    });

    [Fact]
    public void AnInputFieldEditsPastesFiltersAndKeepsItsCaretInView() => Scenario.Run(driver =>
    {
        var box = Box("field", 300, 100);
        var field = box.Add<InputField>(f =>
        {
            f.Label = new SceneObject("label", box).Stretch().Add<Text>();
            f.Placeholder = new SceneObject("hint", box).Add<Text>();
        });
        // The listener sets the text from within its own change event. That must neither loop nor
        // throw the caret off.
        field.ValueChanged.AddListener(text => field.Text = text.Replace("-", "").ToUpperInvariant());
        var ended = field.EditEnded.Record();

        // Nothing has the focus yet, so this text must go nowhere.
        driver.Type("lost");
        driver.Tap(box);
        driver.Type("ad😀");
        // The emoji takes two chars in a string, and one Backspace must remove both. Left then
        // puts the caret between A and D.
        driver.PressKey(Key.Backspace);
        driver.PressKey(Key.Left);
        driver.Host.Clipboard = "b-\n";
        driver.PressKey(Key.V, KeyModifiers.Control);
        driver.Type("c");
        // The pasted line break is dropped by the field and the dash by the listener, so B and the
        // typed C land between A and D.
        Assert.Equal("ABCD", field.Text);
        Assert.False(field.Placeholder!.Enabled);

        driver.PressKey(Key.End);
        driver.Type(new string('w', 30) + "z");
        // The text is too wide for the field, so the label shows just the part around the caret,
        // here the end.
        Assert.EndsWith("WZ", field.Label.Value, StringComparison.Ordinal);
        Assert.False(field.Label.Overflows);

        field.Text = "";
        driver.Tap(new Vector2(0, 500));
        // Tapping beside the field ends the edit once, with the text set by code.
        Assert.Equal([""], ended);
        Assert.True(field.Placeholder.Enabled);
        Assert.False(driver.Host.TextInputActive);
    });

    [Fact]
    public void ADropdownListsItsOptionsAndClosesOnAChoiceOrBesideIt() => Scenario.Run(driver =>
    {
        var box = Box("dropdown", 300, 80);
        var dropdown = box.Add<Dropdown>(d =>
            (d.Caption, d.Options) = (new SceneObject("", box).Add<Text>(), ["a", "b", "c"]));
        var values = dropdown.ValueChanged.Record();

        driver.Tap(box);
        driver.Tap("b");
        driver.Tap(box);
        // A tap beside the list closes it without a choice, so it adds nothing to the values.
        driver.Tap(new Vector2(400, 400));
        Assert.Null(Scenes.Find("DropdownList"));
        dropdown.Value = 9;
        // 9 is beyond the three options and is held at the last index, 2.
        Assert.Equal([1, 2], values);
        Assert.Equal("c", dropdown.Caption.Value);
    });

    [Fact]
    public void AnImmediateOverlayAnswersThePointerRestsAndGoesWithItsDrawer() => Scenario.Run(driver =>
    {
        var overlay = new SceneObject().Add<Overlay>();
        driver.Frames();
        driver.Tap("PushButton");
        driver.Tap("Slider");
        driver.Wheel(driver.Find("Scroller").WorldRect.Center, -1);
        driver.Seconds(1);
        // A tap in the middle of a slider from 0 to 10 gives 5. The single click shows that one
        // tap counts once, although OnGui runs again and again.
        Assert.Equal((1, 5), (overlay.Clicks, overlay.Volume));
        Assert.Equal(160, overlay.Scroll.Y, 0.1);

        using var window = SKSurface.Create(new SKImageInfo(90, 160));
        Renderer.DrawFrame(window.Canvas, new Viewport(new Vector2(90, 160)));
        driver.Frames();
        // Drawing clears the need to redraw, and a further frame without input must not raise it
        // again.
        Assert.False(Display.NeedsRedraw);

        overlay.Enabled = false;
        Assert.Null(Scenes.Find("Gui"));
    });

    /// <summary>
    /// Holds the state that the immediate-mode calls do not keep for it: each OnGui passes in the
    /// previous volume and scroll position and stores what comes back.
    /// </summary>
    private sealed class Overlay : Component, IGuiDrawer
    {
        public int Clicks { get; private set; }

        public float Volume { get; private set; }

        public Vector2 Scroll { get; private set; }

        public void OnGui()
        {
            if (Gui.Button("Count"))
                Clicks++;
            Volume = Gui.Slider(Volume, 0, 10);

            var place = new Rect(200, 600, 700, 400);
            Gui.Box(place);
            Gui.BeginArea(place);
            Gui.Label("<color=red>Log</color>", Alignment.UpperCenter);
            Scroll = Gui.BeginScroll(Scroll);
            // Twenty wrapped lines are taller than the 400 units of the area, so there is
            // something to scroll.
            for (var i = 0; i < 20; i++)
                Gui.Label("A line that is too long for the area and has to wrap");
            Gui.EndScroll();
            Gui.EndArea();
        }
    }
}
