/*
 * Checks how screens and dialogs work with advertisements, using scripted ads in place of real
 * ones. The banner tests compare whether a banner is up with the gap of 150 that a screen leaves
 * at its lower edge. The interstitial test reads and resets stored counters to learn which
 * placements were offered since it last looked. Settings are written before the interface starts,
 * and the Screen helper builds screens that differ in banner mode and in the room they grant.
 */
namespace Quorble.Tests;

public class ScreenAdTests
{
    [Fact]
    public void A_transition_hides_the_banner_before_it_starts_and_shows_it_after_the_swap() => Scenario.Run(driver =>
    {
        var ads = ScriptedAds.Start(driver);
        QV_Data.SetInt("appparams", "ab_default", 1);
        // Cramped wants a banner but grants 149, one less than the banner's height of 150, so it
        // must end up without one.
        var ui = driver.StartUi(manager => manager.viewTemplates =
        [
            Screen("Wants", ADBannerMode.show),
            Screen("Refuses", ADBannerMode.hide),
            Screen("Follows", ADBannerMode.careLess),
            Screen("Cramped", ADBannerMode.show, room: 149),
        ]);

        ui.GotoScreen("Wants", QV_EffectType.None);
        // No banner is up yet when GotoScreen returns, and the first row below expects Follows to
        // leave it that way.
        Assert.False(ads.IsBannerShown);

        (string Screen, bool During, bool After)[] changes =
        [
            ("Follows", false, false), ("Wants", false, true), ("Follows", true, true), ("Refuses", false, false),
            ("Wants", false, true), ("Cramped", false, false),
        ];
        // The rows build on each other, since a careLess screen keeps what it finds: the first
        // Follows comes without a banner, the second with one. A screen that wants one has none
        // during the slide and gets it afterwards.
        foreach (var change in changes)
        {
            ui.GotoScreenForward(change.Screen);
            // Lands a few frames after the preparation, while the slide is still running.
            driver.Frames(ui.m_EffectPrepareFrame + 3);
            var during = ads.IsBannerShown;
            driver.AwaitTransitions();
            Assert.Equal(change, (ui.GetCurrScreenName()!, during, ads.IsBannerShown));
            Assert.Equal(change.After ? 150 : 0, BottomGap(), 0.01);
        }

        ui.GotoScreen("Follows", QV_EffectType.None);
        driver.Seconds(0.4);
        QV_AdsUtils.ShowADBanner("default");
        // The event carries the banner's height, and the gap must follow at once, with no frame in
        // between.
        ui.Dispatch(QV_AdsUtils.EVENT_AD_BANNER_SHOW, 150);
        Assert.Equal(150, BottomGap(), 0.01);
        QV_AdsUtils.HideADBanner();
        ui.Dispatch(QV_AdsUtils.EVENT_AD_BANNER_HIDE);
        Assert.Equal(0, BottomGap(), 0.01);

        // Reads the current screen on each call, so it follows the swaps.
        float BottomGap() => ui.currentScreenView!.rectTransform.OffsetMin.Y;
    });

    [Theory]
    [InlineData(5, true)]
    [InlineData(580, false)]
    public void Only_a_small_board_gets_a_banner(int level, bool hasBanner) => Scenario.Run(driver =>
    {
        QV_Data.SetInt("appparams", "ab_default", 1);
        var screen = driver.Play(level);
        driver.Seconds(2);

        // Guards the test data: level 5 must have a map of size 5 or less and level 580 a larger
        // one, or the banner checks below would prove nothing.
        Assert.Equal(hasBanner, screen.coreController.mapSize <= 5);
        Assert.Equal(hasBanner, QV_AdsUtils.IsADBannerShow());
        Assert.Equal(hasBanner ? 150 : 0, screen.rectTransform.OffsetMin.Y, 0.01);
    });

    [Fact]
    public void Screens_and_dialogs_offer_their_interstitials_once_they_have_come_or_gone() => Scenario.Run(driver =>
    {
        // These placements count each offer, but never come to their turn.
        string[] placements = ["A_i", "A_o", "B_i", "B_o", "X_i", "X_o"];
        ScriptedAds.Start(driver);
        foreach (var placement in placements)
            QV_Data.SetInt("appparams", "as_" + placement, 100);
        var ui = Stage.Start(driver);

        ui.GotoScreen("A", QV_EffectType.None);
        Assert.Equal("A_i", Offers());

        QV_AdsUtils.SkipInterstitial(0);
        ui.GotoScreenForward("B");
        // The slide is still under way. Both offers, A going and B having come, appear when it has
        // ended.
        Assert.Equal("", Offers());
        driver.AwaitTransitions();
        Assert.Equal("A_o B_i", Offers());

        ui.GotoScreen("A", QV_EffectType.None);
        Assert.Equal("", Offers());

        // Waits a second beyond the breather, so that the dialog's offers are not held back by
        // what went before.
        driver.Seconds(QV_AdsUtils.BreatherSeconds + 1);
        ui.PopupDialog("X", QV_EffectType.None);
        // The dialog is closed in the frame that opened it, so its entry is not offered, just its
        // exit.
        ui.CloseAllDialog();
        Assert.Equal("X_o", Offers());
        ui.PopupDialogByDef("X");
        driver.AwaitTransitions();
        Assert.Equal("X_i", Offers());

        // Returns the placements whose counter has risen above 1 and sets those back to 1, so the
        // next call sees newer offers alone. Names come in the order of the array and not of the
        // offers.
        string Offers()
        {
            var offered = Array.FindAll(placements, name => QV_Data.GetInt("sys", $"as_{name}_times") > 1);
            foreach (var name in offered)
                QV_Data.SetInt("sys", $"as_{name}_times", 1);
            return string.Join(' ', offered);
        }
    });

    /// <summary>
    /// The default room of 150 is exactly enough for the banner.
    /// </summary>
    private static Template Screen(string name, ADBannerMode mode, float room = 150) =>
        new(name, () => Templates.Kit.View<RoomyScreen>(view =>
        {
            (view.mADBannerMode, view.Room) = (mode, room);
            (view.m_LayoutWithAdBanner, view.m_AutoFitAdBanner) = (true, true);
            return [];
        }));

    private sealed class RoomyScreen : QV_ScreenView
    {
        public float Room { get; set; }

        /// <summary>
        /// Lets a test decide how much height the screen grants to a banner.
        /// </summary>
        public override float GetAdBannerMaxHeight() => Room;
    }
}
