/*
 * Walks through the menus around the game: settings, redeeming a code, help slides, the privacy
 * policy and the failed connection. The tests drive them by button names and check which view
 * follows, what is stored and what is logged. Most start from a game at level 5, often through
 * OpenSettings, which also decides whether codes are offered. Platform, host and backend settings
 * must be in place before the view that depends on them opens, since they decide which rows it
 * shows.
 */
namespace Quorble.Tests;

public class MenuTests
{
    [Fact]
    public void TheSettingsSwitchTheSoundRestoreAndUnlockTheHiddenEntry() => Scenario.Run(driver =>
    {
        // Only the Apple store restores on request; elsewhere the row is not shown.
        Host.Platform = Platform.IPhone;
        var panel = OpenSettings(driver, offersCodes: false).Panel;
        Assert.Null(Scenes.Find("btn_Redeem"));
        driver.TapButton("SoundToggle");
        Assert.True(QV_AudioMgr.soundMute);
        Assert.Equal("Sound off", panel.SoundText!.Value);

        driver.TapButton("btn_Restore");
        // The result of restoring arrives later as an alert, so the test waits for it; the
        // settings must still be open once it is answered.
        driver.Until(() => driver.AlertTitle is not null);
        driver.AnswerAlert("OK");
        driver.WaitForView<SettingDialog>();

        // The tap that comes too late ends the attempt and does not count for the next.
        TapVersion(29);
        driver.Seconds(16);
        // The first of these 30 taps comes after the pause and only ends the old attempt, so 29
        // count and the entry stays hidden. The single tap after them is the thirtieth.
        TapVersion(30);
        Assert.False(panel.CheatBtn!.ActiveSelf);
        TapVersion(1);
        Assert.True(panel.CheatBtn.ActiveSelf);

        void TapVersion(int times)
        {
            for (var i = 0; i < times; i++)
                driver.Tap(panel.VerText!.SceneObject);
        }
    });

    [Theory]
    [InlineData("btn_Shop", "ShopDialog")]
    [InlineData("btn_RemoveAds", "RemoveAdsDialog")]
    [InlineData("btn_OPTOUTSTEPSD", "OPTOUTSTEPSDialog")]
    public void ARowThatLeadsToAnotherDialogClosesTheSettingsFirst(string row, string next) => Scenario.Run(driver =>
    {
        OpenSettings(driver, offersCodes: false);
        driver.TapButton(row);
        driver.WaitForView(next);
        // A dialog on its way out could still be counted, so the transitions must finish before
        // the count is read.
        driver.AwaitTransitions();
        // A count of 1 proves that the settings were closed and do not wait underneath; going back
        // therefore leads to no dialog at all.
        Assert.Equal((1, next), (QV_ViewManager.main.GetDialogCount(), QV_ViewManager.main.GetCurrDialogName()));

        driver.Back();
        driver.AwaitTransitions();
        Assert.Equal(0, QV_ViewManager.main.GetDialogCount());
    });

    [Fact]
    public void ThePrivacyButtonOpensThePolicyThatTheFirstPanelLinksTo() => Scenario.Run(driver =>
    {
        // Must precede the launch, because the first panel already links to the policy.
        Settings.Override("privacy_host", "example.org");
        // Launch is used in place of StartGame because the panel with the terms has to be met and
        // accepted by hand.
        driver.Launch();
        driver.TapButton("btn_Terms");
        driver.TapButton("btn_Ok");
        driver.WaitForFirstScreen();
        QV_ViewManager.main.PopupDialogByDef("SettingDialog");
        driver.WaitForView<SettingDialog>();
        driver.TapButton("btn_Privacy");
        // Two equal entries, one from each button: the first panel and the settings must build the
        // same address.
        Assert.Equal(["http://example.org/privacy/", "http://example.org/privacy/"], driver.Host.OpenedUrls);
    });

    [Fact]
    public void RedeemKeepsOnlyLettersAndDigitsAndIsUsableAgainAfterTheAnswer() => Scenario.Run(driver =>
    {
        OpenSettings(driver, offersCodes: true);
        driver.TapButton("btn_Redeem");
        var form = driver.WaitForView<RedeemDialog>().SceneObject.Get<RedeemForm>()!;
        Assert.Empty(driver.BadTexts());
        // With no code typed, the button only tints the field; no alert is awaited here.
        driver.TapButton("btn_ExcuteRedeem");
        Assert.Equal(form.NullColor, form.CodeInputField.SceneObject.Get<Image>()!.Color);

        driver.TapButton("CodeInputField");
        // The hyphen and the space are dropped and the letters raised, so seven typed characters
        // leave five.
        driver.Type("ab-12 c");
        Assert.Equal("AB12C", form.CodeInputField.Text);
        driver.TapButton("btn_ExcuteRedeem");
        driver.Until(() => driver.AlertTitle is not null);
        // Once the alert is answered the form must be in front again and close normally, not stay
        // blocked by the finished request.
        driver.AnswerAlert("OK");
        driver.WaitForView<RedeemDialog>();

        // Listening starts just before the dialog closes, and the count must be exactly 1:
        // listeners would otherwise miss the closing or react twice.
        var closings = 0;
        QV_ViewManager.main.AddListener(RedeemDialog.ClosedEvent, () => closings++);
        driver.Back();
        driver.WaitForView<HomeScreen>();
        Assert.Equal(1, closings);
    });

