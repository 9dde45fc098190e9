/*
 * Drives the view manager through dialogs, huds and toasts and checks layer order, event order,
 * colours and who hears a tap. Start sets up the manager, and Take answers the events recorded
 * since the last Take, so a bare Take() discards what came before. Because transitions run over
 * frames, the tests either wait for them to end or act in the middle on purpose.
 */
using static Quorble.Tests.Stage;

namespace Quorble.Tests;

public class DialogTests
{
    /// <summary>
    /// A spot to the left that no dialog covers, so its colour shows only the screen and the
    /// overlay.
    /// </summary>
    private static readonly Vector2 OnTheScreen = new(-300, 800);

    [Theory]
    [InlineData(ModalOverlayType.SolidColor, false)]
    [InlineData(ModalOverlayType.Blur, true)]
    [InlineData(ModalOverlayType.BlurZoomOut, false)]
    public void DialogsStackOverOneOverlay(ModalOverlayType type, bool tablet) => Scenario.Run(On(tablet), driver =>
    {
        QV_ViewManager ui = Start(driver, ui => (ui.defaultViewName, ui.m_ModalOverlayDef.type) = ("A", type));
        ui.AddHud("BannerHud", QV_EffectType.None);
        foreach (var dialog in "X Y".Split())
        {
            ui.PopupDialogByDef(dialog);
            driver.AwaitTransitions();
        }

        // Children are listed from back to front: the one overlay moves to just below the top
        // dialog and so covers X as well.
        Assert.Equal("X Overlay Y", Stack(ui));
        Assert.InRange(driver.ColorAt(OnTheScreen).R, 0.2f, 0.75f);
        Assert.InRange(driver.ColorAt(Display.Bounds.Max - new Vector2(8)).R, 0, 0.2f);
        // Red is compared 6 units either side of an edge and again well apart from it. A sharp
        // edge has nearly the whole contrast in that short step; a blur spreads it, leaving less
        // than 70 percent.
        var edge = Display.Bounds.Right - 540;
        var step = driver.ColorAt(new Vector2(edge - 6, 800)).R - driver.ColorAt(new Vector2(edge + 6, 800)).R;
        var contrast = driver.ColorAt(OnTheScreen).R - driver.ColorAt(new Vector2(edge + 200, 800)).R;
        Assert.Equal(type != ModalOverlayType.SolidColor, step < contrast * 0.7f);
        Assert.Equal("Y.Click", TapAll(driver));

        ui.CloseCurrDialogByDef();
        driver.AwaitTransitions();
        Assert.Equal("Overlay X", Stack(ui));
        Assert.Equal("X.Click", TapAll(driver));

        ui.CloseCurrDialogByDef();
        driver.Seconds(0.5);
        Assert.Equal("", Stack(ui));
        Assert.Equal("A.Click BannerHud.Click", TapAll(driver));
        Assert.Equal(ScreenColor, driver.ColorAt(OnTheScreen));
    });

    [Fact]
    public void ClosingInAnyOrderEndsCleanly() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = Start(driver, ui => ui.defaultViewName = "A");
        Take();

        ui.PopupDialog("X", QV_EffectType.None);
        ui.CloseDialog("X", QV_EffectType.None);
        // Closing without an effect gives no ExitBegin, unlike the closings below.
        Assert.Equal("X.Init X.Load X.EnterBegin X.EnterEnd X.ExitEnd X.Unload X.Uninit", Rest());

        // Twice, and at each stage of the opening: loading, preparing, fading in.
        foreach (var frames in (int[])[0, 3, 9])
        {
            ui.PopupDialogByDef("X");
            driver.Frames(frames);
            ui.CloseCurrDialogByDef();
            // The second close finds the dialog already closing and must add no event. With 0
            // frames the opening has not begun, so EnterBegin is missing as well.
            ui.CloseCurrDialog(QV_EffectType.None);
            var begun = frames > 0 ? " X.EnterBegin" : "";
            Assert.Equal($"X.Init X.Load{begun} X.ExitBegin X.ExitEnd X.Unload X.Uninit", Rest());
        }

