/*
 * Plays the shop through its buttons, from the dialogs to the balance and the play screen.
 * Purchases here meet a cancel, a failing disk, a killed game and a product that is already owned,
 * and the player must end with exactly what was paid for. The crash test shares one folder between
 * its scenarios, and the last test checks the layout of the dialogs.
 */
namespace Quorble.Tests;

public class ShopTests
{
    [Fact]
    public void A_player_cancels_meets_a_failure_retries_and_removes_ads() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 30, hints: 2);
        driver.TapButton("btn_Shop");
        driver.TapButton("btn_Buy6");
        driver.TapButton("Cancel");
        driver.TapButton("btn_TryAgain");
        driver.Seconds(1);
        // The disk fails just as the purchase is confirmed. The player sees the failure dialog and
        // keeps the 2 hints, so nothing is granted that could not be saved.
        driver.Disk.FailAt(1);
        driver.Tap("Confirm");
        driver.WaitForView<ShopFailedDialog>();
        driver.Disk.Heal();
        Assert.Equal(2, BuyHelper.hintCount);

        driver.TapButton("btn_TryAgain");
        driver.TapButton("Confirm");
        driver.WaitForView<HomeScreen>();
        // The retry after the disk is healed adds the 15 hints once: 2 and 15 make 17.
        Assert.Equal(17, BuyHelper.hintCount);

        driver.TapButton("btn_Shop");
        driver.TapButton("btn_Buy10");
        driver.Seconds(1);
        driver.Back();
        driver.WaitForView<ShopFailedDialog>();
        driver.TapButton("btn_CloseDialog");
        driver.WaitForView<ShopDialog>();
        driver.TapButton("btn_Buy10");
        driver.TapButton("Confirm");
        driver.WaitForView<HomeScreen>();
        // Removing ads sets its own flag and leaves the 17 hints as they were.
        Assert.Equal((17, true), (BuyHelper.hintCount, QV_AdsUtils.IsRemoveAds()));
        Assert.Equal("\"No ads\" is yours.", driver.Toast);

        QV_ViewManager.main.PopupDialogByDef("RemoveAdsDialog");
        driver.TapButton("btn_BuyNoAds");
        driver.Until(() => driver.AlertTitle == "Already yours");
        driver.AnswerAlert("OK");
        driver.WaitForView<HomeScreen>();
    });

    [Fact]
    public void A_purchase_cut_off_by_a_crash_is_delivered_once()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.StartGame(topLevel: 30, hints: 0);
            driver.TapButton("btn_Shop");
            driver.TapButton("btn_Buy1");
            driver.Seconds(1);
            driver.Press(driver.Find("Confirm"));
            driver.Release();
            // The game is killed after the confirmation but before the hints arrive, so what was
            // paid for can survive only in the shared folder.
            Assert.Equal(0, BuyHelper.hintCount);
            driver.Kill();
        });
        // The first start delivers the 5 hints and the second must still find 5; a purchase not
        // marked as done would make it 10. Killing the game each time means that the next start
        // relies on what was already written.
        for (var start = 0; start < 2; start++)
        {
            Scenario.Run(folder, driver =>
            {
                driver.StartGame();
                driver.Seconds(1);
                Assert.Equal(5, BuyHelper.hintCount);
                driver.Kill();
            });
        }
    }

    [Fact]
    public void On_the_play_screen_hints_come_from_an_ad_and_from_the_shop() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 81, hints: 0);
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
        driver.TapButton("btn_MoreHint");
        driver.WaitForView<ShopDialog>();
        driver.TapButton("btn_Buy1");
        driver.TapButton("Confirm");
        driver.Seconds(5);
        var screen = driver.WaitForView<PlayScreen>();
        Assert.Equal("5", screen.m_HintCountText.Value);

        driver.TapButton("btn_FreeHint");
        driver.Seconds(1);
        // Back must neither close the ad nor pay for it; the Close button ends it.
        driver.Back();
        Assert.Equal(5, BuyHelper.hintCount);
        driver.TapButton("Close");
        // Leaves ample time, since the reward may come well after the ad is closed.
        driver.Seconds(20);
        driver.WaitForView<PlayScreen>();
        // The screen object fetched before the ad must show the new count, so its text has to
        // follow the balance.
        Assert.Equal((6, "6"), (BuyHelper.hintCount, screen.m_HintCountText.Value));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_text_fits(bool tablet) => Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
    {
        driver.StartGame(topLevel: 30);
        QV_Data.SetInt("appparams", "shop_rmad_title", 1);
        QV_Data.SetBool("apprecorder", "FBShare", true);
        foreach (var name in new[] { "ShopDialog", "RemoveAdsDialog", "ShopFailedDialog", "MoreHintDialog" })
        {
            QV_ViewManager.main.PopupDialogByDef(name, 0);
            driver.WaitForView(name);
            Assert.Empty(driver.BadTexts());
            // Each dialog is closed and the home screen awaited before the next opens, so bad
            // texts are traced to the right one.
            driver.TapButton("btn_CloseDialog");
            driver.WaitForView<HomeScreen>();
        }
    });
}
