namespace Quorble.Tests;

public class RefusingDiskTests
{
    private const string Notice = "Progress is not saved";
    private const string SavedAgain = "Your progress is saved again.";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldOncePlaysOnAndLosesNothingWhenTheDiskIsBack(bool readOnly)
    {
        using var folder = SavedGame.At(level: 59, wordsLeft: 2);
        var shown = "";
        Scenario.Run(folder, driver =>
        {
            OpenTopLevel(driver);
            Refuse(driver, readOnly);
            driver.TraceWord(Driver.OpenWords(driver.Board)[0]);

            // The notice waits for the end of a swipe.
            driver.DragOver((0, 0));
            driver.Seconds(5);
            Assert.Null(driver.AlertTitle);
            driver.Release();
            AcknowledgeNotice(driver);

            driver.TapButton("btn_Hint");
            driver.SolveBoard();
            driver.TapButton("btn_Next");
            driver.Seconds(3);
            driver.LeaveFor(TimeSpan.FromMinutes(5));
            driver.SolveBoard();
            driver.WaitForView<WinMainLevelScreen>();
            Assert.Equal((61, SavedGame.Hints), (GameApp.player.TopLevel, BuyHelper.hintCount));
            Assert.Equal((null, null), (driver.AlertTitle, driver.Toast));

            driver.Disk.Heal();
            driver.Until(() => driver.Toast == "Your progress is saved again.");
            shown = SavedGame.Summary();

            Refuse(driver, readOnly);
            driver.LeaveFor(TimeSpan.FromSeconds(1));
            driver.Until(() => driver.Toast == $"{Notice}.");
            Assert.Null(driver.AlertTitle);
        });
        Assert.Equal(shown, SavedGame.AfterRestart(folder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstStartIsPlayableAndTheQuitSavesWhatItCan(bool readOnly)
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            Refuse(driver, readOnly);
            driver.Launch();
            driver.TapButton("btn_Ok");
            AcknowledgeNotice(driver);
            driver.SolveBoard();
            driver.TapButton("btn_Next");
            driver.Seconds(30);
            Assert.Null(driver.AlertTitle);
            driver.Disk.Heal();

            // The base library's copy of the device id is only logged as lost; the next start makes it again.
            Assert.All(driver.TakeExceptions(), failure => Assert.Contains("AppInfoData", failure.Message));
        });
        Assert.StartsWith("level 2 ", SavedGame.AfterRestart(folder));
    }

    [Fact]
    public void TheStoreSellsNothingThatItCannotBook()
    {
        using var folder = SavedGame.At(level: 55, wordsLeft: 2);
        Scenario.Run(folder, driver =>
        {
            driver.Disk.Fill();
            driver.StartGame();
            AcknowledgeNotice(driver);
            driver.TapButton("btn_Shop");
            driver.TapButton("btn_Buy1");
            driver.TapButton("Confirm");
            driver.WaitForView<ShopFailedDialog>();
            driver.Disk.Heal();
        });
        Assert.Contains($"hints {SavedGame.Hints},", SavedGame.AfterRestart(folder));
    }

    /// <summary>
    /// A full disk may take the saves later, a content longer than any read takes never: the player is told which, and
    /// in the second case the rest of the progress still reaches the disk.
    /// </summary>
    [Theory]
    [InlineData(false, "The disk is full")]
    [InlineData(true, "too large to be saved")]
    public void ThePlayerIsToldWhatKeepsProgressFromTheDisk(bool tooLong, string told)
    {
        using var folder = SavedGame.At(level: 59, wordsLeft: 2);
        var shown = "";
        Scenario.Run(folder, driver =>
        {
            OpenTopLevel(driver);
            if (tooLong)
                Storage.Data.Save("notes", new byte[Storage.MaxFileLength + 1]);
            else
                driver.Disk.Fill();
            driver.TraceWord(Driver.OpenWords(driver.Board)[0]);

            driver.Until(() => driver.AlertTitle == Notice);
            Assert.Contains(told, driver.AlertMessage);
            Assert.Equal(!tooLong, driver.AlertMessage!.Contains("as soon as the disk allows", StringComparison.Ordinal));
            AcknowledgeNotice(driver);
            driver.Disk.Heal();
            driver.Seconds(3);
            Assert.False(Storage.Data.IsRefusingSaves);
            shown = SavedGame.Summary();
            driver.Kill();
        });
        Assert.Equal(shown, SavedGame.AfterRestart(folder));
    }

    /// <summary>
    /// No frame runs while the game is minimised, yet what the disk refused is tried again, and a power cut then loses
    /// nothing that the disk could take.
    /// </summary>
    [Fact]
    public void WhatTheDiskRefusedIsTriedAgainWhileTheGameIsMinimised()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.Disk.Fill();
            Storage.Data.SaveText("notes", "new");
            driver.Minimize();
            driver.Disk.Heal();
            driver.Sleep(TimeSpan.FromSeconds(3));

