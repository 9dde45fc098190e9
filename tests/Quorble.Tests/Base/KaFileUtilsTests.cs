/*
 * Checks the file helpers against a real data folder: scrambling, missing and damaged files, path
 * limits, safe writes, CSV and folder operations. Paths are given as a KaLocation plus a relative
 * path, and RealPath joins the two. Failed saves don't throw but report to the driver, so the
 * tests collect them with TakeExceptions. Faults come from driver.Disk, which can refuse reads or
 * crash at a chosen step.
 */
using System.Text;

namespace Quorble.Tests;

public class KaFileUtilsTests
{
    private const KaLocation Data = KaLocation.PersistentDataPath;

    [Fact]
    public void ScramblesInTheStatedFormAndFollowsTheMissingFileOption() => Scenario.Run(driver =>
    {
        var key = Encoding.ASCII.GetBytes(Settings.Get("byte_scramble_key"));
        KaFileUtils.SaveBytesFile(Data, "zeros", new byte[46], isEncrypt: true);
        KaFileUtils.SaveTextFile(Data, "marked", "é", isEncrypt: true, utf8bom: true);
        KaFileUtils.SaveTextFile(Data, "empty", "");

        // Scrambled zeros come out as the key itself. 46 of them give the marker, the whole key
        // and its first byte again, which shows that the key repeats and that its position starts
        // at 0 after the marker.
        Assert.Equal([.. "!!Virelan!!"u8, .. key, key[0]], Storage.Data.ReadBytes("zeros")!);
        // The byte order mark is scrambled with the text and stays in the loaded string.
        Assert.Equal("\uFEFFé", KaFileUtils.LoadTextFile(Data, "marked"));
        Assert.Null(KaFileUtils.LoadTextFile(Data, "no", NoExistsOption.ReturnNull));
        Assert.Equal("", KaFileUtils.LoadTextFile(Data, "no", NoExistsOption.ReturnEmptyObject));
        // The file exists but is empty, and this option then gives an empty list as it would for a
        // missing file.
        Assert.Empty(KaFileUtils.LoadJsonFile<List<int>>(Data, "empty", NoExistsOption.ReturnEmptyObject)!);
        Assert.Equal("file PersistentDataPath : no",
            Assert.Throws<FileNotFoundException>(() => KaFileUtils.LoadTextFile(Data, "no")).Message);

        KaFileUtils.SaveJsonFile(KaLocation.Resource, "x", 1);
        // Without ensureParent the missing folder isn't created, so the save fails.
        KaFileUtils.SaveTextFile(Data, "no/folder", "x");
        Assert.Collection(driver.TakeExceptions(),
            failure => Assert.Equal("Try to Save File to Resource", failure.Message),
            failure => Assert.IsType<DirectoryNotFoundException>(failure));
    });

