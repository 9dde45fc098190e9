/*
 * Checks that the files saved on a quit or a minimise change together or not at all. A clean run
 * counts the storage operations and finds which files change; then the notice is repeated once for
 * each operation, with a kill at that operation. Give plays up to the notice and returns the files
 * on both sides of it, and Restart reads them back through a new start. Every run works on its own
 * copy of one prepared folder.
 */
namespace Quorble.Tests;

/// <summary>The saves that the quit and the minimising make outside any frame.</summary>
public class InterruptedNoticeTests
{
    /// <summary>
    /// Minimize is sent by the driver. Quit needs no call, as it comes when the scenario's script
    /// returns.
    /// </summary>
    public enum Notice
    {
        Quit,
        Minimize,
    }

    [Theory]
    [InlineData(Notice.Quit)]
    [InlineData(Notice.Minimize)]
    public void AKillAtAnyStepOfTheNoticesSavesLeavesThemAllOldOrAllNew(Notice notice)
    {
        using var before = SavedGame.At(level: 23, wordsLeft: 2);
        var operations = 0;
        using var clean = SavedGame.CopyOf(before);
        var (old, done) = Give(clean, notice, _ => Storage.BeforeOperation = (_, _) => operations++);
        // New files count as changed, and so do those with other bytes.
        var changed = done.Keys.Where(name => !old.TryGetValue(name, out var bytes) || !bytes.SequenceEqual(done[name]))
            .ToList();
        // All or nothing only means something for at least two files.
        Assert.True(changed.Count > 1, $"The notice saves only {string.Join(", ", changed)}.");

        // Operations count from 1 and the upper bound is exclusive, so 7 operations give runs 1 to
        // 7.
        Parallel.For(1, operations + 1, new ParallelOptions { MaxDegreeOfParallelism = 4 }, operation =>
        {
            using var folder = SavedGame.CopyOf(before);
            var (shown, _) = Give(folder, notice, disk => disk.CrashAt(operation));
            var restarted = Restart(folder, changed);
            // The old state comes from this very run, the new one from the clean run, so equal
            // starts must save equal bytes. A file that did not exist before is null on both
            // sides.
            Assert.True(
                changed.All(name => Same(restarted[name], shown.GetValueOrDefault(name)))
                || changed.All(name => Same(restarted[name], done[name])),
                $"A kill at operation {operation} of {operations} leaves only some of {string.Join(", ", changed)} new.");
        });
    }

    /// <summary>Starts the game, arms the disk and gives the notice, after which the game ends.</summary>
    /// <returns>The files before and after the notice.</returns>
    private static (Dictionary<string, byte[]> Old, Dictionary<string, byte[]> New) Give(
        TempFolder folder, Notice notice, Action<DiskFaults> arm)
    {
        Dictionary<string, byte[]> old = [];
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            // Lets the saves of the start finish, so that they are neither in the difference nor
            // in the count.
            driver.Seconds(3);
            old = FilesOf(folder);
            arm(driver.Disk);
            if (notice == Notice.Minimize)
            {
                driver.Minimize();
                // The kill keeps the end of the script from giving a quit notice too, whose saves
                // would hide what the minimising left.
                driver.Disk.Heal();
                driver.Kill();
            }
        });
        return (old, FilesOf(folder));
    }

    /// <summary>The content of the files as the next start finds it, a journal taken up.</summary>
    private static Dictionary<string, byte[]?> Restart(TempFolder folder, List<string> names)
    {
        Dictionary<string, byte[]?> found = [];
        Scenario.Run(folder, driver =>
        {
            // Reads through Storage and not from the folder, since only Storage takes up a
            // journal.
            foreach (var name in names)
                found[name] = Storage.Data.ReadBytes(name);
            driver.Kill();
        });
        return found;
    }

    private static bool Same(byte[]? found, byte[]? expected) =>
        found is null ? expected is null : expected is not null && found.SequenceEqual(expected);

    /// <summary>
    /// Relative paths make copies in different folders comparable, and Restart passes them to
    /// Storage as names.
    /// </summary>
    private static Dictionary<string, byte[]> FilesOf(TempFolder folder) =>
        Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != Storage.LockName)
            .ToDictionary(path => Path.GetRelativePath(folder.Path, path), File.ReadAllBytes);
}