        // Two at once: neither may hand the overlay to the other.
        ui.PopupDialog("X", QV_EffectType.None);
        ui.PopupDialog("Y", QV_EffectType.None);
        ui.CloseDialog("X", QV_EffectType.FadeOut);
        ui.CloseDialog("Y", QV_EffectType.FadeOut);
        Rest();

        // A dialog that opens the next one as it closes.
        ui.PopupDialog("X", QV_EffectType.None);
        // The listener opens Y while X is still being closed, so the overlay has to stay for Y
        // instead of leaving with X.
        ui.GetDialog("X")!.onClose.AddListener(_ => ui.PopupDialogByDef("Y"));
        ui.GetDialog("X")!.NormalClose();
        driver.Seconds(1);
        Assert.Equal("Overlay Y", Stack(ui));
        // A non-modal dialog counts as a dialog but not as a modal one, hence 2 and 1.
        ui.PopupDialogNonModal("Z", QV_EffectType.None);
        Assert.Equal((2, 1), (ui.GetDialogCount(), ui.GetIsModalDlgCount()));
        ui.CloseAllDialog();
        Rest();

        // Gives pending transitions a second to end, then requires an empty layer, working input
        // and no open transition before it answers the events.
        string Rest()
        {
            driver.Seconds(1);
            Assert.Equal(("", true, false), (Stack(ui), ui.interactable, ui.IsTransiting()));
            return Take();
        }
    });

    [Fact]
    public void EachHudHearsTheEndOfItsOwnMotion() => Scenario.Run(driver =>
    {
        var ui = Start(driver);
        ui.DefAddHud("H");
        ui.AddHud("BannerHud", QV_EffectType.None);
        Take();
        driver.Seconds(1);
        Assert.Equal("H.EnterEnd", Take());

        ui.DefRemoveHud("H");
        // Removing a hud that is already leaving adds no events.
        ui.DefRemoveHud("H");
        // BannerHud leaves without an effect, so all its events fall between the beginning and the
        // end of H's exit.
        ui.RemoveLastHud(QV_EffectType.None);
        driver.Seconds(1);
        Assert.Equal(
            "H.ExitBegin BannerHud.ExitEnd BannerHud.Unload BannerHud.Uninit H.ExitEnd H.Unload H.Uninit", Take());
        Assert.Equal(0, ui.GetHudCount());

        // Switching off a loading hud that is not there must not create one.
        QV_ViewManager.SetLoadingHud(false);
        Assert.Null(Scenes.Find("LoadingHud"));
        QV_ViewManager.SetLoadingHud(true);
        QV_ViewManager.SetLoadingHud(true);
        Take();
        driver.TapButtonOf("LoadingHud");
        // The back key brings no event while the loading hud is up; only the tap is heard.
        driver.Back();
        Assert.Equal("LoadingHud.Click", Take());
    });

    [Theory]
    [InlineData(false, "HintMessage")]
    [InlineData(true, "HintPadMessage")]
    public void ToastsShowOneAtATime(bool tablet, string toast) => Scenario.Run(On(tablet), driver =>
    {
        var ui = Start(driver);
        // Both messages are sent at once, but the second waits about a second for the first to go.
        // The device decides which toast is used.
        QV_ViewManager.ShowMessage("Hint", "first");
        QV_ViewManager.ShowMessage("Hint", "second");
        driver.Seconds(0.9);
        Assert.Equal(toast + "_1:first", Take());
        driver.Seconds(0.2);
        Assert.Equal(toast + "_2:second", Take());
        driver.Seconds(1);
        Assert.Empty(ui.GetLayer("msg")!.Children);
    });

    private static string Stack(QV_ViewManager ui) => string.Join(" ", ui.GetLayer("dialog")!.Children);

    /// <summary>Taps where the screen, the dialogs and the hud have their buttons, and answers who heard it.</summary>
    private static string TapAll(Driver driver)
    {
        // Drops earlier events, so that the answer holds only what these taps cause.
        Take();
        driver.Seconds(0.35);
        foreach (var y in (float[])[0, 300, -300])
            driver.Tap(new Vector2(0, y));
        return Take();
    }
}
