/*
 * Plays one scripted evening under bad conditions: once for each kind of useless backend reply,
 * and once for each of two foreign cultures. PlayAnEvening holds the script and most of the
 * checks, and runs two starts on the same options, so the second opens the folder that the first
 * filled. Its taps and solves go through Settle, which gives the backend's answer time to act,
 * checks the state and clears what may cover the screen. The culture test then compares the files
 * that two such evenings leave behind.
 */
namespace Quorble.Tests;

/// <summary>The same evening of play, with backends that are no help and in other cultures.</summary>
[Trait("Category", "Long")]
public class HostileWorldTests
{
    /// <summary>
    /// ReplyOf gives all of these the same value in one reply for the "all" cases. A name that is
    /// missing here is not tried with those values.
    /// </summary>
    private static readonly string[] s_parameters =
    [
        "levelup_reward", "levelup_reward_per", "sa_gift_hint", "share_gift_hint", "dp_reward_hint", "iap_vd_hint",
        "rv_reward", "reward_var", "nt_gift_hint", "qu_enable", "qu_reward", "tutor_reward_hint", "dp_nt_t", "dp_ad",
        "dp_ad_btn", "sol_cost_hint", "btn_free_hint", "support_code_btn", "shop_rmad_title", "privacylevel",
        "privacy_url", "forceagree", "openovx", "ovx_interval", "ovx_debug", "au_interval", "timestamp", "as_default",
        "as_levelend", "as_levelend_until", "as_until", "as_interval", "ab_default", "ab_until", "ab_interval",
    ];

    /// <summary>
    /// Each string is both the name of the case and the input of ReplyOf. Phrases that it knows are
    /// translated; the rest, such as the HTML page and the cut-off array, are sent as they stand.
    /// </summary>
    public static TheoryData<string> Backends =>
    [
        "hangs", "drops", "errs", "sends noise", "sends nothing", "<html>Sign in</html>", "[1, 2", "null",
        """{"aids":{}, "params":[1], "inbox":{"inbox_timestamp":"soon", "items":[1, null, {"id":{}}]}, "update":7}""",
        """{"inbox":{"items":[{"id":"1", "type":"support", "actions":[{"action":"get_item"}]}]}, "update":{}}""",
        "all 0", "all 1", "all -1", "all 2147483647", "all -2147483648", "all 1e99",
        "all \"\"", "all \"{0}:-%s\"", "all {}",
    ];

