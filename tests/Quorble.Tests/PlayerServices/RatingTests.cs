/*
 * Plays through the rating dialog and the questionnaire and checks when the game asks for them,
 * what they pay, where they lead and which events they queue. Most scenarios open a dialog through
 * Open, work it with the driver and read the outcome through Prompts and Events. The last one
 * reaches the prompts by winning a pack and goes on playing, to show that input still works
 * afterwards. Asking through Prompts can itself change the state, so the order of the asserts
 * matters.
 */
namespace Quorble.Tests;

public class RatingTests
{
    /// <summary>
    /// A win at this level ends in btn_AfterFinish instead of btn_NextPack, and no further board is
    /// played after it.
    /// </summary>
    private const int LastLevel = 580;

    [Fact]
    public void PromptsFollowThePackListAndTheDevelopersFlags() => Scenario.Run(driver =>
    {
        // Replaced before the game starts, so that it starts with this list. The three pieces, one
        // empty and one not a number, come out as two entries, 3 and 0.
        Resources.Replace("Data/gameparams", """{ "req_rate_packs": "3,,x" }""");
        driver.StartGame(topLevel: 5);
        Assert.Equal([3, 0], RateHelper.requireRatePacks);
        Assert.Equal((true, true), Prompts(3));
        Assert.Equal((false, false), Prompts(4));

        (GameApp.player._qu_test, GameApp.player._rate_test) = (true, true);
        // Pack 4 is not in the list, so the two flags alone bring these prompts. Asking uses the
        // flags up, which is why the same question gets no for both right after.
        Assert.Equal((true, true), Prompts(4));
        Assert.Equal((false, false), Prompts(4));

        GameApp.player._qu_test = true;
        // The switch outranks the flag: with qu_enable at 0 the questionnaire stays away even
        // though _qu_test is set, while the stars still follow the pack list.
        QV_Data.SetInt("appparams", "qu_enable", 0);
        Assert.Equal((false, true), Prompts(3));
    });

    [Fact]
    public void FewerThanFiveStarsLeadToSupport() => Scenario.Run(driver =>
    {
        var dialog = Open<RateDialog>(driver);
        Settings.Override("backend_address", "https://example.org");
        // The drag ends on the fourth trigger, which lights four stars. Moving on to the first one
        // afterwards must not change the choice.
        driver.Drag(dialog.triggers[1].SceneObject.WorldRect.Center, dialog.triggers[3].SceneObject.WorldRect.Center);
        driver.MoveTo(dialog.triggers[0].SceneObject);
        driver.Seconds(0.2);
        Assert.Equal([1, 1, 1, 1, 0], dialog.Stars.Select(star => star.Alpha));

        driver.TapButton("btn_OK");
        driver.TapButton("btn_SendEmailWin");
        driver.TapButton("btn_ClosePage");
        driver.WaitForView<HomeScreen>();
        // Going to support counts as having answered the stars. The questionnaire is tracked apart
        // from them and may still come.
        Assert.Equal((true, false), Prompts(3));
        Assert.Equal(
            [
                "rate_star 4 1 Btn_OK",
                "rate_star2 SendEmailDialog enter_screen",
                "rate_star2 SendEmailDialog btn_SendEmailWin",
            ],
            Events("rate_"));
    });

