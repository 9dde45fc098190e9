/*
 * Spoils one file of a saved game at a time and checks that the game still starts, that progress
 * in the other files is unchanged and that the level can be won. UseEverything first makes the
 * game write its files and returns the progress expected later. Each file is then damaged by Spoil
 * in its own copy of the folder, and StartAndPlay runs the game there.
 */
using System.Security.Cryptography;

namespace Quorble.Tests;

[Trait("Category", "Long")]
public class DamagedFileTests
{
    public enum Damage
    {
        Emptied,
        Cut,
        Noise,
        /// <summary>
        /// The bytes stay whole and only the first read fails, so no progress at all may be lost.
        /// </summary>
        FailsOneRead,
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Cut)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.FailsOneRead)]
    public void TheGameStartsAndTheOtherFilesStand(Damage damage)
    {
        using var intact = SavedGame.At(level: 55, wordsLeft: 2);
        var expected = UseEverything(intact);
        // A journal of no files, with the digest of none, as the game would write it.
        var digest = Convert.ToBase64String(SHA256.HashData([]));
        File.WriteAllText(intact[Storage.JournalName], $$"""{"{{Storage.JournalDigestName}}":"{{digest}}"}""");
        var files = SavedGame.FilesOf(intact);
        // Progress is keyed by file name, and the checks below rely on each key being one of the
        // files.
        Assert.Subset(files.ToHashSet(), expected.Keys.ToHashSet());

        Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = 4 }, file =>
        {
            using var folder = SavedGame.CopyOf(intact);
            var content = Spoil(File.ReadAllBytes(folder[file]), damage);
            File.WriteAllBytes(folder[file], content);
            // Caught here so that the failure can name the file.
            var failure = Record.Exception(() => StartAndPlay(folder, file, damage, expected));
            Assert.True(failure is null, $"{file}: {failure}");
            // Spoiled progress must be set aside byte for byte under the damaged suffix.
            if (damage is Damage.Cut or Damage.Noise && expected.ContainsKey(file))
                Assert.Equal(content, File.ReadAllBytes(folder[file + Storage.DamagedSuffix]));
        });
    }

    /// <summary>Makes the game write the files that plain play does not.</summary>
    private static SortedDictionary<string, string> UseEverything(TempFolder folder)
    {
        SortedDictionary<string, string> progress = [];
        using var backend = new LoopbackServer(
            """{"params":{"rv_reward":"1"}, "inbox":{"items":[{"id":"1", "type":"support"}]}}""");
        Scenario.Run(folder, driver =>
        {
            Settings.Override("backend_address", backend.Address);
            driver.StartGame();
            driver.TapButton("btn_Shop");
            driver.TapButton("btn_Buy10");
            driver.TapButton("Confirm");
            driver.TapButton("btn_DailyLevel");
            driver.WaitForBoard();
            driver.TraceWord(Driver.OpenWords(driver.Board)[0]);
            driver.LeaveFor(TimeSpan.FromMinutes(5));
            progress = SavedGame.Progress();
        });
        return progress;
    }

    private static byte[] Spoil(byte[] content, Damage damage)
    {
        // The seed is the length, so a file of the same size gets the same noise in each run.
        if (damage == Damage.Noise)
            new Random(content.Length).NextBytes(content);
        return damage switch
        {
            Damage.Emptied => [],
            Damage.Cut => content[..(content.Length / 2)],
            _ => content,
        };
    }

    private static void StartAndPlay(
        TempFolder folder, string file, Damage damage, SortedDictionary<string, string> expected) =>
        Scenario.Run(folder, driver =>
        {
            // Must come before StartGame, which reads the files.
            if (damage == Damage.FailsOneRead)
                driver.Disk.FailFirstReadOf(folder[file]);
            driver.StartGame();
            driver.Seconds(3);
            // Except compares name and content together, so it lists progress whose content has
            // changed; only the spoiled file may be among it.
            var lost = SavedGame.Progress().Except(expected).Select(entry => entry.Key);
            Assert.All(lost, name => Assert.True(name == file && damage != Damage.FailsOneRead, $"{name} has changed"));

            // Without a top level, the game begins again on the first board.
            if (GameApp.player.TopLevel > 1)
                driver.TapButton("btn_Progress");
            var level = GameApp.player.TopLevel;
            driver.SolveBoard();
            Assert.Equal(level + 1, GameApp.player.TopLevel);
            driver.LeaveFor(TimeSpan.FromMinutes(5));
        });
}
