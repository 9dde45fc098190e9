/*
 * Checks the ways in which a typed cheat line reaches the game. BackdoorLine.Parse splits a line
 * into a word and numbers, QV_Backdoor.DealCommand carries out framework commands on the stored
 * data, and GameCheat.ExecuteCheatCode moves the player's top level. The dialog test goes through
 * the screen instead: it has to enter the configured code before a cheat takes effect. The last
 * test follows sound choices from the store into TestAudioDialog and back. Steps inside a scenario
 * build on the state left by the steps before them.
 */
namespace Quorble.Tests.DeveloperTools;

public sealed class CheatTests
{
    /// <summary>
    /// In the second case 3-5 expands to 3, 4, 5, the following 4 is dropped as a duplicate, and
    /// the stray x and ! are skipped. In the third, the second minus of -2--1 separates and the
    /// third is a sign, while the reversed 5-3 still gives 3, 4, 5. Commas without a space keep a
    /// line one word, so its final 1 is no number.
    /// </summary>
    [Theory]
    [InlineData("  DebugInterval_s 30 ", "debuginterval_s", new[] { 30 })]
    [InlineData("#setfps 3-5,4 x 7!", "setfps", new[] { 3, 4, 5, 7 })]
    [InlineData("a -2--1 5-3", "a", new[] { -2, -1, 3, 4, 5 })]
    [InlineData("a 2147483647", "a", new[] { int.MaxValue })]
    [InlineData("setdata,sys,k,1", "setdata,sys,k,1", new int[0])]
    [InlineData("12", "", new int[0])]
    public void A_line_is_a_word_and_distinct_numbers(string line, string word, int[] numbers)
    {
        var parsed = BackdoorLine.Parse(line);
        Assert.Equal(word, parsed.Word);
        Assert.Equal(numbers, parsed.Numbers);
    }

    [Fact]
    public void Ranges_and_numbers_are_bounded()
    {
        // The range spans every int, over four billion values, so parsing has to stop at the cap
        // instead of expanding it first.
        Assert.Equal(BackdoorLine.MostNumbers, BackdoorLine.Parse("a -2147483648-2147483647").Numbers.Count);
        // 2147483648 is one above int.MaxValue. The long range in front of it must not hide the
        // overflow.
        Assert.Throws<OverflowException>(() => BackdoorLine.Parse("a 1-9999 2147483648"));
    }

