/*
 * Checks the thin layers between the game and its outside services: attribution, social network,
 * crash reports, search ads and the consent dialog. Recording or failing plug-ins take the place
 * of the real ones, and the tests compare the calls they received, the analytics records, the log
 * and the answers given to callbacks. Much of the tested state is static or stored, so the plug-in
 * and settings have to be in place before the call that uses them. Runs that share a TempFolder
 * stand for restarts of the same installation.
 */
using Tamberlo.Analytics;
using Tamberlo.Analytics.Adjust;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Device;
using Tamberlo.External;
using Tamberlo.Facebook;
using Tamberlo.FireBase;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class WrapperTests
{
    /// <summary>
    /// The stored file is cut short, so the first run must count from nothing. The later runs
    /// continue with what the run before them stored.
    /// </summary>
    [Fact]
    public void AttributionChangesAreCountedAcrossRestarts()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["ovx_adjust_file.json"], "{ \"fromAd");
        Scenario.Run(folder, _ =>
        {
            TrackRig.Configure("app", """{ "adj_signature": " 1, -2,3,4,5 " }""");
            var found = new Attribution { Network = "net", TrackerName = "first" };
            var service = new TrackRig { Attribution = new() { Current = found } }.Start().Attribution;

            // Spaces around the numbers and a negative number are accepted; the second run shows
            // that one part that is no number discards the whole signature.
            Assert.Equal((1, -2, 3, 4, 5), service.Config!.AppSecret);
            Assert.Equal(
                [
                    "AdjustSendEvent v1=first|| v2=fromInit v3=1",
                    "adjust v1=first|| v2= v3=net| v4= v5= v6= v7=first v8= vt=1",
                ],
                TrackRig.Queue[..2].Select(Collector.Line));
        });
        Scenario.Run(folder, _ =>
        {
            // No answer has come yet, so the start checks again; it must count on from the stored number.
            TrackRig.Configure("app", """{ "adj_signature": "1,2,3,4,five" }""");
            AppService.SetPrivacyState(PrivacyState.Refuse);
            var found = new Attribution { TrackerName = "second" };
            var service = new TrackRig { Attribution = new() { Current = found } }.Start().Attribution;

            Assert.Null(service.Config!.AppSecret);
            Assert.Equal(["forget"], service.Calls);
            // Values joins the fields with a bar, so this is v1 "second||" followed by vt 2. The
            // count went on from the stored 1.
            Assert.Equal("second|||2", TrackRig.Queue.Last(record => record["e"].Text == "adjust").Values("v1 vt"));
            // Reporting the same attribution again leaves v1 empty, keeps the count at 2 and
            // writes no further adjust record.
            TrackRig.Expect((
                () => service.Config.AttributionChanged(found),
                "AdjustSendEvent v1= v2=fromResponse, adjustType is second|| v3=2"));
        });
        Scenario.Run(folder, _ =>
        {
            // The service has answered, so this start does not check.
            TrackRig.Configure("app");
            Assert.Equal("", OvxAdjustService.AdjustType);
            new TrackRig().Start();
            // The refusal made in the second run still holds, though this run does not set it: the
            // request to be forgotten is recorded between the old close and the new open, with no
            // AdjustSendEvent in between.
            Assert.EndsWith("close AdjustForgetMe open", TrackRig.Names);
            Assert.Equal(("second||", false), (OvxAdjustService.AdjustType, AdjustSDKSignature.CheckSignature));
        });
    }

    [Fact]
    public void SocialLoginIsReported_KeepsItsTokenOutOfTheLog_AndIsBusyOnlyInADialog()
    {
        Scenario.Run(driver =>
        {
            var social = new TrackRig().Start().Social;
            Debugger.SetLogEnable("fb", true);
            // Drops the calls made by the start, so the list compared at the end begins with the
            // login.
            social.TakeCalls();

            string? answered = null;
            FacebookService.LogIn(result => answered = result.RawResult, "home");
            Assert.Equal((true, "fb"), (FacebookService.IsBusying(), AppService.LastCloseTag));
            // The user has to be known before the answer arrives, because fb_conn_end reports the
            // id as v2.
            social.UserId = "me";
            // One token sits at the top and one inside a list under a differently written key, so
            // masking has to go through the whole answer. The callback still gets the unmasked
            // text.
            social.Answer("""{ "user_id": "me", "access_token": "SECRET", "more": [{ "Token": "SECRET" }] }""");
            Assert.Contains("SECRET", answered);
            Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("SECRET"));
            Assert.Contains(driver.Logged, entry => entry.Message.Contains("LogIn X: {\"user_id\""));

            // The first pair has a bad link and the second a bad picture. On Unix, .NET takes
            // "/path" for an absolute file URI, so parsing alone would not refuse it there.
            foreach (var (link, picture) in new[] { ("/path", null), ("https://example.org", "picture") })
                Assert.Throws<UriFormatException>(() => FacebookService.ShareLink(link, picture, "", "", null));
            // Neither the answered login nor a refused share may leave the busy state or the close
            // tag behind.
            Assert.Equal((false, ""), (FacebookService.IsBusying(), AppService.LastCloseTag));

            FacebookService.InviteFriends("t", "m", null, null);
            FacebookService.AskForObject("t", "m", null, "hint", null);
            FacebookService.SendObject("t", "m", ["a", "b"], "hint", null);
            social.Answer();
            // Deleting requests opens no dialog, so the service is not busy even directly after
            // the call.
            FacebookService.DeleteAppRequests(["1", "2"], null);
            Assert.False(FacebookService.IsBusying());

            var loggedOut = false;
            FacebookService.LogOut(() => loggedOut = true);
            // The plug-in still has a user, so the callback has to wait. It comes only after
            // UserId becomes null.
            driver.Frames(3);
            Assert.False(loggedOut);
            social.UserId = null;
            driver.Until(() => loggedOut);

            Assert.Equal(
                "login public_profile,email,user_friends; request : to= among=app_non_users; "
                + "request AskFor:hint to= among=app_users; request Send:hint to=a,b among=; DELETE /?ids=1,2; logout",
                social.TakeCalls());
            // The first two records, install and open, are skipped.
            Assert.Equal(
                ["fb_conn_begin v1=from v2=home v3=1", "fb_conn_end v1=1 v2=me", "fb_disconnect v1=from"],
                TrackRig.Queue[2..].Select(Collector.Line));
        });
    }

    /// <summary>
    /// Each call is turned into a form post to the local server. The first name and value have no
    /// number, the next pair is n1 and v1, and large values add t and t1.
    /// </summary>
    [Fact]
    public void ValuesOfASocialUserAreWrittenAndRead_AndEveryRequestAnswers()
    {
        using var server = new LoopbackServer("reply");
        Scenario.Run(driver =>
        {
            Settings.Override("backend_address", server.Address);
            var texts = new Dictionary<string, string> { ["a"] = "x", ["b"] = "y" };
            var numbers = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };

            Assert.True(Await<bool>(done => FacebookService.SetUserFBData("me", texts, done)));
            Assert.True(Await<bool>(done => FacebookService.SetUserFBDataLarge("me", numbers, done)));
            Assert.Equal("reply", Await<string?>(done => FacebookService.GetFBData(["me"], ["a"], done)));
            // A request that hangs must still end in an answer, here null, within the 6 seconds
            // that Await allows.
            server.Respond = _ => Reply.Hang;
            Assert.Null(Await<string?>(done => FacebookService.GetUserAllFBData("me", done)));
            // The hanging request is listed too, since it was received and merely not answered.
            // Its n=%2A is an encoded asterisk, which asks for all names.
            Assert.Equal(
                [
                    "/fb2/ fbu=me&aid=1&a=set&n=a&v=x&n1=b&v1=y",
                    "/fb2/ fbu=me&aid=1&a=set&n=a&v=1&t=large&n1=b&v1=2&t1=large",
                    "/fb2/ fbu=me&n=a&aid=1&a=get",
                    "/fb2/ fbu=me&aid=1&n=%2A&a=get",
                ],
                server.Requests.Select(request => $"{request.Path} {request.Body}"));

            server.Respond = _ => Reply.Status(500);
            Assert.False(Await<bool>(done => FacebookService.SetUserFBData("me", texts, done)));

            // The desktop's stand-in lets nobody in, but says so.
            Assert.NotNull(Await<SocialResult>(done => FacebookService.LogIn(done, "")).Error);
            Assert.Null(FacebookService.GetUserId());

            T Await<T>(Action<Action<T>> ask)
            {
                // A list tells an answer of null from no answer at all, which a plain variable
                // starting at null could not.
                List<T> answers = [];
                ask(answers.Add);
                driver.Until(() => answers.Count > 0, seconds: 6);
                return answers[0];
            }
        });
    }

    /// <summary>
    /// The older tracker passes the registration method on even when it is empty, and adds payment
    /// information and currency to a checkout. The plug-in is set first, as the tracker's calls go
    /// to it.
    /// </summary>
    [Fact]
    public void TheOlderSocialTrackerSendsMoreParameters()
    {
        Scenario.Run(_ =>
        {
            var social = new RecordingSocial();
            Plugins.Social = social;
            var older = new TrackToFB();
            older.LogActivate();
            older.LogCompletedRegistrationEvent("");
            older.LogInitiatedCheckoutEvent(0.99, "USD");

            Assert.True(social.AdvertiserTrackingEnabled);
            Assert.Equal(
                "init; activate; fb_mobile_complete_registration()[fb_registration_method, ]; "
                + "fb_mobile_initiated_checkout(0.99)[fb_payment_info_available, 0],[fb_currency, USD]",
                social.TakeCalls());
        });
    }

    [Fact]
    public void CrashReportsAreTaggedAfterThreeSeconds_AndSearchAdsAnswerOnlyOnApple()
    {
        Scenario.Run(driver =>
        {
            FireBaseService.InitFireBase();
            var tagged = "SetUserId:" + DeviceFactory.DeviceService.DeviceId;
            // Until returns the frames it took; at 60 frames a second, 180 are the three seconds,
            // and a few more are allowed.
            Assert.InRange(driver.Until(() => Count(tagged) > 0), 180, 184);

            Debugger.SetLogEnable("ovx", true);
            iAdsAttribution.RequestAttribution();
            // The receiver is added under its fixed name and two frames pass before the platform
            // changes. An answer to the first request would thus be logged too and make the count
            // 2 instead of 1.
            new SceneObject(iAdsAttributionReceiver.ReceiverName).Add<iAdsAttributionReceiver>();
            driver.Frames(2);
            Host.Platform = Platform.IPhone;
            iAdsAttribution.RequestAttribution();
            driver.Frames(2);
            Assert.Equal(1, Count("OnReceiveAttribution: {}"));

            int Count(string text) => driver.Logged.Count(entry => entry.Message.Contains(text));
        });
    }

    [Fact]
    public void TheConsentOfAnOldInstallIsClearedOnce_AndPlugInErrorsAnswerNo()
    {
        Scenario.Run(new ScenarioOptions { Culture = "en-US" }, _ =>
        {
            var plugIn = new FailingConsent();
            Plugins.Consent = plugIn;
            var manager = UserMessagingPlatformManager.Instance;
            // The plug-in throws on both questions, and the manager turns that into "no" and an
            // unknown status instead of passing the exception on.
            Assert.Equal((false, ConsentStatus.Unknow), (manager.HasUserConsent(), manager.UserConsentStatus()));

            // The cut-off of the United States. The plug-in fails once, so the reset takes a second try.
            var cutOff = QV_Utils.GetUtcDtSec(new DateTime(2024, 1, 26));
            // An install exactly at the cut-off is left alone; one second earlier it is cleaned.
            // The first cleaning throws, so the third round tries again, and the fourth finds it
            // done and the number stays at 2.
            foreach (var (installed, tries) in new[] { (cutOff, 0), (cutOff - 1, 1), (cutOff - 1, 2), (cutOff - 1, 2) })
            {
                // The install information is new in each round, so the note that the cleaning
                // succeeded cannot depend on it.
                var state = JsonNode.NewObject();
                state["install_seconds"] = installed;
                QV_Ovx.SetInfo(state, false);
                manager.TestReset();
                Assert.Equal(tries, plugIn.Cleanings);
            }
        });
    }

    private sealed class FailingConsent : IConsentPlatform
    {
        public int Cleanings { get; private set; }

        public void TryShowPlatform(IHostActivity? activity) => throw new InvalidOperationException();

        public bool CanRequestAds(IHostActivity? activity) => throw new InvalidOperationException();

        public int GetConsentStatus(IHostActivity? activity) => throw new InvalidOperationException();

        public void SetTestGeography(IHostActivity? activity, string testId, bool showForm) =>
            throw new InvalidOperationException();

        /// <summary>
        /// The attempt is counted before the exception, so the failed first call appears in
        /// Cleanings as well.
        /// </summary>
        public void CleanUserChoose(IHostActivity? activity)
        {
            if (++Cleanings == 1)
                throw new InvalidOperationException();
        }
    }
}
