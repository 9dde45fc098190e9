/*
 * Covers what leaves the game through its sharing and support features: copied text, posts to
 * other apps, saved pictures and the support page. The tests drive the buttons or call the helpers
 * directly, then check the callbacks, the recorded flags and what reached the host. Several also
 * check that sharing is no longer busy at the end, whether it went well or failed.
 */
using System.Net;

namespace Quorble.Tests;

public class SharingTests
{
    private const string Invitation = "Swipe the letters and clear the board. #quorble";

    [Fact]
    public void TheShareButtonCopiesTheTextAndItsLink() => Scenario.Run(driver =>
    {
        const string Link = "http://share.example/nfs/a1_v100_t2_mapp_l0.html";
        driver.StartGame(topLevel: 5);
        // No share host is set at first, so the invitation is copied without a link. Once there is
        // one, the link follows on a line of its own.
        driver.TapButton("btn_Share");
        Assert.Equal(Invitation, driver.Host.Clipboard);
        Assert.StartsWith("Copied", driver.Toast);

        Settings.Override("share_host", "share.example");
        driver.TapButton("btn_Share");
        driver.Frames(2);
        Assert.Equal($"{Invitation}\n{Link}", driver.Host.Clipboard);
        Assert.False(QV_Share.IsBusying());
        // GetShareLink adds the player's parameters as rt, which the copied link does without.
        Assert.Equal($"{Link}?rt={WebUtility.UrlEncode(QV_Ovx.GetBase64Params())}", QV_Share.GetShareLink("app", 0));
    });

    [Fact]
    public void APostWithoutItsAppFailsOnceThePlayerIsTold() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        List<(bool, bool)> answers = [];
        ShareHelper.Share(ShareHelper.Platform.Twitter, true, (done, paid) => answers.Add((done, paid)));
        // Sharing stays busy while the alert waits for its answer.
        Assert.True(QV_Share.IsBusying());
        Assert.Equal("Twitter not found", driver.AlertTitle);
        driver.AnswerAlert("OK");
        ShareHelper.ShareStage(ShareHelper.Platform.Facebook, 3, (done, paid) => answers.Add((done, paid)));
        driver.AnswerAlert("OK");

        // Two posts were tried, but the list is to hold a single answer, neither done nor paid.
        Assert.Equal([(false, false)], answers);
        Assert.False(QV_Share.IsBusying());
        Assert.False(QV_Data.GetBool("apprecorder", "TwitterShare"));
    });

    [Fact]
    public void APostIsRewardedOncePerStage() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        // Wrapped after the start, as it passes its calls on to the activity already in place. It
        // reports that every package can be launched, so the posts go through.
        Plugins.Activity = new PhoneWithEveryApp(Plugins.Activity!);
        List<(bool, bool)> answers = [];
        void Note(bool done, bool paid) => answers.Add((done, paid));

        ShareHelper.ShareStage(ShareHelper.Platform.Twitter, 3, Note);
        ShareHelper.ShareStage(ShareHelper.Platform.Twitter, 3, Note);
        ShareHelper.Share(ShareHelper.Platform.Twitter, true, Note);
        driver.Frames(2);

        // The second post for stage 3 is done but not paid. The general share after it is paid, so
        // its reward does not hang on that of the stage.
        Assert.Equal([(true, true), (true, false), (true, true)], answers);
        Assert.True(QV_Data.GetBool("apprecorder", "TwitterShare"));
    });

    [Fact]
    public void OnlyTheNewestPictureIsKeptAndAFailedSaveIsReported() => Scenario.Run(driver =>
    {
        List<int> results = [];
        void SharePicture()
        {
            QV_Share.ShareTexture("Look", new Texture(2, 2), results.Add);
            // The file name holds the time in seconds, so the wait of more than a second gives the
            // next picture a name of its own. It also explains the 1 taken off the clock below.
            driver.Seconds(1.1);
        }

        SharePicture();
        SharePicture();
        var kept = Assert.Single(Directory.GetFiles(Path.Join(driver.Host.DataFolder, "external", "images")));
        Assert.EndsWith($"share_image_{QV_Utils.GetUtcDtSec() - 1}.png", kept);

        // Makes the disk fail during the third share, which must then report 1 instead of 0. It is
        // healed before the results are checked.
        driver.Disk.CrashAt(1);
        SharePicture();
        driver.Disk.Heal();
        Assert.Equal([0, 0, 1], results);
        Assert.False(QV_Share.IsBusying());
    });

    [Fact]
    public void TheSupportPageReportsItsClosingHoweverItCloses() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        var closings = 0;
        QV_EventDispatcher.Instance.AddListener(QV_WebView.EVENT_WEBVIEW_HIDE, () => closings++);
        foreach (var close in new[] { driver.Back, QV_WebView.HideSupport, () => driver.TapButton("btn_ClosePage") })
        {
            QV_WebView.ShowSupport();
            driver.Frames(2);
            Assert.True(QV_WebView.IsWebViewShown());
            close();
            driver.Until(() => !QV_WebView.IsWebViewShown());
        }

        Assert.Equal(3, closings);
        // The back button was one of the three ways, and it must close the page without also
        // sending the game to the background.
        Assert.False(driver.Host.MinimizeRequested);
        // Shows that the home screen takes taps again after the page has gone.
        driver.TapButton("btn_Share");

        Settings.Override("backend_address", "https://example.org");
        var page = "https://example.org/sp/?rt=" + QV_Ovx.GetBase64ParamsForSupport();
        QV_WebView.ShowSupport();
        driver.TapButton("btn_Browser");
        Assert.Equal([page], driver.Host.OpenedUrls);
    });
}
