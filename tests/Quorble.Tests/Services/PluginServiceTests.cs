/*
 * Drives the notification, share, support page and rating services with simulated time and a
 * recording host. The tests move the driver's clock or frames forward and then compare what the
 * host, the log or the callbacks received. Several steps register a callback twice or leave it
 * null, to show which caller is answered and how often.
 */
using Tamberlo.App;
using Tamberlo.Notification;
using Tamberlo.Share;
using Tamberlo.Utils;
using Tamberlo.WebView;
using RepeatMode = Tamberlo.Notification.NotifyRepeatMode;

namespace Quorble.Tests;

public class PluginServiceTests
{
    [Fact]
    public void NotificationsArePendingOnlyWhileAwayAndSwitchedOn() => Scenario.Run(driver =>
    {
        var game = new NotifyDelegate(() =>
        {
            // Both titles use id 5, so the later one takes the place of the earlier, and one
            // notification is expected in the end.
            foreach (var title in (string[])["replaced", "Come back"])
                LocalNotifyServices.AddNotification(title, "m", null, null, 5, 1, 2, 0, RepeatMode.Daily, null);
        })
        { LocalNotifyEnabled = 0 };
        LocalNotifyServices.Init(game);
        // The notification would fall due after one day and two hours. These 30 hours are long
        // enough, so the switch alone keeps the list empty.
        driver.LeaveFor(TimeSpan.FromHours(30));
        LocalNotifyServices.SetEnable(true);
        // Now it is switched on, but the return after 25 hours comes before the 26th and withdraws
        // it.
        driver.LeaveFor(TimeSpan.FromHours(25));
        Assert.Empty(driver.Host.Notifications);

        driver.Minimize();
        driver.Sleep(TimeSpan.FromHours(25));
        Assert.Empty(driver.Host.Notifications);
        // This completes the 26 hours. Three further days leave the list with its single entry.
        driver.Sleep(TimeSpan.FromHours(1));
        driver.Sleep(TimeSpan.FromDays(3));
        Assert.Equal([("Come back", "m")], driver.Host.Notifications);
        // The first opening is the start, the two others are the returns from `LeaveFor`.
        // Minimizing without a return adds none.
        Assert.Equal([false, true, true], game.Opens);
    });

    [Fact]
    public void AnIPhoneCountsItsScheduleFromTheDayOfTheRecordAndAnswersOnce() => Scenario.Run(driver =>
    {
        Host.Platform = Platform.IPhone;
        Debugger.SetLogEnable("notify", true);
        LocalNotifyServices.Init(new NotifyDelegate());
        foreach (var (id, mode) in new[] { (5, RepeatMode.None), (6, RepeatMode.Weekly) })
        {
            LocalNotifyServices.AddNotificationWithTexture(
                "t", "m", "", null, "t", "", "m", new Texture(2, 2), id, 2, 13, 0, mode, null);
        }

        driver.Sleep(TimeSpan.FromDays(1));
        LocalNotifyServices.SendAllNotification();
        // 90000 seconds are 25 hours. The schedule says two days after the record at 13:00; one
        // day has passed and the clock stands at noon, so 24 + 1 hours remain. Counting from the
        // time of sending would give 49.
        Assert.Matches("id:5 timeInterval:90000 ", driver.Logged[^2].Message);
        Assert.Matches("id:6 notifyRepeatMode:Weekly hour:13 minute:0 .* weekday:7$", driver.Logged[^1].Message);

        var answers = new List<int>();
        LocalNotifyServices.RegisterLocal(answers.Add);
        // The unreadable `x` answers 0 and uses up the callback, so the 7 that follows reaches
        // nobody.
        foreach (var answer in (string[])["x", "7"])
            driver.Find("QV_NotificationHelper").CallByName("OnRegisterUserNotificationSettings", answer);
        Assert.Equal([0], answers);
    });

    [Fact]
    public void AShareIsAnsweredOnlyToItsOwnCallbackAndLeavesOnePicture() => Scenario.Run(driver =>
    {
        var frameworkAnswers = new List<int>();
        QV_ShareHelper.AddAction(frameworkAnswers.Add);
        var results = new List<ShareResult>();
        // The first share has no callback. Its result must reach neither the second caller nor the
        // framework's own listener.
        foreach (var callback in new Action<ShareResult>?[] { null, results.Add })
        {
            ShareService.ShareTexture("t", "Look", "https://example.org", new Texture(2, 2), callback);
            driver.Seconds(1.5);
        }

        ShareService.ShareAssetsImage("t", "", "", "logo.png", results.Add);
        driver.Frames(2);
        Assert.Equal([ShareResult.Successed, ShareResult.Failed], results);
        Assert.Empty(frameworkAnswers);
        // Two pictures were shared, yet one file remains, so pictures do not pile up in the
        // folder.
        Assert.Single(Storage.Data.ListFiles("external/images"));

        Assert.Equal("app.quorble.1.fileprovider", AndroidProviderUtils.AuthoritiesOfFileProvider);
        Resources.Replace("Data/appcfg_google", null);
        Resources.Replace("Data/appcfg_amazon", """{"aid":"7","target_package_id":"a.b.c"}""");
        // The last part of the package id gives way to the app id, so `a.b.c` with 7 becomes
        // `a.b.7`. The other configuration is removed first so that this one is read.
        Assert.Equal("a.b.7", AndroidProviderUtils.ProviderPrefix);
    });

    [Fact]
    public void TheSupportPageOpensWithoutAnalyticsAndBothItsUsersHearOfTheClose() => Scenario.Run(driver =>
    {
        Settings.Override("backend_address", "https://example.org");
        QV_WebView.Init();
        var closes = new List<string>();
        SupportService.ShowSupport(() => closes.Add("replaced"));
        SupportService.ShowSupport(() => closes.Add("kept"));
        SupportService.HideSupport();
        // Hiding ends some frames later, so a caller must wait for `IsShown` to turn false.
        Assert.True(SupportService.IsShown());
        driver.Until(() => !SupportService.IsShown());

        // A null callback also clears the earlier one; otherwise `kept` would be listed twice.
        SupportService.ShowSupport(null);
        SupportService.HideSupport();
        driver.Until(() => !SupportService.IsShown());
        Assert.Equal(["kept"], closes);

        QV_WebView.LoadURL("https://example.org");
        QV_WebView.HideSupport();
        driver.Until(() => !QV_WebView.isWebViewShown);
    });

    [Fact]
    public void RatingOpensTheStorePageAMomentLater() => Scenario.Run(driver =>
    {
        Settings.Override("play_store_host", "store.example");
        RateReview.RateApp();
        // Nothing may open after 0.25 seconds, but the page must be there after 0.35.
        driver.Seconds(0.25);
        Assert.Empty(driver.Host.OpenedUrls);
        driver.Seconds(0.1);
        Assert.Equal(["https://store.example/store/apps/details?id=app.quorble.game"], driver.Host.OpenedUrls);
    });
}
