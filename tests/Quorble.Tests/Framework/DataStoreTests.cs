/*
 * Checks the key-value store behind QV_Data and the QV_File layer under it, from the exact bytes
 * on disk up to the values read back. Test bodies run inside Scenario.Run, and two runs given the
 * same TempFolder show what outlives a restart. Where the store's memory could hide what was
 * really written, the tests read the folder or Storage.Data directly.
 */
using System.Text;

namespace Quorble.Tests;

public class DataStoreTests
{
    /// <summary>
    /// The expected bytes index the key with i &amp; 15, so only its first 16 characters take part
    /// and the rest must have no effect.
    /// </summary>
    private const string Key = "0123456789abcdef and the unused rest";
    private const string KeySetting = $$"""{"text_scramble_key": "{{Key}}"}""";

    /// <summary>
    /// German writes a decimal comma and Turkish cases the letter i in its own way, so either would
    /// expose a stored form that depends on the culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_category_is_stored_in_the_scrambled_form_and_read_in_the_next_run(string culture)
    {
        using var folder = new TempFolder();
        var options = new ScenarioOptions { Folder = folder, Culture = culture, Settings = KeySetting };
        Scenario.Run(options, _ =>
        {
            QV_Data.SetInt("notes", "n", -1234);
            QV_Data.SetFloat("notes", "3rd", 1 / 3f);
            QV_Data.SetBool("notes", "on", true);
            QV_Data.SetString("notes", "none", null);
            QV_Data.SetJsonNode("notes", "tree", JsonNode.Parse("""{"a": [1, true]}"""), saveNow: false);
            Assert.False(File.Exists(folder["notes.jsn"]));
            QV_Data.SetString("notes", "text", "\"ü\"\n🙂", saveNow: true);
            // Set after the last save and without saving, so the second run must not list this
            // key.
            QV_Data.SetInt("notes", "unsaved", 1);
        });

        // Values are stored as strings, even inside a tree: null becomes an empty string, and a
        // bool is True from SetBool but true from a JSON tree.
        const string json = """
            {"n":"-1234", "3rd":"0.3333333", "on":"True", "none":"", "tree":{"a":[ "1", "true" ]}, "text":"\"ü\"\n🙂"}
            """;
        // Each UTF-16 unit is XORed with one key character: the first, '{' (0x7B), with '0' (0x30)
        // gives 'K' (0x4B). ASCII key characters change only the low seven bits, so the two halves
        // of the emoji stay a valid surrogate pair for UTF-8.
        var scrambled = string.Concat(json.Select((unit, i) => (char)(unit ^ Key[i & 15])));
        Assert.Equal(Encoding.UTF8.GetBytes("\uFEFFENCODE16" + scrambled), File.ReadAllBytes(folder["notes.jsn"]));

        Scenario.Run(options, _ =>
        {
            Assert.Equal(["n", "3rd", "on", "none", "tree", "text"], QV_Data.GetAllKeys("notes"));
            Assert.Equal(-1234, QV_Data.GetInt("notes", "n"));
            Assert.Equal(0.3333333f, QV_Data.GetFloat("notes", "3rd"));
            Assert.True(QV_Data.GetBool("notes", "on"));
            // The default replaces text that is no number, whereas a stored empty string, or a
            // tree read as a string, gives an empty string.
            Assert.Equal(7, QV_Data.GetInt("notes", "on", 7));
            Assert.Equal("", QV_Data.GetString("notes", "none", "default"));
            Assert.Equal("", QV_Data.GetString("notes", "tree", "default"));
            Assert.Equal("\"ü\"\n🙂", QV_Data.GetString("notes", "text"));
        });
    }

    [Fact]
    public void Files_stand_before_resources_and_a_groups_key_before_both() => Scenario.Run(_ =>
    {
        Resources.Replace("Data/appparams_google", """{"a": "1", "reward.3": "9", "tree": {"x": "packaged"}}""");
        QV_Data.SetJsonNode("appparams", JsonNode.Parse("""{"a": "2", "reward": "5", "tree": {"y": "file"}}"""), true);
        Assert.Equal("2", QV_Data.GetString("appparams", "a"));
        QV_Data.DeleteKey("appparams", "a");
        Assert.Equal("1", QV_Data.GetString("appparams", "a"));
        // The file's tree has no x, so the lookup goes on to the packaged tree. In the file y is a
        // text that cannot be entered, which yields the default.
        Assert.Equal("packaged", QV_Data.GetHierarchyString("appparams", "none", "tree", "x"));
        Assert.Equal("none", QV_Data.GetHierarchyString("appparams", "none", "tree", "y", "deeper"));

        // The expected groups match the last hex digit modulo 4, plus 1, with dashes skipped: C is
        // 12 and gives 1, a is 10 and gives 3.
        foreach (var (id, group) in new[] { ("ab-C", 1), ("9", 2), ("5a-", 3), ("f", 4), ("17", 4) })
        {
            QV_Data.SetString("qv_userinfo", "did", id);
            Assert.Equal(group, QV_AlphaBeta.GetUserGroup());
            // For group 3 the packaged reward.3 beats even the plain reward of 5 in the file.
            Assert.Equal(group == 3 ? 9 : 5, QV_Data.GetInt("appparams", "reward"));
        }

        QV_AlphaBeta.SetUserGroup("3");
        Assert.Equal(9, QV_Data.GetInt("appparams", "reward"));
        Assert.Equal("""{"debug_user_group":"3"}""", Storage.Data.ReadText("qv_debug_file"));

        QV_Data.GetJsonNodeClone("appparams", "tree")["y"] = "only in the copy";
        QV_Data.GetJsonNode("appparams", "tree")!["z"] = "live";
        Assert.Equal("""{"y":"file", "z":"live"}""", QV_Data.GetDataClass("appparams")!.GetJsonString("tree"));

        QV_Data.AddResourceCategory("appcfg", "Data/appparams_google");
        // appcfg is served from resources, so this write is dropped despite saveNow and creates no
        // file.
        QV_Data.SetString("appcfg", "target_display_name", "changed", saveNow: true);
        Assert.Equal("Quorble", QV_Data.GetString("appcfg", "target_display_name"));
        Assert.False(Storage.Data.FileExists("appcfg.jsn"));
    });

