/*
 * Opens dialogs and screens on phone and tablet and lets the driver report texts that cannot be
 * read. A second test checks that an advertising banner leaves the home screen's controls free.
 * Both start past the lessons at level 30 and wait a second for a view to settle before measuring
 * it.
 */
namespace Quorble.Tests;

public class ReadabilityTests
{
    /// <summary>The dialogs that need no arguments. The others are read by the tests that open them.</summary>
    private static readonly string[] s_dialogs =
    [
        "DailyFailedDialog", "FBDialog", "FBFailedDialog", "FinishHTPDialog", "HelpDialog", "HowToPlayDialog",
        "MoreHintDialog", "NewVersionDialog", "NotificationRequestDialog", "OPTOUTSTEPSDialog", "QuestionnaireDialog",
        "RateAppDialog", "RateDialog", "RedeemDialog", "RemoveAdsDialog", "SendEmailDialog", "SettingDialog",
        "SettingWithRedeemDialog", "ShopDialog", "SizeMentionDialog", "SolutionDialog", "StackDialog", "StuckDialog",
        "SwipeDialog", "WelcomeDialog",
    ];

    private static readonly string[] s_screens =
        ["MainLevelScreen", "SettingScreen", "RedeemScreen", "CreatePuzzleScreen", "FinishGameScreen", "HomeScreen"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTextCanBeRead(bool tablet) => Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
    {
        driver.StartPastLessons(topLevel: 30);
        foreach (var name in s_dialogs)
        {
            QV_ViewManager.main.PopupDialogByDef(name);
            Read(name);
            // Closed without an effect, so that the next dialog is read alone and not over one
            // that is fading out.
            QV_ViewManager.main.CloseCurrDialog(QV_EffectType.None);
        }

        foreach (var name in s_screens)
        {
            QV_ViewManager.main.GotoScreenForward(name);
            Read(name);
        }

        void Read(string name)
        {
            driver.WaitForView(name);
            driver.Seconds(1);
            Assert.Empty(driver.BadTexts());
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABannerLeavesHomeClear(bool tablet) => Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
    {
        driver.StartPastLessons(topLevel: 30);
        // Must be set before the level is entered, where the test then waits for the banner; going
        // home earlier would measure a screen without one.
        QV_Data.SetInt("appparams", "ab_default", 1);
        var screen = driver.Enter("btn_Progress");
        driver.Until(QV_AdsUtils.IsADBannerAlreadyShow);
        screen.GoHome();
        driver.WaitForView<HomeScreen>();

        // The y axis points up, so the lower edge of the shop button has to lie at least the
        // banner's height above the bottom of the display.
        Assert.True(driver.Find("btn_Shop").WorldRect.Min.Y >= Display.Bounds.Min.Y + QV_AdsUtils.GetADBannerHeight());

        // The banner lifts the middle of the screen, and the logo with it, toward the top bar's controls.
        driver.Seconds(1);
        // The logo consists of tiles, and the highest slab among them marks its top.
        var logoTop = driver.Find("Logo").Children.Max(tile => tile.Find("Slab")!.WorldRect.Top);
        // The gap must be at least one and a half margins. The upper limit is open, so only
        // crowding fails and not distance.
        foreach (var control in new[] { driver.Find("TopBar/Pill"), driver.Find("btn_Setting") })
            Assert.InRange(control.WorldRect.Bottom - logoTop, 1.5f * Theme.Margin, float.MaxValue);
    });
}