    [Theory]
    [MemberData(nameof(Backends))]
    public void NoBackendBlocksPlay(string backend)
    {
        using var server = new LoopbackServer(ReplyOf(backend));
        using var folder = new TempFolder();
        // One server plays all three services, so each of them gets the same bad reply.
        var settings = JsonNode.NewObject();
        foreach (var key in new[] { "backend_address", "analytics_address", "eu_check_address" })
            settings[key] = server.Address;

        PlayAnEvening(new ScenarioOptions { Folder = folder, Settings = settings.ToString() });
        // Without this check the test would also pass if the game never asked the backend.
        Assert.Contains(server.Requests, request => request.Path == "/a/");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ACultureChangesNothingThatIsStored(string culture)
    {
        // German writes 1.5 as 1,5, and Turkish turns i into a dotted capital İ, so numbers or
        // keys formatted by culture would show up as different names or bytes.
        using var plain = new TempFolder();
        using var foreign = new TempFolder();
        PlayAnEvening(new ScenarioOptions { Folder = plain });
        PlayAnEvening(new ScenarioOptions { Folder = foreign, Culture = culture });

        // The names are compared first, because the loop below walks only the plain folder and
        // would miss a file that only the foreign one has.
        Assert.Equal(SavedGame.FilesOf(plain), SavedGame.FilesOf(foreign));

        // Analytics rightly records the player's country.
        Assert.All(
            SavedGame.FilesOf(plain).Where(name => !name.Contains("ovx")),
            name => Assert.Equal(File.ReadAllBytes(plain[name]), File.ReadAllBytes(foreign[name])));
    }

    /// <summary>
    /// The split decides by the number of words: "all -1" gives ["all", "-1"] and so
    /// {"params":{"levelup_reward":-1, ...}}. The value goes in as raw JSON, quotes included, and
    /// must hold no space, or the phrase would have three parts and be sent literally. The noise
    /// ends in 100,000 brackets that never close, which tries a parser's depth.
    /// </summary>
    private static Reply ReplyOf(string backend) => backend.Split(' ') switch
    {
        ["hangs"] => Reply.Hang,
        ["drops"] => Reply.Drop,
        ["errs"] => Reply.Status(500, """{"params":{"iap_vd_hint":"-5"}}"""),
        ["sends", "noise"] => new Reply(200, [0xFF, 0xFE, 0, 0xD8, .. Enumerable.Repeat((byte)'[', 100_000)]),
        ["sends", "nothing"] => "",
        ["all", var value] =>
            $"{{\"params\":{{{string.Join(',', s_parameters.Select(key => $"\"{key}\":{value}"))}}}}}",
        _ => backend,
    };

    /// <summary>The lessons; then, further on, a daily puzzle, a purchase and the end of a pack.</summary>
    private static void PlayAnEvening(ScenarioOptions options)
    {
        Scenario.Run(options, driver =>
        {
            driver.Launch();
            // The first start may stop at a panel with btn_Ok or go straight to the main scene, so
            // either one ends the wait.
            driver.Until(() => Scenes.Find("btn_Ok") is not null || Scenes.Current == Catalog.MainScene, seconds: 11);
            driver.Seconds(1);
            CloseBlankPrompts(driver);
            if (Scenes.Current != Catalog.MainScene)
                driver.TapButton("btn_Ok");
            Solve(driver);
            Tap(driver, "btn_Next");
            Tap(driver, "btn_Hint");
            Solve(driver);
            Tap(driver, "btn_Next");
            Tap(driver, "btn_CloseDialog");
            Solve(driver);
            // Three boards are solved above, which takes a new player from level 1 to 4.
            Assert.Equal(4, GameApp.player.TopLevel);
        });
        // Jumps ahead to level 60 in the same folder, so whatever the first start stored from the
        // backend is still there.
        Scenario.Run(options, driver =>
        {
            driver.StartGame(topLevel: 60);
            Tap(driver, "btn_DailyLevel");
            Solve(driver);
            driver.LeaveFor(TimeSpan.FromMinutes(5));
            Settle(driver);
            driver.Back();
            Tap(driver, "btn_Shop");
            Tap(driver, "btn_Buy1");
            Tap(driver, "Confirm");
            Tap(driver, "btn_Progress");
            Tap(driver, "btn_Hint");
            Solve(driver);
            Settle(driver);
            driver.WaitForView<WinMainLevelScreen>();
            // Solving level 60 raises the top level to 61, while the current level stays the
            // finished one.
            Assert.Equal((61, true), (GameApp.player.TopLevel, GameApp.levelMgr.IsCurrentLevelFinished));
            Assert.Empty(driver.BadTexts());
        });
    }

    private static void Solve(Driver driver)
    {
        Settle(driver);
        driver.SolveBoard();
    }

    private static void Tap(Driver driver, string button)
    {
        Settle(driver);
        driver.TapButton(button);
    }

    /// <summary>Leaves the game time to hear from the backend and to act on it.</summary>
    private static void Settle(Driver driver)
    {
        // Runs before each tap and solve, so a bad value fails the test close to the step where it
        // took effect.
        driver.Seconds(4);
        Assert.True(BuyHelper.hintCount >= 0, "The hint count is negative.");

        // Blank prompts go first, so an alert that is still there has a title or a message, and
        // the check below fails on it.
        CloseBlankPrompts(driver);
        Assert.Null(Scenes.Find("/Device/Alert"));

        // Some values switch on full-screen ads, which is the backend's right.
        if (Scenes.Find("Close") is not null)
            driver.TapButton("Close");
    }

    /// <summary>An update notice without texts is shown all the same, as a prompt whose buttons only close it.</summary>
    private static void CloseBlankPrompts(Driver driver)
    {
        // Loops because another prompt may follow the one just answered. Only null counts as
        // blank: an alert with any text, even an empty one, is left for the caller to judge.
        while (Scenes.Find("/Device/Alert") is not null && driver is { AlertTitle: null, AlertMessage: null })
            driver.AnswerAlert("");
    }
}
