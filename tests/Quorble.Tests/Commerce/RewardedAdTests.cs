/*
 * Follows a request for a rewarded ad through its possible ends: a network ad that is shown or
 * fails, a local ad in its place, or no ad at all. The scripted network stays silent after a show,
 * so the tests raise its events themselves and measure how long the answer takes. Codes and hint
 * counts are checked together, because a reward must be paid once and only for a success.
 */
namespace Quorble.Tests;

public class RewardedAdTests
{
    [Fact]
    public void A_network_ad_pays_once_it_was_shown() => Scenario.Run(driver =>
    {
        var ads = ScriptedAds.Start(driver);
        // A display failure answers 1 at once and pays nothing.
        Assert.Equal((1, 0), Watch(() => ads.Observer.OnAdDisplayFailedEvent("rewarded", null, null)));
        Assert.Equal(0, BuyHelper.hintCount);

        // The ad closes without a reward event. The request waits about 15 seconds for one and
        // then pays all the same; when the event does come, as in the next case, there is no wait.
        Assert.Equal((0, 15), Watch(() => ads.Observer.OnAdHiddenEvent("rewarded", null)));
        Assert.Equal((0, 0), Watch(() => Task.Run(() =>
        {
            // The events come from a worker thread, as a network may send them, and the answer
            // must still arrive in the game's frames.
            ads.Observer.OnAdReceivedRewardEvent("rewarded", null, null);
            ads.Observer.OnAdHiddenEvent("rewarded", null);
        }).Wait()));
        Assert.Equal(2, BuyHelper.hintCount);
        Assert.Contains(Ovx.Queue, record => record["e"].Text == "ad_view_rv" && record["v1"].Text == "Vungle");

        (int Code, int Seconds) Watch(Action end)
        {
            var hints = BuyHelper.hintCount;
            List<int> codes = [];
            // A changed hint count turns the code into -1, so a test passes only if the callback
            // runs before the hint is added.
            QV_AdsUtils.ShowRewardAd(code => codes.Add(BuyHelper.hintCount == hints ? code : -1), "Test");
            var isRefused = false;
            KaAdService.Instance.ShowInterScreen(AdUnitConfigKey.s_key1, null, _ => isRefused = true);
            Assert.True(isRefused);

            end();
            // Until counts frames at 60 a second, and the whole division cuts off part seconds.
            // The 2 seconds that follow give a wrong second answer time to show up.
            var frames = driver.Until(() => codes.Count > 0);
            driver.Seconds(2);
            return (Assert.Single(codes), frames / 60);
        }
    });

    [Fact]
    public void Without_ads_loads_back_off_and_the_player_is_told() => Scenario.Run(driver =>
    {
        var ads = ScriptedAds.Start(driver, hasAds: false);
        driver.Seconds(195);
        var times = ads.RewardedLoadTimes;
        // The wait doubles after each failure up to 64 seconds. These waits add up to 190, so 195
        // seconds hold all seven but not an eighth.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Skip(1).Zip(times, (next, last) => Math.Round(next - last)));

        var answer = -1;
        QV_AdsUtils.ShowRewardAd(code => answer = code, "Test");
        driver.AnswerAlert("OK");
        Assert.Equal(2, answer);

        QV_AdsMgr.ShowBanner();
        QV_AdsMgr.HideBanner();
        // The flag is set by hand as if the banner had appeared late. The framework has to hide it
        // again when the load is reported, because the last wish was to hide.
        ads.IsBannerShown = true;
        ads.Observer.OnAdLoadedEvent("banner", null);
        driver.Frames();
        Assert.False(ads.IsBannerShown);
    });

    [Fact]
    public void The_local_ad_pays_only_a_player_who_stays() => Scenario.Run(driver =>
    {
        Resources.Replace("Configs/AdLocalConfig", """[{"Key": "lad1", "MinPlayTime": 5}]""");
        ScriptedAds.Start(driver, hasAds: false);
        List<int> codes = [];
        QV_AdsMgr.adsAdmob!.ShowRewardAd(codes.Add, "Test");
        driver.TapButton("Close");
        Assert.Equal("You will lose rewards.", driver.AlertMessage);
        driver.AnswerAlert("Close");
        Assert.Equal((1, 0), (Assert.Single(codes), BuyHelper.hintCount));

        QV_AdsMgr.adsAdmob.ShowRewardAd(codes.Add, "Test");
        driver.Seconds(4.5);
        driver.Back();
        driver.Seconds(10);
        driver.AnswerAlert("Resume");
        // Of the 5 seconds to play, 3 are shown as left even after 10 seconds in the question, so
        // the ad's clock stands still there. The 3.2 seconds that follow are enough to earn the
        // reward.
        Assert.Equal("3", driver.Find("Time").Get<Text>()!.Value);
        driver.Seconds(3.2);
        driver.TapButton("Close");
        driver.Frames();
        Assert.Equal([1, 0], codes);
        Assert.Equal((1, false), (BuyHelper.hintCount, KaAdService.Instance.Busy));
        Assert.Null(Scenes.FindComponent<LocalAdController>());
    });

    [Fact]
    public void A_request_ends_when_it_is_cancelled_or_its_local_ad_is_missing() => Scenario.Run(driver =>
    {
        Resources.Replace("Configs/AdLocalConfig", "[]");
        ScriptedAds.Start(driver, hasAds: false);
        List<AdResultActionParam> results = [];
        KaAdService.Instance.ShowRewardVideo(AdUnitConfigKey.r_key1, null, results.Add);
        // With no network ad and no local one, the request gives up after about 2 seconds.
        Assert.Equal(2, driver.Until(() => results.Count == 1) / 60.0, 0.1);

        KaAdService.Instance.ShowRewardVideo(AdUnitConfigKey.r_key1, null, results.Add, () => true);
        // The second request is cancelled by its own check and answers inside the call, since no
        // frames pass before this line.
        Assert.Equal(
            [(false, false), (false, true)], results.Select(result => (result.WillShowSuccess, result.Canceled)));
        Assert.False(KaAdService.Instance.Busy);
    });
}
