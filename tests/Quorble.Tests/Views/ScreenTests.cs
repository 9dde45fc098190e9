/*
 * Follows views through their life by the events that the probes in Stage write down. Start opens
 * a view manager with plain probed views, a test navigates or taps, and Take returns the events so
 * far as one line and empties the list. Each Take is therefore also the starting point of the next
 * check, and frame numbers must be read before it. The tests cover the order of hooks, cached
 * screens, failed openings, the back key, sub views and the naming of button handlers.
 */
using static Quorble.Tests.Stage;

namespace Quorble.Tests;

public class ScreenTests
{
    [Fact]
    public void HooksComeInTheirOrderAndFrames() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Start(driver, ui => ui.defaultViewName = "A");
        Assert.Equal("A.Init A.Load A.EnterBegin A.EnterEnd", Take());

        ui.GotoScreen("B", QV_EffectType.None, "gift");
        // Without an effect the whole change is done when the call returns: the old screen is
        // taken down completely before the new one is initialised, and the argument arrives in
        // Load.
        Assert.Equal("A.ExitBegin A.ExitEnd A.Unload A.Uninit B.Init B.Load(gift) B.EnterBegin B.EnterEnd", Take());
        Assert.True(ui.interactable);

        var start = Clock.FrameCount;
        ui.GotoScreenForward("A");
        // Sent during the slide, this call must be ignored, like the tap and the Escape key below.
        // The event line further down has no trace of the three.
        ui.GotoScreen("B", QV_EffectType.None);
        var leaving = ui.currentScreenView!.SceneObject;
        driver.Tap("B/btn_tryAgain");
        driver.PressKey(Key.Escape);
        // The old screen has left by a full screen width. It is still the current one at this
        // point, because the swap follows in later frames.
        driver.Until(() => leaving.LocalPosition.X == -Display.Width);
        var slid = Clock.FrameCount;
        Assert.Equal("B", ui.GetCurrScreenName());
        driver.AwaitTransitions();

