/*
 * Checks the rules that allow or refuse an ad, and what the banner and interstitial do once they
 * are allowed. The first test reads the gate's answer as a number, 0 for allowed, and leaves many
 * earlier conditions in force while it adds new ones, so the order of its steps also shows which
 * refusal wins. The second follows parameters from a loopback server to the sheets on the device.
 * The third goes from the banner event to the shop.
 */
namespace Quorble.Tests;

public class AdRuleTests
{
    [Fact]
    public void Each_rule_refuses_with_its_own_reason() => Scenario.Run(driver =>
    {
        QV_AdsMgr.HideBanner("game");
        ScriptedStore.Start();
        Assert.Equal("8", Ask("levelend"));

        Set("as_levelend", 3);
        // Asking moves a counter: with 3 set, two asks are refused with 1, the third gets 0, and
        // the cycle starts again.
        Assert.Equal("110110", Ask("levelend", times: 6));

        Set("as_default", 2);
        Set("as_Shelf_o_until", 4);
        // The Shelf_o asks go on with the default's counter: the untagged pair gives 1 and 0, then
        // the limit of 4 refuses one more ask with 9 before the next gets 0.
        Assert.Equal("1090", Ask(null, times: 2) + Ask("Shelf_o", times: 2));
        Assert.Equal(5, QV_Data.GetInt("sys", "as_default_times"));

        Set("as_levelend", 1);
        QV_AdsUtils.SkipInterstitial(50);
        Assert.Equal("04", Ask("levelend") + Ask("dpend"));

        Set("as_interval", 60);
        // The last ad lies 59 seconds back, one short of the interval of 60. The debug value of 59
        // then replaces that interval, and an exact match is enough.
        QV_Data.SetInt("sys", "last_ad_as_time", QV_Utils.GetUtcDtSec() - 59);
        Assert.Equal("7", Ask("levelend"));
        QV_Data.SetInt("sys", "debug_interval_as", 59);
        Assert.Equal("0", Ask("levelend"));

        Set("as_until", 300);
        Assert.Equal("6", Ask("levelend"));
        QV_IAPMgr.Purchase("hint_1", null, "");
        // The scripted store has not answered the purchase of hint_1, and that refusal wins over
        // the limit of 300, which still holds.
        Assert.Equal("3", Ask("levelend"));
        QV_AdsUtils.SetNoAdsTime(0);
        Assert.Equal("10", Ask("levelend"));
        QV_IAPMgr.Deliver("noads", isRestore: false);
        Assert.Equal("2", Ask("levelend"));

        static void Set(string key, int value) => QV_Data.SetInt("appparams", key, value);

        static string Ask(string? tag, int times = 1) =>
            string.Concat(Enumerable.Range(0, times).Select(_ => QV_AdsUtils.AdTagShouldShow("as", tag)));
    });

    [Fact]
    public void A_backend_switches_banners_and_interstitials_on()
    {
        using var server = new LoopbackServer("""{"params": {"ab_default": 1, "as_levelend": 2}}""");
        Scenario.Run(driver =>
        {
            Settings.Override("backend_address", server.Address);
            driver.StartGame(topLevel: 5);
            driver.Until(() => QV_Data.GetInt("appparams", "ab_default") == 1);
            driver.TapButton("btn_Progress");
            driver.WaitForBoard();
            driver.Until(() => IsShown("Banner"));

            // With as_levelend at 2 this is the first ask and shows nothing; solving the board
            // brings the second, which does.
            ADHelper.ShowADInterstitial("levelend");
            driver.Seconds(1);
            Assert.False(IsShown("Ad"));
            driver.SolveBoard();
            driver.Until(() => IsShown("Ad"));
            driver.TapButton("Close");
            driver.Until(() => !KaAdService.Instance.Busy);
            Assert.Equal(QV_Utils.GetUtcDtSec(), QV_Data.GetInt("sys", "last_ad_as_time"));

            QV_IAPMgr.Deliver("noads", isRestore: false);
            QV_AdsUtils.ShowADBanner("default");
            Assert.False(IsShown("Banner"));

            static bool IsShown(string sheet) => Scenes.Find("/Device/" + sheet)?.ActiveSelf == true;
        });
    }

    [Fact]
    public void The_banner_hud_follows_the_banner_and_leads_to_the_shop() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 30);
        QV_ViewManager.main.AddHud("BannerHud", QV_EffectType.None);
        var hud = (BannerHud)QV_ViewManager.main.GetHud("BannerHud")!;
        Assert.False(hud.SceneObject.ActiveSelf);

        QV_EventDispatcher.Instance.Dispatch("adbanner_show", 150);
        driver.Frames();
        var strip = hud.BannerRect.WorldRect;
        // A centre of -887 less half the height of 146 puts the lower edge at -960.
        Assert.Equal((1080, 146, -887), (strip.Width, strip.Height, strip.Center.Y));
        driver.Tap(strip.Center);
        driver.WaitForView<ShopDialog>();
    });
}
