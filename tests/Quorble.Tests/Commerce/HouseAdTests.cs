/*
 * Exercises the house ad from record to picture, tap and close, with a loopback server as the
 * picture source. The first test counts requests to show when the picture is fetched and when the
 * stored copy serves, and checks that game time and input events stop while the ad is up and come
 * back afterwards. The second breaks reading of the stored copy and expects a fresh one beside the
 * old.
 */
namespace Quorble.Tests;

public class HouseAdTests
{
    [Fact]
    public void The_house_ad_is_fetched_once_and_its_buttons_work_while_the_game_stands_still()
    {
        using var server = new LoopbackServer("no picture");
        Scenario.Run(driver =>
        {
            driver.StartGame(topLevel: 30);
            Settings.Override("house_ad_image_address", server.Address);
            // The first four names could leave the picture folder or name no file, and they cause
            // no request. The last is requested, but the reply is not a picture, so nothing is
            // shown or stored.
            foreach (var name in new[] { "../sys.jsn", @"a\b", "..", "", "promo.png" })
                Show(name);
            Assert.Equal("/img/promo.png", Assert.Single(server.Requests).Path);
            Assert.False(QV_ScreenAds.IsInterstitialShowed());
            Assert.Null(Storage.Data.ReadBytes(Path.Join(QV_File.GetInternalStoragePath(), "AdsImages", "promo.png")));

            var picture = new Texture(800, 400).EncodePng();
            // The failed fetch left no stored copy, so the same name is requested again and now
            // gets a real picture.
            server.Respond = _ => new Reply(200, picture);
            Show("promo.png");
            Assert.Equal((0, false), (Clock.TimeScale, UiEvents.Enabled));
            var view = Scenes.FindComponent<QV_ScreenAdsView>()!;
            // The picture of 800 by 400 is scaled by 1.215 to 972 by 486, which keeps its shape of
            // two to one.
            Assert.Equal(new Vector2(972, 486), view.adImageButton.SceneObject.Size);
            driver.Tap(view.adImageCloseButton.SceneObject);
            driver.Until(() => !QV_ScreenAds.IsInterstitialShowed());

            Settings.Override("backend_address", "https://example.org");
            Show("promo.png");
            // A tap on the middle opens the address carrying the record's adid of 7 and leaves the
            // ad open, so it still has to be closed with Back.
            driver.Tap(Vector2.Zero);
            Assert.Contains("&ad=7&", Assert.Single(driver.Host.OpenedUrls));
            Settings.Override("backend_address", "");
            driver.Back();
            driver.Until(() => !QV_ScreenAds.IsInterstitialShowed());
            // Three shows of promo.png make two requests, the failed one and the good one; the
            // third show used the stored copy.
            Assert.Equal((1, true, 2), (Clock.TimeScale, UiEvents.Enabled, server.Requests.Count));

            void Show(string name)
            {
                var record = JsonNode.Parse("""{"adid": 7, "aid": 8, "ad_method": "house"}""");
                record["img"] = name;
                QV_ScreenAds.ShowInterstitial(record, "Test");
                driver.Seconds(0.5);
            }
        });
    }

    [Fact]
    public void A_fetched_picture_that_the_disk_refuses_to_read_is_kept_aside_and_fetched_again()
    {
        var picture = new Texture(800, 400).EncodePng();
        using var server = new LoopbackServer(new Reply(200, picture));
        Scenario.Run(driver =>
        {
            driver.StartGame(topLevel: 30);
            Settings.Override("house_ad_image_address", server.Address);
            var cached = Path.Join(QV_File.GetInternalStoragePath(), "AdsImages", "promo.png");
            Storage.Data.WriteText(cached, "earlier");
            driver.Disk.FailReadsOf(cached);

            var record = JsonNode.Parse("""{"img": "promo.png", "adid": 7, "aid": 8, "ad_method": "house"}""");
            QV_ScreenAds.ShowInterstitial(record, "Test");
            driver.Seconds(0.5);
            // The disk must work again before the assertions, which read the same path through the
            // same storage.
            driver.Disk.Heal();

            Assert.True(QV_ScreenAds.IsInterstitialShowed());
            Assert.Equal("earlier", Storage.Data.ReadText(cached + Storage.DamagedSuffix));
            Assert.Equal(picture, Storage.Data.ReadBytes(cached));
        });
    }
}