    [Fact]
    public void AFileThatTheDiskRefusesToReadTwiceIsKeptAsideAndStartedAfresh()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["keys"], """["a"]""");

        Scenario.Run(folder, driver =>
        {
            driver.Disk.FailReadsOf(folder["keys"]);
            Assert.Empty(KaFileUtils.LoadOrStartAfresh<List<string>>("keys"));
        });

        // The damaged copy must keep the old bytes, since the unreadable content may still be
        // recoverable by hand.
        Assert.Equal("""["a"]""", File.ReadAllText(folder["keys.damaged"]));
    }

    [Fact]
    public void OnlyARealPathMayLeaveItsFolder() => Scenario.Run(driver =>
    {
        using var outside = new TempFolder();
        KaFileUtils.SaveTextFile(KaLocation.Real, outside["secret"], "kept");

        // The same outside file is tried as an absolute path and as a relative one that climbs out
        // of the data folder.
        foreach (var path in new[] { outside["secret"], Path.GetRelativePath(Host.DataFolder, outside["secret"]) })
        {
            KaFileUtils.SaveTextFile(Data, path, "overwritten", isSafe: true);
            Assert.Null(KaFileUtils.LoadTextFile(Data, path, NoExistsOption.ReturnNull));
            Assert.Throws<IOException>(() => KaFileUtils.RealPath(Data, path));
            // The save and the load report their refusals here, and the load still returns null as
            // its option asks. RealPath throws to its caller instead.
            Assert.Equal(2, driver.TakeExceptions().Count);
        }

        Assert.Equal("kept", KaFileUtils.LoadTextFile(KaLocation.Real, outside["secret"]));
    });

    [Fact]
    public void TheSafeWriteKeepsTheLastContentAndSurvivesACrashAtAnyStep() => Scenario.Run(driver =>
    {
        KaFileUtils.SaveTextFile(Data, "file", "old", isSafe: true);
        // The first safe write has no earlier content to keep, so no file_last appears.
        Assert.Equal(["file"], Storage.Data.ListFiles());

        var step = 0;
        do
        {
            // Each round crashes one step later, until a write ends before its crash point is
            // reached. Every crashed round must leave old in place with one exception, so the next
            // one starts from the same content; only the final round gives new.
            driver.Disk.CrashAt(++step);
            KaFileUtils.SaveTextFile(Data, "file", "new", isSafe: true);
            driver.Disk.Heal();
            Assert.Equal(driver.Disk.HasStruck ? ("old", 1) : ("new", 0),
                (KaFileUtils.LoadTextFile(Data, "file"), driver.TakeExceptions().Count));
        }
        while (driver.Disk.HasStruck);

        Assert.Equal(["file", "file_last"], Storage.Data.ListFiles());
        Assert.Equal("old", KaFileUtils.LoadTextFile(Data, "file_last"));
    });

    [Fact]
    public void CsvFilesRoundTripAndFoldersAreCopiedListedAndCleared() => Scenario.Run(_ =>
    {
        // The name holds a comma, quotes and a line break, so it survives only if the writer
        // quotes it and the reader accepts a quoted field across lines.
        Row[] rows = [new() { Name = "a,\"b\"\nc", Weight = 1.5f, Day = DayOfWeek.Friday }, new()];
        KaFileUtils.SaveCsvFileWithType(Data, "from/deep/rows.csv", rows, ensureParent: true, utf8bom: true);
        // The rows have different keys. The header is their union, sorted to a,b although b comes
        // first, and missing cells stay empty.
        KaFileUtils.SaveCsvFile(Data, "from/gaps.txt", [new() { ["b"] = "1" }, new() { ["a"] = "2" }],
            sortedHeader: true);
        KaFileUtils.SaveTextFile(Data, "to/stale", "", ensureParent: true);
        var (from, to) = (KaFileUtils.RealPath(Data, "from"), KaFileUtils.RealPath(Data, "to"));

        KaFileUtils.DirectoryCopy(from, to, clearDest: true);
        KaFileUtils.BackupFile(Data, "to/gaps.txt", "1");

        Assert.Equal(rows, KaFileUtils.LoadCsvFile<Row>(Data, "to/deep/rows.csv"));
        KaFileUtils.SaveCsvFileList2D(Data, "from/ragged", [["=a", "-1"], ["c"]]);
        Assert.Equal([["=a", "-1"], ["c"]], KaFileUtils.LoadCsvFileList2D(Data, "from/ragged"));
        Assert.Equal(["a,b", ",1", "2,"], KaFileUtils.LoadStringListFile(Data, "to/gaps.txt"));
        // The stale file is gone because clearDest empties the target first. Names come back
        // relative to the folder asked for, and deep/rows.csv shows up only with recursion.
        Assert.Equal(["gaps.txt", "gaps.txt.bak.1"], KaFileUtils.GetAllFilesInDirectory(to + "/"));
        Assert.Equal(["deep/rows.csv"], KaFileUtils.GetAllFilesInDirectory(to, ".csv", recursion: true));
        KaFileUtils.DeleteAllFile(from, deleteDirectory: true);
        // Without deleteDirectory the files go, also those in subfolders, but the folder itself
        // stays.
        KaFileUtils.DeleteAllFile(to);
        Assert.Equal(["to"], KaFileUtils.GetAllDirectorysInDirectory(Host.DataFolder));
        Assert.Empty(KaFileUtils.GetAllFilesInDirectory(Host.DataFolder, recursion: true));
    });

    /// <summary>
    /// A record, so that Assert.Equal compares the loaded rows by value.
    /// </summary>
    private sealed record Row
    {
        public string Name { get; set; } = "";
        public float Weight { get; set; }
        public DayOfWeek Day { get; set; }
    }
}
