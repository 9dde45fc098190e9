/*
 * Plays through scenarios to check what hints, solutions and free videos cost and give. Results
 * are read back as text: Answers() shows a hinted letter in lower case, and HintButton() gives the
 * count or the name of the button shown in its place. Purchases go through BuyFiveHints, which
 * returns when the screen takes input again and HintAnim holds no more hints, so counts asserted
 * after it are settled. One test runs two scenarios over the same folder to see what a killed game
 * has saved.
 */
namespace Quorble.Tests;

public class PlayHintTests
{
    [Fact]
    public void FreeVideosComeThreeToAPeriod() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        Assert.Equal("00:00:00", FreeVideoAllowance.Countdown);
        // The spread runs the lazy Select at once, so all four tries are made before the countdown
        // is read.
        bool[] granted = [.. Enumerable.Range(0, 4).Select(_ => FreeVideoAllowance.TryUse(periodIndex: 2))];
        Assert.Equal([true, true, true, false], granted);
        // The wait is six hours; the second form allows for a second that ticks over before the
        // countdown is read.
        Assert.Matches("^(06:00:00|05:59:59)$", FreeVideoAllowance.Countdown);

        // 359 minutes stop one minute short of the six hours, and two more pass the end, which
        // restores all three videos at once.
        driver.Sleep(TimeSpan.FromMinutes(359));
        Assert.Equal(0, FreeVideoAllowance.Remaining);
        driver.Sleep(TimeSpan.FromMinutes(2));
        Assert.Equal((3, "00:00:00"), (FreeVideoAllowance.Remaining, FreeVideoAllowance.Countdown));
    });

    [Fact]
    public void EachHintCostsOneAndTheShopRefillsThem() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 5, hints: 1);
        Assert.Equal("1", screen.HintButton());
        driver.TapButton("btn_Hint");
        // The pattern has no space, so the level has a single answer of four letters, and the hint
        // went to its first.
        Assert.Matches("^[a-z]___$", screen.Answers());
        Assert.Equal(("btn_MoreHint", 0), (screen.HintButton(), BuyHelper.hintCount));

        driver.TapButton("btn_MoreHint");
        BuyFiveHints(driver);
        Assert.Equal("5", screen.HintButton());

        // One letter is hinted already, so three more taps fill all four: the button gives way to
        // HintOver although 5 - 3 = 2 hints are left.
        for (var letter = 0; letter < 3; letter++)
            driver.TapButton("btn_Hint");
        Assert.Equal(("HintOver", 2), (screen.HintButton(), BuyHelper.hintCount));
    });

    [Fact]
    public void HintsFromAShopThatAnotherDialogOpenedFlyInToo() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 5, hints: 0);
        // With this off, the tap brings up MoreHintDialog, and the shop is opened from there
        // instead of by the play screen.
        screen.m_MoreHintBtnOpenShop = false;
        driver.TapButton("btn_MoreHint");
        driver.WaitForView("MoreHintDialog");
        driver.TapButton("btn_Shop");
        BuyFiveHints(driver);

        driver.TapButton("btn_Hint");
        // Five bought less one used leaves 4, and HintAnim must hold nothing back after a purchase
        // by this route.
        Assert.Equal(("4", 0), (screen.HintButton(), HintAnim.Instance.hintCount));
    });

    [Fact]
    public void TheSolutionWaitsForTheShopAndItsButtonIsFreshOnTheNextLevel() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 12, hints: 0);
        // Taken before the button is touched, as the measure for both later comparisons.
        var freshLook = Look();
        driver.TapButton("btn_Solution");
        driver.TapButton("btn_OK");
        // Leaving the shop without buying must neither start the solution nor leave the screen
        // locked.
        driver.CloseDialog("ShopDialog");
        Assert.Equal((false, true), (driver.Board.solving, screen.IsInteractable()));

        driver.TapButton("btn_Solution");
        driver.TapButton("btn_OK");
        var counts = BuyFiveHints(driver);
        // After the purchase the solution starts without another tap and takes one hint, so 5 - 1
        // = 4.
        Assert.Equal((true, "4", 4), (driver.Board.solving, screen.m_HintCountText.Value, BuyHelper.hintCount));
        // The counter would pass through -1 if the cost were taken from zero before the bought
        // hints were added.
        Assert.DoesNotContain("-1", counts);
        Assert.NotEqual(freshLook, Look());

        driver.Win(screen);
        driver.TapButton("btn_Next");
        driver.WaitForBoard();
        Assert.Equal(freshLook, Look());

        (Sprite?, Sprite?, Color, bool) Look() => (
            screen.m_SolutionBtnImg.Sprite, screen.m_SolutionLightImg.Sprite, screen.m_SolutionText.Color,
            screen.m_SolutionButton!.Get<QV_Button>()!.Interactable);
    });

    [Fact]
    public void ASolutionIsPaidForOnce()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.Play(topLevel: 12, hints: 5);
            // Set after the screen is up, so the price has to be read when the dialog opens.
            QV_Data.SetInt("appparams", "sol_cost_hint", 2);
            driver.TapButton("btn_Solution");
            Assert.Equal("Use 2 hints", driver.WaitForView<SolutionDialog>().m_solutionInfo.Value);
            driver.CloseDialog("SolutionDialog");
            Assert.Equal((false, 5), (driver.Board.solving, BuyHelper.hintCount));

            driver.TapButton("btn_Solution");
            driver.TapButton("btn_OK");
            driver.Until(() => driver.Board.solving);
            // Killed as soon as solving begins, so the next scenario finds just what was saved by
            // then.
            driver.Kill();
        });
        Scenario.Run(folder, driver =>
        {
            var screen = driver.Play();
            driver.TapButton("btn_Solution");
            // The tap now starts solving with no btn_OK in between, and the count is still 5 - 2 =
            // 3: the payment was kept and is not taken again.
            Assert.Equal((true, 3), (driver.Board.solving, BuyHelper.hintCount));
            driver.Win(screen);
        });
    }

    [Fact]
    public void AVideoGivesALetterAndAHint() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 81, hints: 1);
        driver.Seconds(5);
        driver.TapButton("btn_FreeHint");
        Assert.False(screen.IsInteractable());
        driver.Seconds(6);
        driver.TapButton("Close");

        driver.WaitForView<PlayScreen>();
        Assert.Matches("^[a-z][_ ]+$", screen.Answers());
        driver.Frames(2);
        // One hint before and 2 after: the letter from the video is not paid from the count, and a
        // hint is added on top.
        Assert.Equal("2", screen.HintButton());
    });

    /// <summary>Buys in the shop that is opening, and answers what the counter showed meanwhile.</summary>
    private static List<string> BuyFiveHints(Driver driver)
    {
        driver.WaitForView("ShopDialog");
        driver.TapButton("btn_Buy1");
        driver.TapButton("Confirm");

        var screen = (PlayScreen)QV_ViewManager.main.GetCurrScreen()!;
        List<string> counts = [];
        // The condition also samples the label on each poll, so a wrong count that shows only
        // briefly while the hints arrive is caught too.
        driver.Until(() =>
        {
            counts.Add(screen.m_HintCountText.Value);
            return screen.IsInteractable() && HintAnim.Instance.hintCount == 0;
        });
        return counts;
    }
}