    [Fact]
    public void HelpLeadsToTheSlidesWhichPageByArrowAndBySwipe() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
        driver.TapButton("btn_Help");
        driver.TapButton("btn_HTPHelp");
        driver.Until(() => QV_ViewManager.main.GetDialogCount() == 0);
        driver.Frames(5);
        // The help dialog is gone but the slides are not ready yet, and in between the views must
        // not take input.
        Assert.False(QV_ViewManager.main.IsInteractable());

        var slides = driver.WaitForView<HowToPlayDialog>().SceneObject.Get<TutorialView>()!;
        Assert.False(slides.leftArrowBtn!.Interactable);
        // Three taps on the arrow lead to the last slide, where the right arrow is disabled just
        // as the left one is on the first.
        foreach (var title in (string[])["Swipe to spell", "Letters fall", "Order matters"])
        {
            Assert.Empty(driver.BadTexts());
            driver.TapButton("ArrowItem_1");
            Assert.Equal(title, slides.m_TitleText.Value);
            // Gives the slide time to come to rest before the next tap.
            driver.Seconds(1.5);
        }

        Assert.False(slides.rightArrowBtn!.Interactable);
        var middle = slides.m_SlideView.SceneObject.WorldRect.Center;
        // A drag of 500 units from left to right across the middle of the slides, the direction
        // that pages back.
        driver.Drag(middle - new Vector2(250, 0), middle + new Vector2(250, 0));
        Assert.Equal("Order matters", slides.m_TitleText.Value);
    });

    /// <summary>A row that this copy hides must not be animated in with the others.</summary>
    [Theory]
    [InlineData("SettingDialog", false)]
    [InlineData("SettingDialog", true)]
    [InlineData("SettingScreen", false)]
    [InlineData("SettingScreen", true)]
    public void TheSettingsOpenWithoutAnErrorWhateverRowsTheyHide(string view, bool withBackend) =>
        Scenario.Run(driver =>
        {
            driver.StartGame(topLevel: 5);
            if (withBackend)
                Settings.Override("backend_address", "https://example.org");
            // Home opens the settings as a dialog unless this field says otherwise, so the same
            // button serves both views.
            if (view == "SettingScreen")
                driver.WaitForView<HomeScreen>().m_SettingViewType = QV_ViewType.Screen;
            driver.TapButton("btn_Setting");
            driver.WaitForView(view);
            // Lets the rows' entrance play, since an error about a hidden row would be logged only
            // while they are animated.
            driver.Seconds(1);
            Assert.Empty(driver.Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message));
        });

    [Fact]
    public void TheSettingsScreenLeadsToTheRedeemScreenAndBack() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        // Goes straight to the settings screen, which Home does not open by default. The two steps
        // back below must then pass through it to Home.
        QV_ViewManager.main.GotoScreenBack("SettingScreen");
        driver.TapButton("btn_Redeem");
        driver.WaitForView<RedeemScreen>();
        driver.Back();
        driver.WaitForView<SettingScreen>();
        Assert.Empty(driver.BadTexts());
        driver.Back();
        driver.WaitForView<HomeScreen>();
    });

    [Fact]
    public void AFailedConnectionOffersAnotherTryAndKeepsTheWaitingFeature() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        // Stands for a feature that was waiting for the connection. The result is then reported
        // directly, so no network is involved, and neither the failure nor the new try may drop
        // the operation.
        FBHelper.stackedOperation = new(FBHelper.OperationKind.Invite, null);
        FBHelper.OnConnectResult(connected: false);
        driver.WaitForView<FBFailedDialog>();
        Assert.Empty(driver.BadTexts());
        driver.TapButton("btn_FBTryAgain");
        driver.WaitForView<HomeScreen>();
        Assert.NotNull(FBHelper.stackedOperation);
    });

    private static SettingDialog OpenSettings(Driver driver, bool offersCodes)
    {
        driver.StartGame(topLevel: 5);
        // The flag is stored before the button is tapped because it decides which of the two
        // dialogs opens. Both are of the class SettingDialog, so the cast holds either way.
        if (offersCodes)
            QV_Data.SetInt("appparams", "support_code_btn", 1);
        driver.TapButton("btn_Setting");
        var dialog = (SettingDialog)driver.WaitForView(offersCodes ? "SettingWithRedeemDialog" : "SettingDialog");
        Assert.Empty(driver.BadTexts());
        return dialog;
    }
}