    [Fact]
    public void The_dialog_obeys_only_after_its_code_which_is_never_logged() =>
        Scenario.Run(new ScenarioOptions { Settings = ConsoleRig.Codes }, driver =>
        {
            driver.StartGame(topLevel: 5, hints: 3);
            QV_DebugForQV.SetLogEnable("backdoor", true);
            QV_ViewManager.main.PopupDialogByDef("CheatDialog");
            driver.AwaitTransitions();
            Assert.Empty(driver.BadTexts());

            driver.Frames(2);
            driver.Enter("hunter2");
            driver.Enter("rich");
            // The count is still 3 because the first entry has the wrong case, which leaves the
            // dialog locked when the cheat follows.
            Assert.Equal(3, QV_ItemMgr.GetItemCount("hint"));
            driver.Enter("Hunter2");
            Assert.Contains(driver.Logged, entry => entry.Message.EndsWith("cmd:\n***", StringComparison.Ordinal));
            // The fragment leaves out the first letter, so it would find both the refused spelling
            // and the accepted one in the log.
            Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("unter2"));

            Cheat("POOR");
            Assert.Equal(("Backdoor", "poor success."), (driver.AlertTitle, driver.AlertMessage));
            driver.AnswerAlert("OK");
            Cheat("rich");
            Assert.Equal(999, QV_ItemMgr.GetItemCount("hint"));

            void Cheat(string line)
            {
                driver.Tap("CheatInputField");
                driver.Type(line);
                driver.TapButton("btn_DoCheat");
                driver.Seconds(0.5);
            }
        });

    [Fact]
    public void Framework_commands_write_the_store_and_jumps_never_go_back() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        Assert.False(CheatCode.Matches(""));

        // Case is folded in words, keys and values: Abc is stored as abc, and Key,Value as key and
        // value. A command without a number falls back to a default, here 60 for debugnofirst_s.
        Assert.True(QV_Backdoor.DealCommand("DebugInterval_s_x 30"));
        Assert.True(QV_Backdoor.DealCommand("debugnofirst_s"));
        Assert.True(QV_Backdoor.DealCommand("setmadrv,Abc"));
        Assert.True(QV_Backdoor.DealCommand("setdata,sys,Key,Value"));
        Assert.Equal(
            ["30", "60", "abc", "value"],
            ((string[])["debug_interval_s", "debug_no_first_seconds_s", "debug_madrv", "key"])
                .Select(key => QV_Data.GetString("sys", key)));
        Assert.True(QV_Backdoor.DealCommand("rmdebuginterval_s"));
        Assert.Equal("", QV_Data.GetString("sys", "debug_interval_s"));
        // A refused line answers false. Among these are a known command that lacks an argument,
        // such as setdata without its value, and a misspelt one.
        Assert.All(
            ["chartboostid", "getdata", "setdata,sys,key", "getdat,none", "setorientation", "getsubs", "debuginterval"],
            line => Assert.False(QV_Backdoor.DealCommand(line)));

        var count = GameApp.levelMgr.levelCount;
        // Plants a record for level 6, so that the check after the jumps can tell whether it was
        // replaced.
        QV_Data.SetString(GameConst.NormalRecorder, "6", "stale");
        (string Line, int Top)[] jumps =
        [
            ("gotolevel4", 5), ("gotolevel", 5), ("GotoLevel 6 ", 6), ("resetlevelrecord7", 7), ("unlockall", count),
            ("gotolevel99999", count + 1), ($"gotolevel{count}", count + 1), ($"resetlevelrecord{count}", count + 1),
        ];
        // The jumps share one player, so their order matters. From top level 5, a jump to 4
        // changes nothing, 6 and 7 move forward, and 99999 is held at count + 1, where the last
        // two lines then leave it. Comparing the line along with the level makes a failure name
        // the jump.
        foreach ((var line, var top) in jumps)
        {
            GameCheat.ExecuteCheatCode(line, false);
            Assert.Equal((line, top), (line, GameApp.player.TopLevel));
        }

        Assert.NotEqual("stale", QV_Data.GetString(GameConst.NormalRecorder, "6"));
    });

    [Fact]
    public void The_sound_dialog_restores_its_choices_and_survives_bad_ones() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 1);
        var screen = driver.WaitForView<PlayScreen>();
        QV_Data.SetString("audiorecorder", "audio", "1_x_2_9");
        screen.OnBtnAudioTestClick();
        var dialog = Scenes.FindComponent<TestAudioDialog>()!;
        // Has to be set before time runs, because the option lists and counts checked below come
        // from it.
        dialog.m_SettingsProvider = """
            { "OnClickCB": { "0": "8", "soft": "5" }, "OnCBToHP": { "0": "6", "1": "4" },
              "WinSub": { "0": "1", "1": "1", "2": "1" }, "WinSubProgress": { "0": "1", "1": "1" } }
            """;
        driver.Seconds(1);

        Assert.Equal(["原版", "soft"], dialog.CharClickDropDownList.Options);
        Assert.Equal(("OnClickCB/1", 8), (SoundVariants.CharClickAudioPath, screen.m_CharClickAudioCount));
        Assert.Equal("WinSub/2/", SoundVariants.WinSubAudioPath);
        dialog.WordRightDropDownList.Value = 1;
        // Choice 1 of this list reads the entry "1" under OnCBToHP, which is 4.
        Assert.Equal(4, screen.m_WordRightAudioCount);

        driver.TapButton("btn_Close");
        // The unreadable x was replaced by the choice 1 made above, the valid 2 survived, and 9
        // fell back to 0 because WinSubProgress offers just 0 and 1. The saved text is filled up
        // to twelve places.
        Assert.Equal("1_1_2_0_0_0_0_0_0_0_0_0", QV_Data.GetString("audiorecorder", "audio"));
    });
}
