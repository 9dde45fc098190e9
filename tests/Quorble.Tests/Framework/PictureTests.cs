/*
 * Checks how pictures reach the screen: icon lookup with its fallbacks, decoding, loaders that
 * wait or download, and capture of an object into a texture. The sources are tiny and made here, a
 * 3 by 1 PNG and a 30 by 20 SVG, so a size tells which one arrived. Loader fields are set in the
 * callback of Add, and frames are then run for the loader to act.
 */
using System.IO.Compression;

namespace Quorble.Tests;

public class PictureTests
{
    private const string Art = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"/>""";

    /// <summary>
    /// Red, transparent and blue as RGBA; the 9s are a hidden colour that decoding is expected to
    /// replace.
    /// </summary>
    private static readonly byte[] s_redGapBlue = [255, 0, 0, 255, 9, 9, 9, 0, 0, 0, 255, 255];

    [Theory]
    [InlineData(false, "GameSprite/LevelIconLarge/MainLevel_1")]
    [InlineData(true, "GameSprite/LevelIconLargePad/MainLevel_1")]
    public void Icons_follow_the_screen_and_never_fail(bool tablet, string firstLargePicture) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            var manager = ResourcesManager.Instance;
            Assert.Null(manager.LoadPackIcon(0, 1));
            Assert.Null(manager.GetShareSprite(2));

            Sprite[] phone = [Sprite.RoundedRect(1), Sprite.RoundedRect(2)];
            Sprite[] pad = [Sprite.RoundedRect(3), Sprite.RoundedRect(4)];
            (manager.packIcons, manager.packHDIcons) = (phone, pad);
            (manager.shareIcons, manager.shareHDIcons) = ([phone[0]], []);
            Assert.Equal(firstLargePicture, ResourcesManager.GetPackIconPath(0, 2));
            // Pack 7 lies beyond the two icons and still gets the one at index 1, from the list
            // that suits the device.
            Assert.Same(tablet ? pad[1] : phone[1], manager.LoadPackIcon(7, 1));
            // The HD list is empty, so a tablet falls back to the phone picture, and 2 is beyond
            // the end of both lists.
            Assert.Same(phone[0], manager.GetShareSprite(2));

            // Both sizes give the same icon: the small one stands in while no large picture is
            // found.
            Assert.Same(manager.LoadPackIcon(1, 1), manager.LoadPackIcon(1, 2));
            Resources.Replace(firstLargePicture, Art);
            var large = manager.LoadPackIcon(0, 2);
            Assert.Equal(new Vector2(30, 20), large?.Size);
            Assert.IsNotType<Texture>(large);
        });

    [Fact]
    public void Pictures_are_decoded_repaired_and_shared() => Scenario.Run(driver =>
    {
        var manager = ResourcesManager.Instance;
        Assert.Equal(Vector2.One, manager.LoadStreamResource<Sprite>("late")?.Size);
        Resources.ReplaceBytes("late", Png());
        // The first miss is remembered, so bytes supplied later under that name are not seen.
        Assert.Null(manager.LoadResource<byte[]>("late"));

        Resources.ReplaceBytes("picture", Png());
        var shared = Assert.IsType<Texture>(manager.LoadStreamResource<Sprite>("picture"));
        // The transparent pixel takes the red of its neighbour but keeps alpha 0, so filtering at
        // the edge cannot blend in the hidden 9s.
        Assert.Equal([255, 0, 0, 0], shared.GetPixels()[4..8]);
        Assert.Same(shared, StreamTextureLoader.FetchTexture("picture"));

        var image = new SceneObject().Add<Image>();
        image.SceneObject.Add<StreamTextureLoader>(loader =>
            (loader.spritePath, loader.m_HasLoadDelay, loader.m_DelayFrame) = ("picture", true, 2));
        // A delay of 2 lets two frames pass and sets the sprite in the third.
        driver.Frames(2);
        Assert.Null(image.Sprite);
        driver.Frames();
        Assert.Same(shared, image.Sprite);
        Assert.Equal(new Vector2(3, 1), image.SceneObject.Size);
    });

    [Fact]
    public void Loaders_of_one_bundle_share_its_download_and_a_missing_bundle_stays_hidden()
    {
        using var server = new LoopbackServer();
        Scenario.Run(driver =>
        {
            var archive = Zip(("bitmap.png", Png()), ("art.svg", System.Text.Encoding.UTF8.GetBytes(Art)));
            server.Respond = request =>
                request.Path == "/bundles/android/pack" ? new Reply(200, archive) : Reply.Status(404);
            BundleTextureLoader.StreamingAssetsPath = server.Address;

            Image[] images = [Show("pack", "bitmap"), Show("pack", "art"), Show("missing", "art")];
            driver.Frames();
            Assert.All(images, image => Assert.Equal(0, image.Alpha));
            driver.Frames(3);
            Assert.Equal([0.5f, 0.5f, 0], images.Select(image => image.Alpha));
            Assert.Equal([new(3, 1), new(30, 20)], images[..2].Select(image => image.SceneObject.Size));
            // One request for pack, shared by two loaders, and one for missing, which is not
            // retried.
            Assert.Equal(2, server.Requests.Count);
        });

        static Image Show(string bundle, string sprite)
        {
            // The alpha is set before the loader is added, since the loader hides the image and
            // must later restore this value.
            var image = new SceneObject().Add<Image>(made => made.Alpha = 0.5f);
            image.SceneObject.Add<BundleTextureLoader>(loader =>
                (loader.m_BundlePath, loader.m_SpritePath) = (bundle, sprite));
            return image;
        }
    }

    [Fact]
    public void A_captured_object_goes_back_as_it_was() => Scenario.Run(driver =>
    {
        var home = QV_Lumacore.GetQVCanvas().SceneObject;
        var subject = QV_SceneObjectUtils.CreateUIObject("Subject", home);
        subject.Add<Image>().Color = new Color(0, 1, 0);
        (subject.SizeDelta, subject.LocalPosition, subject.LocalScale) = (new(4, 4), new(70, 0, 0), new(3));
        subject.SetActive(false);

        var pictures = new List<Texture>();
        var capturer = new SceneObject().Add<ScreenshotCapturer>();
        capturer.CaptureSceneObject(subject, new Vector2(8.9f, 8), instantiateTarget: true, pictures.Add);
        Assert.Same(home, subject.Parent);
        capturer.CaptureSceneObject(subject, new Vector2(8, 8), TextureFormat.RGB24, false, pictures.Add);
        driver.Frames();

        Assert.Equal([new(0, 1, 0), new(0, 1, 0)], pictures.Select(picture => picture.GetPixel(4, 4)));
        // At its own 4 by 4 the object covers 2 to 6 of the 8 pixels, so (1, 1) is background; its
        // scale of 3 would have covered that too. RGB24 has no alpha, so clear becomes black.
        Assert.Equal([Color.Clear, Color.Black], pictures.Select(picture => picture.GetPixel(1, 1)));
        Assert.Equal(
            (home, false, 70, 3), (subject.Parent, subject.ActiveSelf, subject.LocalPosition.X, subject.LocalScale.X));
    });

    private static byte[] Png()
    {
        var texture = new Texture(3, 1);
        texture.SetPixels(s_redGapBlue);
        return texture.EncodePng();
    }

    private static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before ToArray, because that writes the zip directory. It
        // also closes the stream, on which ToArray still works.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