        // FrameOf needs exactly one event of each name, which holds because the earlier Take calls
        // emptied the list. It must run before the next Take, which empties it again.
        Assert.Equal(
            [start + 1, start + 6, slid + 1, slid + 2, slid + 3],
            "A.EnterBegin B.ExitBegin B.ExitEnd B.Unload A.EnterEnd".Split().Select(FrameOf));
        Assert.Equal("A.Init A.Load A.EnterBegin B.ExitBegin B.ExitEnd B.Unload B.Uninit A.EnterEnd", Take());
        driver.TapButtonOf("A");
        Assert.Equal("A.Click", Take());
    });

    [Fact]
    public void ACachedScreenIsInitialisedOnceAndComesBackInPlace() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Start(driver, ui => ui.explicitCacheScreens = "A,,");
        // A cached screen is initialised at the start, before anybody opens it; the empty entries
        // after the commas are ignored.
        Assert.Equal("A.Init", Take());

        // The first slide has no screen to push away; the last goes to the very screen that is there.
        foreach (var screen in "A B A A".Split())
        {
            ui.GotoScreenForward(screen);
            driver.AwaitTransitions();
        }

        Assert.DoesNotMatch("A.Init|A.Uninit", Take());
        // A screen's sheet covers the left half, so this colour at x = -500 shows that the screen
        // slid back to its place.
        Assert.Equal(ScreenColor, driver.ColorAt(new Vector2(-500, 800)));
        driver.TapButtonOf("A");
        Assert.Equal("A.Click", Take());
    });

    [Fact]
    public void AViewThatCannotBeOpenedLeavesEverythingAsItWas() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Start(driver, ui => ui.defaultViewName = "A");
        ui.AddHud("BannerHud", QV_EffectType.None);

        var missing = Assert.Throws<InvalidOperationException>(() => ui.GotoScreen("Lost", QV_EffectType.None));
        Assert.Equal("[QV_ViewManager]无法找到所指定的prefab{Prefabs/Screens/Lost}", missing.Message);
        // X exists, but as a dialog, so it cannot be opened as a screen.
        Assert.Throws<InvalidOperationException>(() => ui.GotoScreenForward("X"));
        Assert.Throws<InvalidOperationException>(() => ui.PopupDialogByDef("Lost"));
        Assert.Throws<InvalidOperationException>(() => ui.PopupMessage("Lost", ""));
        // B is a screen, not a dialog. This case is logged instead of thrown, and the dialog layer
        // must stay empty.
        ui.PopupDialogByDef("B");
        Assert.Contains(driver.Logged, entry => entry.Message == "dlgView .. ");

        Take();
        // A failed opening must not leave the input locked, so the screen and the hud both still
        // answer.
        driver.TapButtonOf("A");
        driver.TapButtonOf("BannerHud");
        Assert.Equal("A.Click BannerHud.Click", Take());
        Assert.Empty(ui.GetLayer("dialog")!.Children);
    });

    [Fact]
    public void TheBackKeyReachesTheTopViewAtItsPace() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Start(driver, ui => ui.defaultViewName = "A");
        Take();
        driver.Back();
        driver.PressKey(Key.Escape);
        driver.Press(new Vector2(0, 800));
        driver.Back();
        driver.Release();
        // Of three requests one is answered: the second follows too closely, and the third comes
        // while the pointer is held down.
        Assert.Equal("A.Back", Take());

        ui.PopupDialog("X", QV_EffectType.None);
        ui.PopupDialog("X", QV_EffectType.None);
        var lower = ui.GetDialog("X")!;
        driver.Back();
        driver.AwaitTransitions();
        // Two dialogs share the name X. GetDialog returned the lower one, and the back key closed
        // the one on top.
        Assert.Equal([ui.currentScreenView!, lower], ui.GetCurrViews());

        ui.SetDisable();
        driver.Back();
        Assert.False(lower.closing);
        // The lock on the manager also stops the back key for the dialog, until the dialog stops
        // following its parent.
        lower.SetIgnoreParentInteractable(true);
        driver.Back();
        Assert.True(lower.closing);
    });

    [Fact]
    public void ASubViewTakesInputOnceItHasArrivedAndItsHostCanVetoItsClosing() => Scenario.Run(driver =>
    {
        var host = Start(driver, ui => ui.defaultViewName = "A").currentScreenView!;
        Take();
        var sub = (QV_DialogView)host.AddView(QV_ViewType.Dialog, "X", host.GetEffectParam("X", "A", "subViewOpen"));
        sub.SetIgnoreParentInteractable(true);
        // Vetoes each closing that asks first. NormalClose is stopped by it, while the host's
        // CloseView below goes through.
        sub.onBeginClose.AddListener(_ => sub.CancelClose());
        host.SetDisable(5);
        driver.Tap(sub.SceneObject.Find("btn_tryAgain")!);
        Assert.False(sub.IsInteractable());
        driver.Until(sub.IsInteractable);
        driver.TapButtonOf(sub.SceneObject.Name);
        sub.NormalClose();
        Assert.False(sub.closing);

        host.CloseView(sub, destroyView: true, QV_Tween.Hash("name", "subViewClose"));
        driver.Until(() => sub.IsDestroyed);
        // One click and one exit: the tap during the entrance and the vetoed closing have left no
        // events.
        Assert.Equal("X.Init X.Load X.EnterBegin X.EnterEnd X.Click X.ExitBegin X.ExitEnd X.Unload X.Uninit", Take());
        Assert.Null(host.GetTopSubView());

        Assert.False(host.IsInteractable());
        // The lock set with SetDisable(5) runs out by itself.
        driver.Seconds(5);
        Assert.True(host.IsInteractable());
        Assert.True(host.AddView(QV_ViewType.Dialog, "Y", QV_Tween.Hash("name", "screenForward")).interactable);
    });

    /// <summary>
    /// The marker btn is cut off in front or behind, in either case and with its underscore, and
    /// the rest begins with a capital. TryAgain is thus the middle of OnBtnTryAgainClick, the
    /// handler in Stage's probe. A name that is just the marker leaves an empty part.
    /// </summary>
    [Theory]
    [InlineData("btn_tryAgain", "TryAgain")]
    [InlineData("BTNtryAgain", "TryAgain")]
    [InlineData("tryAgainBtn", "TryAgain")]
    [InlineData("Setting", "Setting")]
    [InlineData("btn", "")]
    public void AButtonsNameGivesItsHandler(string name, string part) =>
        Assert.Equal(part, QV_UIView.HandlerPartOf(name));
}