    [Fact]
    public void Reading_allocates_nothing_after_the_first_use() => Scenario.Run(_ =>
    {
        static float Read() =>
            QV_Data.GetInt("appparams", "rv_reward") + QV_Data.GetFloat("appcfg", "ver") +
            QV_Data.GetString("sys", "missing").Length + (QV_Data.GetBool("sys", "flag") ? 1 : 0);

        // One-time work such as JIT compilation must be over before the counter is read, as the
        // comparison allows not a single byte.
        Read();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_crash_at_any_point_of_a_save_leaves_the_old_content_or_the_new() => Scenario.Run(driver =>
    {
        // The crash point moves one disk operation further per round, until a save finishes
        // without reaching it; that round must store the new value and ends the loop.
        for (var operation = 1; ; operation++)
        {
            QV_Data.SetString("progress", "level", "old", saveNow: true);
            driver.Disk.CrashAt(operation);
            QV_Data.SetString("progress", "level", "new", saveNow: true);
            driver.Disk.Heal();

            // Reads the file itself, after Heal, because the value in memory says nothing about
            // the disk.
            var stored = JsonNode.Parse(QV_File.DealData(File.ReadAllText(Storage.Data.Resolve("progress.jsn"))));
            Assert.Equal(driver.Disk.HasStruck ? "old" : "new", stored["level"].Text);
            if (!driver.Disk.HasStruck)
                break;
        }
    });

    [Fact]
    public void An_unreadable_file_is_kept_aside_before_the_next_save() => Scenario.Run(_ =>
    {
        var cut = QV_File.CharXorEncrypt("""{"Level":"212", "sound":"True"}""")[..^9];
        // Three ways to be unreadable: scrambled JSON without its end, JSON that is no object, and
        // text that is no JSON.
        foreach (var (category, content) in new[] { ("cut", cut), ("array", "[1]"), ("noise", "%%%") })
        {
            Storage.Data.WriteText(category + ".jsn", content);
            Assert.Empty(QV_Data.GetAllKeys(category));
            QV_Data.SetInt(category, "Level", 1, saveNow: true);
            Assert.Equal(content, Storage.Data.ReadText(category + ".jsn.damaged"));
        }
    });

    [Fact]
    public void Every_stored_form_is_read_and_no_name_leaves_its_folder() => Scenario.Run(driver =>
    {
        const string json = """{"a":"ü"}""";
        foreach (var stored in new[] { json, "\uFEFF" + json, QV_File.EncryptData(json), QV_File.CharXorEncrypt(json) })
        {
            Storage.Data.WriteText("file", stored);
            Assert.Equal(json, QV_File.ReadFromFile("/file"));
        }

        Assert.Equal("not base64!", QV_File.DealData("not base64!"));
        // Well-formed base64 for three bytes, yet returned unchanged: being decodable is not
        // enough to count as encrypted.
        Assert.Equal("abcd", QV_File.DealData("abcd"));
        Assert.Null(QV_File.ReadFromFile("missing"));
        Assert.Contains(
            driver.Logged, entry => entry.Message.EndsWith("missing does not exist", StringComparison.Ordinal));

        var pictures = Storage.Data.Resolve("pictures");
        Assert.Throws<IOException>(() => QV_File.WriteToFile("../outside", "x", true));
        Assert.Throws<IOException>(() => QV_File.WriteToFile("../file", pictures, "x", true));
        // A file of this name exists just above pictures, so the refusal comes from the path and
        // not from a missing file.
        Assert.Throws<IOException>(() => QV_File.ReadBytesFromFile("../file", pictures));
        Assert.Throws<IOException>(() => QV_Data.SetInt("../outside", "a", 1, saveNow: true));

        QV_File.WriteToFile("pictures/large/one", null, true);
        QV_File.WriteToFile("two", pictures + "/", "2", false);
        Assert.Equal("", QV_File.ReadFromFile("pictures/large/one"));
        QV_File.DirectoryCopy(pictures, "copy", copySubDirs: true);
        Assert.Throws<IOException>(() => QV_File.DirectoryCopy(pictures, "copy", copySubDirs: false));
        QV_File.DirectoryClear(pictures);
        Assert.Equal("{}", QV_File.ListDirectoryInfo(pictures).ToString());
        Assert.Equal("""{"large":{"one":""}, "two":""}""", QV_File.ListDirectoryInfo("copy").ToString());
    });

    [Theory]
    [InlineData("too short")]
    [InlineData("not ASCII: ü, but long enough")]
    public void An_unusable_scramble_key_stops_the_start_with_its_name(string key)
    {
        var options = new ScenarioOptions { Settings = $$"""{"text_scramble_key": "{{key}}"}""" };
        var failure = Assert.ThrowsAny<Exception>(() => Scenario.Run(options, _ => { }));
        Assert.Contains("text_scramble_key", failure.Message);
    }
}
