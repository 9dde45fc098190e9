/*
 * Checks how the services' files survive restarts, damage, crashes and a second store, the
 * framework's QV_Data, that writes to the same parameter file. Tests that need a restart run
 * several scenarios on one folder; the others use a single run and look at the stored files
 * directly. The order of writes and first reads matters, because a store keeps what it has loaded
 * and does not see later changes by the other.
 */
using System.Text;
using Fernhollow;
using Tamberlo.App;
using Tamberlo.Device;
using Tamberlo.Mail;
using Tamberlo.Notification;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class ServiceFileTests
{
    [Fact]
    public void EachStoreReadsWhatTheOtherWroteAtTheNextStart()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
            DataStorage.SetString(AppService.CATEG_APPPARAMS, "from_services", "é語", saveNow: true));
        Scenario.Run(folder, driver =>
        {
            Assert.Equal("é語", DataStorage.GetString(AppService.CATEG_APPPARAMS, "from_services"));
            // The framework's store is read after the game has started, so it finds the value
            // saved by the run before.
            driver.StartGame();
            Assert.Equal("é語", QV_Data.GetString("appparams", "from_services"));
            QV_Data.SetBool("appparams", "from_framework", true, saveNow: true);
            // DataStorage has already loaded the category in this run, so the other store's change
            // shows up at the next start.
            Assert.False(DataStorage.GetBool("appparams", "from_framework"));
        });
        Scenario.Run(folder, driver => Assert.True(DataStorage.GetBool(AppService.CATEG_APPPARAMS, "from_framework")));
    }

    [Fact]
    public void NeitherStoreDropsWhatTheOtherStoredInTheirSharedFile() => Scenario.Run(driver =>
    {
        // Each key meets a different fate: `kept` is overwritten by the services, `deleted` is
        // removed by the framework, and `replaced` is missing from the params of the response.
        Storage.Data.WriteText("appparams_google.jsn", """{"kept":"k", "deleted":"d", "replaced":"r"}""");
        var parameters = AppService.CATEG_APPPARAMS;
        DataStorage.SetString(parameters, "from_services", "s", saveNow: true);
        QV_Data.DeleteKey("appparams", "deleted", saveNow: true);
        QV_Lumacore.DoResponse("""{"params": {"from_framework": "f", "rv_reward": "4"}}""");
        DataStorage.SetString(parameters, "kept", "by services", saveNow: true);
        // Changes the node without a setter, so `Save` has to notice edits made in place.
        DataStorage.GetJsonNode(parameters)!["from_services"] = "changed in place";
        DataStorage.Save(parameters);

        var stored = JsonNode.Parse(QV_File.ReadFromFile("appparams_google.jsn")!);
        // The later saves by the services bring back neither `deleted` nor `replaced`, though the
        // file held both when they first wrote to it. They add their own changes and leave the
        // framework's values alone.
        Assert.Equal(
            ["from_framework=f", "from_services=changed in place", "kept=by services", "rv_reward=4"],
            stored.Members.Select(member => $"{member.Key}={member.Value.Text}").Order());
    });

    [Fact]
    public void CategoriesLayerTheirValuesAndWriteOnlyWhenAsked() => Scenario.Run(driver =>
    {
        Resources.Replace("Data/appparams_google", """{"a":"packaged","a.2":"grouped","n":{"x":"deep"}}""");
        var parameters = AppService.CATEG_APPPARAMS;
        DataStorage.SetString(parameters, "a", "file");
        // A packaged value for the user's group wins even over the file: group 2 finds `a.2`.
        // Groups 7 and x have no such entry and get the stored value.
        foreach (var (group, expected) in new[] { ("2", "grouped"), ("7", "file"), ("x", "file") })
        {
            AlphaBetaUtils.SetUserGroup(group);
            Assert.Equal(expected, DataStorage.GetString(parameters, "a"));
        }

        DataStorage.DeleteKey(parameters, "a");
        // Registering a known category again changes nothing. With the stored value deleted, the
        // packaged one shows through.
        DataStorage.RegisterCategory(parameters, DataType.Persistent, "/other.jsn", "");
        Assert.Equal("packaged", DataStorage.GetString(parameters, "a"));
        Assert.Equal("deep", DataStorage.GetHierarchyString(parameters, null, "n", "x"));
        // Writing to the configuration category does not change the app id that AppService
        // reports.
        DataStorage.SetString(AppService.CATEG_APPCFG, "aid", "changed", saveNow: true);
        Assert.Equal("1", AppService.AppId);

        DataStorage.SetBool("fresh", "flag", true);
        Assert.False(Storage.Data.FileExists("fresh.jsn"));
        DataStorage.SetEncrypt(false);
        DataStorage.Save("fresh");
        // Without encryption the file is plain JSON after a UTF-8 byte order mark, and the flag is
        // stored as the text `True`.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. """{"flag":"True"}"""u8], Storage.Data.ReadBytes("fresh.jsn"));
    });

    /// <summary>
    /// The first text is broken JSON. The second is valid but not an object, and must count as
    /// damaged too.
    /// </summary>
    [Theory]
    [InlineData("{\"cut\":")]
    [InlineData("[1]")]
    public void ADamagedFileCountsAsMissingAndIsKeptAside(string content) => Scenario.Run(driver =>
    {
        string[] files =
        [
            "ka_app_prst", "ka_device_info", "ka_mail_user_data", "ka_notify_user_data", "ka_audio_data",
            "ka_user_debug_data", "appparams_google.jsn",
        ];
        // The files have to be in place before a service is touched, since each assertion below
        // triggers a first read.
        foreach (var file in files)
            Storage.Data.WriteText(file, content);

        Assert.Equal(1, AppService.AppOpenCount);
        Assert.NotEmpty(DeviceUtils.deviceInfo.DeviceId);
        Assert.Empty(MailService.GetAllUnreadMail());
        Assert.Equal(1, AudioUtils.GetMusicVolume());
        LocalNotifyServices.Init(new NotifyDelegate());
        Assert.Equal(1, LocalNotifyServices.GetEnabled());
        // The damaged text is kept beside the original name, so falling back to defaults does not
        // destroy it.
        Assert.All(files, file => Assert.Equal(content, Storage.Data.ReadText(file + ".damaged")));
    });

    [Fact]
    public void ACrashAtAnyPointOfAWriteLeavesTheOldTextOrTheNew() => Scenario.Run(driver =>
    {
        var step = 0;
        // Each round lets the disk fail one step later. The loop ends after the first write that
        // finishes before the failure, and that round is checked as well.
        do
        {
            FileIO.WriteTextShortPath("/note", "old", encrypt: true);
            driver.Disk.CrashAt(++step);
            FileIO.WriteTextShortPath("/note", "new", encrypt: true);
            driver.Disk.Heal();
            // Reads the file past FileIO. After a crash the disk still holds the old text, while
            // FileIO already answers with the new one.
            var stored = CodingUtils.CharXorDecrypt(File.ReadAllText(FileIO.PrivatePath("note")));
            Assert.Equal((driver.Disk.HasStruck ? "old" : "new", "new"), (stored, FileIO.ReadTextShortPath("note")));
        }
        while (driver.Disk.HasStruck);
    });

    [Fact]
    public void ObjectsFoldersAndLegacyFilesRoundTrip() => Scenario.Run(driver =>
    {
        var path = FileIO.PrivatePath("from/inner/queue");
        FileIO.WriteObject(path, new List<string> { "a", "b" });
        Assert.Equal(["a", "b"], FileIO.ReadObject<List<string>>(path)!);

        Storage.Data.WriteText("from/.svn/entries", "");
        FileTool.CopyDirectory(FileIO.PrivatePath("from"), FileIO.PrivatePath("to"));
        // The `.svn` folder is left out of the copy, and nested folders are kept.
        Assert.Equal(["from/inner/queue"], Storage.Data.ListFiles("to", recursive: true));
        // Copying a folder into itself is refused, as the copy would keep meeting its own output.
        Assert.Throws<IOException>(() => FileTool.CopyDirectory("from", "from/inner"));
        // The file holds a list, so reading it as another type gives null and does not throw.
        Assert.Null(FileIO.ReadObject<DeviceInfo>(path));

        Host.Platform = Platform.Desktop;
        var json = $$"""{"long":"{{new string('x', 400)}}"}""";
        Storage.Data.WriteBytes("save", [.. "zzz"u8, .. FileIOForLegacy.Encrypt(Encoding.UTF8.GetBytes(json), false)]);
        Assert.Equal(json, FileIOForLegacy.DecodeJsonFromFile("save")!.ToString());
        // Input shorter than the three-letter prefix comes back unchanged.
        Assert.Equal("z", FileIOForLegacy.JSNzzzDecode([.. "z"u8]));
        Settings.Override("legacy_cipher_key", "abc");
        Assert.Equal([104, 105, 104, 105], FileIOForLegacy.Encrypt(new byte[4], false));
    });

    [Fact]
    public void TheDeviceIdFallsBackStepByStepAndThenStays()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // The Android id loses characters that are not hexadecimal: `aB-1z` becomes `aB1`. An
            // id of zeros counts as missing, so the advertising id follows with an `S`, and if
            // that is zeros too, an `X` and 32 random-looking hex digits.
            var real = Plugins.Info;
            (string AndroidId, string AdId, string Pattern)[] cases =
                [("aB-1z", "", "^aB1$"), ("0000", "12-ef", "^S12ef$"), ("", "00-00", "^X[0-9a-f]{32}$")];
            foreach (var (androidId, adId, pattern) in cases)
            {
                Plugins.Info = UtilsTests.FakeInfo.Around(real, androidId, adId);
                // Clears the remembered id; otherwise the first case would answer for the others.
                DeviceUtils.deviceInfo.DeviceId = "";
                Assert.Matches(pattern, DeviceFactory.DeviceService.DeviceId);
            }

            Assert.Equal("0000", DeviceFactory.DeviceService.GoogleAdId);
            DeviceFactory.DeviceService.SetDeviceTest();
        });
        Scenario.Run(folder, driver =>
        {
            // The id and the test mark come from the file of the run before, so changing the
            // platform picks another service class but not another id.
            Host.Platform = Platform.IPhone;
            var device = Assert.IsType<Tamberlo.Device.IOS.DeviceService>(DeviceFactory.DeviceService);
            Assert.Equal(('X', "0000", true), (device.DeviceId[0], device.GoogleAdId, device.IsTestDevice));
        });
    }
}
