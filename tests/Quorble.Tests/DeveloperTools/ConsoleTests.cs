/*
 * Drives the debug console as a user would, with taps, keys, swipes and typed lines, and checks
 * both its answers and what it leaves behind. ConsoleRig.Run executes a line directly and returns
 * only the messages logged by it, while Enter types into the focused field. A locked console knows
 * just unlockcode, so most tests call Unlock on the SDK handler first. The unlocked state is kept
 * in the data folder, which is why the first test runs three scenarios over one folder. Other
 * tests cover bad input, purchases, ads, file access and object paths.
 */
using static Quorble.Tests.DeveloperTools.ConsoleRig;

namespace Quorble.Tests.DeveloperTools;

public sealed class ConsoleTests
{
    private static DebugConsole Console => ConsoleRig.Console;

    [Fact]
    public void The_hidden_taps_show_a_locked_console_whose_unlock_lasts_until_the_flags_are_cleared()
    {
        // The three scenarios share this folder, so whatever one start stores is found by the
        // next.
        using var folder = new TempFolder();
        Scenario.Run(new ScenarioOptions { Folder = folder, Settings = Codes }, driver =>
        {
            driver.StartGame(topLevel: 5);
            driver.PressKey(Key.Backquote);
            // While the console is locked and has not been opened, the key does nothing; the
            // hidden taps are the way in.
            Assert.False(Console.IsShown);

            driver.TapButton("btn_Setting");
            driver.AwaitTransitions();
            for (var i = 0; i < 30; i++)
                driver.TapButton("btn_Cheat");
            Assert.True(Console.IsShown);

            driver.Tap("ConsoleLine");
            // The wrong lines cover a code in the wrong case, a misspelt command, a bare word and
            // a command that exists only after unlocking. None may add to the command list.
            foreach (var wrong in (string[])["unlockcode \"open sesame\"", "unlokcode Sesame", "Unlock", "help"])
                driver.Enter(wrong);
            Assert.Equal(["unlockcode"], Console.CommandNames);

            driver.Enter("unlockcode \"Open Sesame\"");
            driver.Enter("timescaleset 0.5");
            Assert.Equal(0.5f, Clock.TimeScale);
            driver.Tap("ConsoleCopy");
            Assert.Contains("Unlocked", driver.Host.Clipboard);
            // The copied history also covers the failed tries, so the comparison ignores case to
            // catch every spelling that was typed.
            Assert.DoesNotContain("sesame", driver.Host.Clipboard, StringComparison.OrdinalIgnoreCase);
        });
        // No codes are configured this time, so the extra commands can only be there because the
        // unlock was stored in the folder.
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            Assert.Contains("debugclear", Console.CommandNames);
            driver.Run("debugclear");
        });
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            // The previous start ran debugclear, and its effect shows here, after a restart: the
            // console is locked again.
            Assert.Equal(["unlockcode"], Console.CommandNames);
        });
    }

    [Fact]
    public void Keys_swipes_and_exceptions_open_the_console_and_bad_lines_change_nothing() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        Assert.Empty(driver.Run("unlockcode \"\""));
        Assert.Equal(["unlockcode"], Console.CommandNames);
        ConsolixSDKHandler.Instance.Unlock();

        driver.PressKey(Key.Backslash);
        driver.PressKey(Key.Enter);
        // With the focus in the input line this key is text. Without it, the key would toggle the
        // console and hide it.
        driver.PressKey(Key.Backquote);
        Assert.True(Console.IsShown, "a key that is typed into a field must not close the console");
        driver.PressKey(Key.Escape);
        Assert.Null(Scenes.Find("DebugConsole"));

        // A downward drag of 600 units with the right button opens the console.
        driver.Press(new Vector2(0, 400), PointerButton.Right);
        driver.MoveTo(new Vector2(0, -200));
        driver.Release(PointerButton.Right);
        Assert.True(Console.IsShown);
        driver.PressKey(Key.Backquote, KeyModifiers.Shift);
        Assert.False(Console.IsShown);

        driver.Run("debugexception");
        // The exception is not thrown out of Run; it surfaces in a later frame. TakeExceptions
        // collects it, and the console, closed just before, has to open by itself.
        driver.Frames(4);
        Assert.Equal("Test Exception", Assert.Single(driver.TakeExceptions()).Message);
        Assert.True(Console.IsShown);

        (string Line, string Answer)[] mistakes =
        [
            ("timescalset 2", "Unknown command"), ("LogObject 1", "Unknown command"),
            ("timescaleset", "Usage: timescaleset <value>"), ("timescaleset 2 3", "Usage"),
            ("timescaleset NaN", "must be a number"), ("timescaleset \"2", "quote is not closed"),
            ("debugset 11 0", "must be one of"), ("debugset Test 0.5", "whole number"),
            ("adunitshowbanner None -1", "negative"), ("config Nothing", "Nothing"), ("resourcetext none", "none"),
        ];
        // Only the last message is compared, so a command may log other lines before its answer.
        foreach ((var line, var answer) in mistakes)
            Assert.Contains(answer, driver.Run(line)[^1]);
        // Proves that the refused lines had no side effect: neither the rejected time scales nor
        // the 0.5 for the Test flag was applied.
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.Test));

        // Writing twice the capacity forces the older half out. The last line is number 1999, so
        // the checks below hold for a capacity of 1000 and need new text if that changes.
        for (var i = 0; i < 2 * ConsoleHistory.Capacity; i++)
            Log.Info($"line {i}");
        driver.Frames();
        Assert.Equal(ConsoleHistory.Capacity, Console.History.Items.Count);
        var rows = driver.Find("DebugConsole").GetAllInChildren<Text>();
        Assert.Contains(rows, row => row.Value == "line 1999");
        driver.Wheel(driver.Find("History").WorldRect.Center, 10);
        driver.Seconds(1);
        // The same Text components are read again after scrolling up, so this checks that the
        // existing rows no longer show the newest line.
        Assert.DoesNotContain(rows, row => row.Value == "line 1999");
    });

    [Fact]
    public void Commands_describe_the_running_game() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        ConsolixSDKHandler.Instance.Unlock();

        // Each further argument narrows the answer: none lists the configs, one lists the entries
        // of a config, and two print a single entry.
        Assert.Contains("DebugConfig", driver.Run("config"));
        Assert.Contains("Test", driver.Run("config DebugConfig"));
        Assert.Contains(driver.Run("config DebugConfig Test"), line => line.Contains("\"Test\""));
        // Entry names are case-sensitive, unlike the cheat words.
        Assert.Equal(["Not Found"], driver.Run("config DebugConfig test"));
        Assert.Contains("Test=1", driver.Run("debug"));
        Assert.Contains("Platform=Android", driver.Run("dumpapplication"));
        Assert.Contains("IsTest=True", driver.Run("dumpkaappbaseinfo"));
        Assert.Contains("UIRoot RealName=UIRoot", driver.Run("sceneobject /"));
        Assert.Contains("SortingOrder=0", driver.Run("sceneobjectinfo /UIRoot Canvas"));
        Assert.Equal(["Verbose Logging Status: True"], driver.Run("adshowLog true"));

        driver.Run("clear");
        // Called as a method, so that no console line comes between clearing the history and
        // copying it.
        KaBaseBackdoorCommand.Instance.logcopy();
        Assert.Equal("", driver.Host.Clipboard);
    });

    [Fact]
    public void Store_and_ad_commands_reach_the_adapters_and_give_the_player_nothing() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5, hints: 3);
        ConsolixSDKHandler.Instance.Unlock();
        driver.Seconds(3);

        Assert.Equal(["PriceString=$0.99"], driver.Run("iapprice hint_1"));
        driver.Run("iappurchase hint_1 true");
        driver.TapButton("Confirm");
        AwaitLine("result=True");
        // The true at the end of the purchase line makes it throw after its result is logged. The
        // exception has to be taken here as an expected one.
        Assert.Equal("force exception", Assert.Single(driver.TakeExceptions()).Message);
        driver.Frames(2);
        // An unhandled exception opens the console, so it is hidden again before the test goes on.
        Console.Hide();
        driver.Run("iapdelay None");
        AwaitLine("result=False");

        Assert.Contains(driver.Run("adunitinfo r_key1 ApplovinMax"), line => line.Contains("\"r_key1\""));
        Assert.Empty(driver.Run("adunitshow r_key1 0"));
        Assert.Contains("AdReady Return False", driver.Run("adunitshow r_key1 2"));
        driver.TapButton("Close");
        AwaitLine("param.RewardEarn = True");

        Assert.Contains(driver.Run("adshowlocal lad1"), line => line.Contains("\"LocalAd\""));
        driver.Seconds(6);
        driver.TapButton("Close");
        driver.Frames();
        Assert.Null(Scenes.FindComponent<LocalAdController>());
        // The purchase and the rewarded ad both reported success, yet the count equals the 3 hints
        // from the start.
        Assert.Equal(3, QV_ItemMgr.GetItemCount(GameConst.HintItemID));

        // Searches the whole log, not just new lines, so each awaited text must differ from what
        // was logged earlier in the scenario.
        void AwaitLine(string line) => driver.Until(() => driver.Logged.Any(entry => entry.Message == line));
    });

    [Fact]
    public void File_commands_stay_inside_the_data_folder() => Scenario.Run(driver =>
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["keep"], "outside");
        driver.StartGame(topLevel: 5);
        ConsolixSDKHandler.Instance.Unlock();
        var data = Storage.Data;

        driver.Run("filemkdir \"a b/c\"");
        KaFileUtils.SaveTextFile(KaLocation.PersistentDataPath, "a b/long", new string('x', 1001), isEncrypt: true);
        // The first line is a heading and is skipped. The 1001 characters follow in pieces of at
        // most 500, which leaves one for the last, and they come out decrypted, since the file was
        // saved encrypted.
        Assert.Equal([500, 500, 1], driver.Run("filecat \"a b/long\"").Skip(1).Select(piece => piece.Length));
        Assert.Equal("1 Dirs  1 Files", driver.Run("file \"a b\"")[1]);

        // These links lie inside the data folder but lead out of it, so comparing path text alone
        // would not notice them. The targets have to be resolved.
        Directory.CreateSymbolicLink(data.Resolve("a b/door"), outside.Path);
        File.CreateSymbolicLink(data.Resolve("peek"), outside["keep"]);
        var away = Path.GetRelativePath(data.Root, outside.Path);
        foreach (var line in (string[])
        [
            $"filerm {away}", $"filerm {outside.Path}", $"filemkdir {away}/new", $"file {away}", "filecache ..",
            $"filecat {away}/keep", "filecat peek", "fileclipboard \"a b/door/keep\"", $"fileemail {away}/keep",
        ])
        {
            // Each line must give exactly one message, the refusal, so nothing may be listed or
            // printed before the check.
            Assert.Contains("leave", Assert.Single(driver.Run(line)));
        }

        // The folder still contains the link to the outside folder. Deleting must remove the link
        // without following it, which the last assertion confirms.
        driver.Run("filerm \"a b\"");
        Assert.False(data.FolderExists("a b"));
        data.WriteText(Storage.LockName, "");
        driver.Run("filerm ./");
        // Clearing the root spares the lock file, even when it is named by ./ instead of its own
        // path.
        Assert.Equal([Storage.LockName], data.ListFiles(recursive: true));
        Assert.Equal([outside["keep"]], Directory.GetFileSystemEntries(outside.Path));
    });

    [Fact]
    public void Every_object_is_found_by_its_own_path() => Scenario.Run(driver =>
    {
        // Takes index 0 among the roots of this name, so the parent created next is reached as
        // Twin[1].
        _ = new SceneObject("Twin");
        var parent = new SceneObject("Twin");
        string[] names = ["", "", "a[1]", "[", "a", "a"];
        SceneObject[] children = [.. names.Select(name => new SceneObject(name, parent))];

        // An index is added where a name alone would be ambiguous. The two empty names become [0]
        // and [1], a[1] becomes a[1][0] so that it is not read as the second a, and of the two
        // plain a's only the second needs an index.
        Assert.Equal(["[0]", "[1]", "a[1][0]", "[[0]", "a", "a[1]"], children.Select(child => child.ObjectName()));
        Assert.All(children, child => Assert.Same(child, KaSceneObjectExtension.GetObjectByPath(child.ObjectPath())));
        // The unclosed bracket still leads to the object, but a NameError is logged.
        Assert.Same(parent, KaSceneObjectExtension.GetObjectByPath("/Twin[1"));
        Assert.StartsWith("NameError", driver.Logged[^1].Message);
        Assert.All(
            ["/", "/Twin[2]", "/Twin[1]/none/a"], path => Assert.Null(KaSceneObjectExtension.GetObjectByPath(path)));
    });
}