            Assert.Equal("new", new Storage(folder.Path).ReadText("notes"));
            driver.Kill();
        });
    }

    /// <summary>
    /// The retries waiting for frames while the game was minimised are overtaken by those made meanwhile: once it is
    /// back the disk is tried every two seconds as before, not once more for each retry of the minimised spell.
    /// </summary>
    [Fact]
    public void AMinimisedSpellLeavesTheRetriesAsOftenAsBefore() => Scenario.Run(driver =>
    {
        var tries = 0;
        Storage.BeforeOperation = (operation, _) =>
        {
            if (operation != FileOperation.Write)
                return;
            tries++;
            throw new IOException("Injected fault");
        };
        Storage.Data.SaveText("notes", "new");
        driver.Minimize();
        for (var spell = 0; spell < 5; spell++)
            driver.Sleep(TimeSpan.FromSeconds(2.5));
        driver.Restore();

        tries = 0;
        driver.Seconds(10);
        Assert.InRange(tries, 3, 7);
        driver.Disk.Heal();
        driver.Kill();
    });

    /// <summary>
    /// The player who is swiping when a file grows too long to save is told once the finger lifts: in an alert the
    /// first time, in a toast when another file does so later.
    /// </summary>
    [Fact]
    public void AFileTooLongToSaveIsToldAfterTheSwipeInAnAlertOnceThenInAToast()
    {
        using var folder = SavedGame.At(level: 59, wordsLeft: 2);
        Scenario.Run(folder, driver =>
        {
            OpenTopLevel(driver);
            driver.Press(driver.TileCenter(0, 0));
            Storage.Data.Save("notes", new byte[Storage.MaxFileLength + 1]);
            driver.Seconds(2);
            Assert.Null(driver.AlertTitle);

            driver.Release();
            driver.Until(() => driver.AlertTitle == Notice);
            AcknowledgeNotice(driver);

            Storage.Data.Save("more", new byte[Storage.MaxFileLength + 1]);
            driver.Until(() => driver.Toast == $"{Notice}.");
            Assert.Null(driver.AlertTitle);
            driver.Kill();
        });
    }

    private static void OpenTopLevel(Driver driver)
    {
        driver.StartGame();
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
    }

    /// <summary>
    /// The data folder moved away while the game runs, maybe with a link put in its place: nothing is made at its name
    /// nor lands where the link leads, the player is told why and not that saving works again until it does, and the
    /// word is saved once the folder is back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldWhenTheDataFolderIsReplacedAndLosesNothingWhenItIsBack(bool linked)
    {
        using var folder = SavedGame.At(level: 59, wordsLeft: 2);
        using var elsewhere = new TempFolder();
        var shown = "";
        Scenario.Run(new ScenarioOptions { Folder = folder, Held = true }, driver =>
        {
            OpenTopLevel(driver);
            Directory.Move(folder.Path, folder.Path + ".real");
            if (linked)
                Directory.CreateSymbolicLink(folder.Path, elsewhere.Path);
            try
            {
                driver.TraceWord(Driver.OpenWords(driver.Board)[0]);
                driver.Until(() => driver.AlertTitle == Notice);
                Assert.Contains("data folder was moved or replaced", driver.AlertMessage);
                driver.AnswerAlert("OK");
                for (var retry = 0; retry < 10; retry++)
                {
                    driver.Seconds(0.5);
                    Assert.NotEqual(SavedAgain, driver.Toast);
                }

                Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
                Assert.Equal(linked, Path.Exists(folder.Path));
            }
            finally
            {
                if (linked)
                    File.Delete(folder.Path);
                Directory.Move(folder.Path + ".real", folder.Path);
            }

            driver.Until(() => driver.Toast == SavedAgain);
            shown = SavedGame.Summary();
        });
        Assert.Equal(shown, SavedGame.AfterRestart(folder));
    }

    /// <summary>
    /// The data folder removed while the game runs: the next save gives it back all that the game holds, every file
    /// that it held, so that the next start shows the progress that the player saw, not a first level.
    /// </summary>
    [Fact]
    public void ARemovedDataFolderIsGivenBackTheProgressThatWasShown()
    {
        using var folder = SavedGame.At(level: 59, wordsLeft: 2);
        var shown = "";
        Scenario.Run(new ScenarioOptions { Folder = folder, Held = true }, driver =>
        {
            OpenTopLevel(driver);
            var files = Files();
            Directory.Delete(folder.Path, recursive: true);
            driver.TraceWord(Driver.OpenWords(driver.Board)[0]);
            driver.Seconds(3);
            Assert.Equal((null, false), (driver.AlertTitle, Storage.Data.IsRefusingSaves));
            Assert.Empty(files.Except(Files()));
            shown = SavedGame.Summary();
        });
        Assert.Equal(shown, SavedGame.AfterRestart(folder));

        string[] Files() => [.. Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)];
    }

    private static void Refuse(Driver driver, bool readOnly)
    {
        if (readOnly)
            driver.Disk.MakeReadOnly();
        else
            driver.Disk.Fill();
    }

    private static void AcknowledgeNotice(Driver driver)
    {
        driver.Until(() => driver.AlertTitle == Notice);
        driver.Seconds(0.5);
        Assert.Empty(driver.BadTexts());
        driver.AnswerAlert("OK");
    }
}