    [Fact]
    public void FiveStarsLeadToTheStoreAndOnlyGoingThereEndsTheAsking() => Scenario.Run(driver =>
    {
        Settings.Override("play_store_host", "store.example");
        Open<RateDialog>(driver);
        driver.Back();
        driver.WaitForView<HomeScreen>();
        // Leaving with the back button settles nothing, so pack 3 still brings both prompts.
        Assert.Equal((true, true), Prompts(3));

        // No star is touched in either showing, yet the events carry a 5, so the dialog starts out
        // with five stars. The number after it goes from 1 to 2 with the second showing.
        QV_ViewManager.main.PopupDialogByDef("RateDialog");
        driver.TapButton("btn_OK");
        driver.TapButton("btn_ToAppWin");
        driver.Until(() => driver.Host.OpenedUrls.Count == 1);
        driver.WaitForView<HomeScreen>();
        Assert.Equal((true, false), Prompts(3));
        Assert.Equal(["rate_star 5 1 btn_back", "rate_star 5 2 Btn_OK"], Events("rate_").Take(2));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestionnairePaysAtItsLastAnswer(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            Settings.Override("play_store_host", "store.example");
            Open<QuestionnaireDialog>(driver);
            driver.TapButton("btn_Start");
            driver.Frames(2);
            // Next is tapped before an answer is chosen and must not move on: the first item
            // queued is still question 1 with answer 2.
            driver.Tap(Scenes.Find("btn_Next")!);
            foreach (var answer in new[] { "Answer2", "Answer2", "Answer4" })
            {
                // Checked before each answer, so a payment after the first or second one would
                // fail here. Open starts the game with no hints, which makes the later 10 the
                // whole reward.
                Assert.Equal(0, QV_ItemMgr.GetItemCount("hint"));
                Answer(driver, answer);
            }

            driver.TapButton("btn_Rate");
            driver.WaitForView<HomeScreen>();
            Assert.Equal(10, QV_ItemMgr.GetItemCount("hint"));
            // Going on to the store from the questionnaire settles the stars as well, so neither
            // prompt is left.
            Assert.Equal((false, false), Prompts(3));
            Assert.Equal(
                ["qu_begin", "qu_item 1 2", "qu_item 2 2", "qu_item 3 4", "qu_complete 1 btn_rate 3"], Events("qu_"));
        });

    [Fact]
    public void WithoutAStorePageTheQuestionnaireEndsWithItsThanksAndTheCross() => Scenario.Run(driver =>
    {
        Open<QuestionnaireDialog>(driver);
        driver.TapButton("btn_Start");
        driver.Frames(2);
        driver.Tap(Scenes.Find("btn_Next")!);
        foreach (var answer in new[] { "Answer2", "Answer2", "Answer4" })
            Answer(driver, answer);

        // No play_store_host is set in this scenario, so the last page offers no way to the store
        // and is left by its cross. The reward does not depend on the store.
        Assert.Null(driver.Reachable("btn_Rate"));
        driver.TapButton("btn_CloseDialog");
        driver.WaitForView<HomeScreen>();
        Assert.Equal(10, QV_ItemMgr.GetItemCount("hint"));
        Assert.Empty(driver.Host.OpenedUrls);
    });

    [Fact]
    public void AQuestionnaireLeftEarlyPaysNothingAndIsOfferedAgain() => Scenario.Run(driver =>
    {
        Open<QuestionnaireDialog>(driver);
        driver.TapButton("btn_Start");
        Answer(driver, "Answer1");
        driver.TapButton("btn_CloseDialog");
        driver.WaitForView<HomeScreen>();

        Assert.Equal(0, QV_ItemMgr.GetItemCount("hint"));
        Assert.Equal((true, true), Prompts(3));
        // The 0 marks a questionnaire that was not finished, and the closing 1 is the number of
        // questions answered.
        Assert.Equal("qu_complete 0 btn_x 1", Events("qu_").Last());
    });

    [Theory]
    [InlineData(40, 0)]
    [InlineData(40, 5)]
    [InlineData(40, 2)]
    [InlineData(LastLevel, 0)]
    [InlineData(LastLevel, 5)]
    public void APackWinLeadsThroughItsPromptToAGameThatTakesInput(int level, int stars) => Scenario.Run(driver =>
    {
        Settings.Override("play_store_host", "store.example");
        driver.StartGame(level);
        Settings.Override("backend_address", "https://example.org");
        // The stars are asked for only once the questionnaire is done.
        QV_Data.SetBool(GameConst.AppRecorder, RecordKey.QuCmpl, stars > 0);
        // The board is reached through the home screen and won by play, so that the prompt comes
        // up in its real place between two packs.
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
        driver.SolveBoard();
        driver.TapButton(level == LastLevel ? "btn_AfterFinish" : "btn_NextPack");

        if (stars == 0)
        {
            driver.TapButton("btn_Start");
            // The game is started here without a set number of hints, so the reward is measured
            // against the count just before the answers.
            var hints = BuyHelper.hintCount;
            foreach (var answer in new[] { "Answer1", "Answer2", "Answer3" })
                Answer(driver, answer);
            Assert.Equal(hints + 10, BuyHelper.hintCount);
            driver.TapButton("btn_Rate");
        }
        else
        {
            // The triggers count from zero, so two stars are trigger 1 and five stars are trigger
            // 4.
            driver.Tap(driver.WaitForView<RateDialog>().triggers[stars - 1].SceneObject);
            driver.TapButton("btn_OK");
            driver.TapButton(stars == 5 ? "btn_ToAppWin" : "btn_SendEmailWin");
        }

        // The questionnaire and five stars leave for the store, which shows as one opened address.
        // Two stars stay in the game on the support page, which has to be closed.
        if (stars is 0 or 5)
            driver.Until(() => driver.Host.OpenedUrls.Count == 1);
        else
            driver.TapButton("btn_ClosePage");
        Assert.Equal((false, false), Prompts(3));

        if (level == LastLevel)
        {
            // With no next board to play, an opening settings dialog proves that nothing left over
            // from the prompt blocks the input.
            driver.TapButton("btn_Setting");
            driver.WaitForView<SettingDialog>();
            return;
        }

        driver.WaitForBoard();
        driver.SolveBoard();
        // Two boards have been won by now, so a start at 40 must have brought the top level to 42.
        driver.Until(() => GameApp.player.TopLevel == level + 2);
    });

    /// <summary>
    /// Asks for both prompts for a pack, the questionnaire first. This is not a plain read, as a
    /// set test flag is used up by it.
    /// </summary>
    private static (bool Questionnaire, bool Stars) Prompts(int pack) =>
        (RateHelper.RequireShowQuestionnaire(pack), RateHelper.RequireShowRate(pack));

    /// <summary>
    /// Starts a game without hints and pops the dialog up under the name of its type, so the
    /// definition must bear the same name as the class. The texts are checked once the view is
    /// there.
    /// </summary>
    private static TDialog Open<TDialog>(Driver driver) where TDialog : QV_DialogView
    {
        driver.StartGame(topLevel: 5, hints: 0);
        QV_ViewManager.main.PopupDialogByDef(typeof(TDialog).Name, BannerReturn.Arguments());
        var dialog = driver.WaitForView<TDialog>();
        Assert.Empty(driver.BadTexts());
        return dialog;
    }

    private static void Answer(Driver driver, string answer)
    {
        driver.TapButton(answer);
        driver.TapButton("btn_Next");
        // Gives the page time to change before its texts are checked and the next answer is
        // tapped.
        driver.Seconds(0.4);
        Assert.Empty(driver.BadTexts());
    }

    /// <summary>The queued events of a family, without the screen that they came from.</summary>
    private static IEnumerable<string> Events(string prefix) =>
        from record in Ovx.Queue
        where record["e"].Text.StartsWith(prefix, StringComparison.Ordinal)
        select $"{record["e"].Text} {record["v2"].Text} {record["v3"].Text} {record["v4"].Text}".Trim();
}
