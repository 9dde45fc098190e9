/*
 * Checks that one deciding touch is saved whole or not at all, whichever storage operation goes
 * wrong. Play runs the touch on a copy of the prepared folder and returns the state as shown
 * before a kill and as found after a restart. It is called without the touch for the old state,
 * then cleanly to get the new state and count the operations, then with a crash and with a failure
 * at each operation. Approach stops with the button still held, so that the fault can be armed
 * just before the release.
 */
namespace Quorble.Tests;

[Trait("Category", "Long")]
public class InterruptedSaveTests
{
    public enum Moment
    {
        FoundWord,
        Hint,
        Win,
        PackEnd,
        DailyWin,
        HintPurchase,
        NoAdsPurchase,
    }

    [Theory]
    [InlineData(Moment.FoundWord)]
    [InlineData(Moment.Hint)]
    [InlineData(Moment.Win)]
    [InlineData(Moment.PackEnd)]
    [InlineData(Moment.DailyWin)]
    [InlineData(Moment.HintPurchase)]
    [InlineData(Moment.NoAdsPurchase)]
    public void ACrashLeavesTheOldStateOrTheNewAndAFailureOnlyDelaysTheNew(Moment moment)
    {
        // FoundWord starts with two words left, so that finding one does not also win the board.
        // Win and PackEnd play alike and differ only in the level, 55 or 60.
        using var before = SavedGame.At(
            level: moment == Moment.PackEnd ? 60 : 55,
            wordsLeft: moment == Moment.FoundWord ? 2 : 1,
            ButtonFor(moment));
        var old = Play(before, moment, arm: null);
        var operations = 0;
        var done = Play(before, moment, _ => Storage.BeforeOperation = (_, _) => operations++);
        // If the touch changed nothing, old and new would be equal and the checks below could not
        // tell them apart.
        Assert.NotEqual(old.Shown, done.Shown);
        Assert.Equal((old.Shown, done.Shown), (old.Restarted, done.Restarted));

        Parallel.For(1, operations + 1, new ParallelOptions { MaxDegreeOfParallelism = 4 }, operation =>
        {
            // A crash may fall on either side of the save, so both states are accepted, but no
            // mixture of them.
            var crashed = Play(before, moment, disk => disk.CrashAt(operation));
            Assert.True(
                crashed.Restarted == old.Shown || crashed.Restarted == done.Shown,
                $"Crash at {operation}:\n{crashed.Restarted}\nis neither\n{old.Shown}\nnor\n{done.Shown}");

            // The store refuses a purchase that it cannot book; everything else goes through.
            var failed = Play(before, moment, disk => disk.FailAt(operation));
            var expected = failed.Refused ? old.Shown : done.Shown;
            // Unlike a crash, a failed operation leaves the game running, so the screen and the
            // restart must agree on one outcome, and the player must see no alert.
            Assert.True(
                failed.Shown == expected && failed.Restarted == expected && !failed.Alerted,
                $"Failure at {operation}:\n{failed}\ninstead of\n{expected}");
        });
    }

    /// <summary>
    /// Used both to prepare the folder and to enter the board, so that the touch falls on the
    /// prepared board.
    /// </summary>
    private static string ButtonFor(Moment moment) => moment == Moment.DailyWin ? "btn_DailyLevel" : "btn_Progress";

    /// <summary>Plays the moment on a copy of the folder, kills the game and starts it again.</summary>
    /// <param name="before">The folder.</param>
    /// <param name="moment">What the player does.</param>
    /// <param name="arm">Sets the fault before the deciding touch. Without it, the player stops short.</param>
    private static (string Shown, string Restarted, bool Refused, bool Alerted) Play(
        TempFolder before, Moment moment, Action<DiskFaults>? arm)
    {
        // The copy keeps the shared folder unchanged for the runs that go on in parallel.
        using var folder = SavedGame.CopyOf(before);
        var (shown, refused, alerted) = ("", false, false);
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            Approach(driver, moment);
            // The old state thus includes everything up to the held button, and the difference to
            // the new state is the release alone.
            if (arm is not null)
            {
                arm(driver.Disk);
                driver.Release();
                driver.Seconds(5);
            }

            // The fault is lifted only after five seconds of play with it. The state is read while
            // the game still runs, and the kill leaves no orderly quit to save what the touch did
            // not.
            driver.Disk.Heal();
            shown = SavedGame.Summary();
            refused = Scenes.FindComponent<ShopFailedDialog>() is not null;
            alerted = driver.AlertTitle is not null;
            driver.Kill();
        });
        return (shown, SavedGame.AfterRestart(folder), refused, alerted);
    }

    /// <summary>Plays until only letting go of the button is left.</summary>
    private static void Approach(Driver driver, Moment moment)
    {
        if (moment is Moment.HintPurchase or Moment.NoAdsPurchase)
        {
            driver.TapButton("btn_Shop");
            driver.TapButton(moment == Moment.HintPurchase ? "btn_Buy1" : "btn_Buy10");
            driver.Seconds(1);
            // Pressed but not released: Play lets go once the fault is armed.
            driver.Press(driver.Find("Confirm"));
            return;
        }

        driver.TapButton(ButtonFor(moment));
        driver.WaitForBoard();
        driver.Seconds(1);
        // The first open word is enough: with two left it is a found word, with one left it wins
        // the board.
        var path = Driver.PathOf(driver.Board, Driver.OpenWords(driver.Board)[0]);
        if (moment == Moment.Hint)
            driver.Press(driver.Find("btn_Hint"));
        else
            driver.DragOver(path.Select(cell => (cell.x, cell.y)));
    }
}
