using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorble.Tests;

/// <summary>A data folder that someone has tampered with, or that a fault has left in a state no save makes.</summary>
public class HostileFolderTests
{
    private const string Progress = "apprecorder.jsn";

    public static TheoryData<string> ForeignJournals =>
    [
        """{"apprecorder.jsn":{}}""", """{"apprecorder.jsn":["aGk="]}""", """{"apprecorder.jsn":null}""",
        """{"apprecorder.jsn":1234}""", """{"apprecorder.jsn":""}""", """{"apprecorder.jsn":"not Base64"}""",
        """{"..":"aGk="}""", """{"/planted":"aGk="}""", """{"":"aGk="}""", """{".":"aGk="}""",
        """{"a/../apprecorder.jsn":"aGk="}""", """{".lock":"aGk="}""", """{"settings.json":"aGk="}""",
        """{"journal.json":"aGk="}""", """{"sys.jsn":"aGk=", "apprecorder.jsn.pending":"aGk="}""", "[]",

        // Names that no write can make: too long for the file system, below a file, or those of a folder.
        $$"""{"{{new string('n', 250)}}":"aGk="}""", $$"""{"{{new string('n', 300)}}":"aGk="}""",
        """{"sys.jsn":"aGk=", "apprecorder.jsn/x":"aGk="}""", """{"sys.jsn":"aGk=", "saves":"aGk="}""",
    ];

    /// <summary>What can stand at a file's name without being a file that can be read.</summary>
    public enum Entry
    {
        Folder,
        FolderLink,
        NamedPipe,
        Socket,
        DanglingLink,

        /// <summary>A link to /dev/null.</summary>
        Device,

        /// <summary>The null device itself, which no link leads to.</summary>
        DeviceNode,
        Huge,

        /// <summary>A link to a file beside it, NAME.target, which reads follow.</summary>
        FileLink,
    }

    [Theory]
    [MemberData(nameof(ForeignJournals))]
    public void AJournalThatNoSaveWroteIsSetAsideAndTheFilesStand(string journal)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Progress], "level 55");
        File.WriteAllText(folder[Storage.LockName], "held");
        File.WriteAllText(folder[Storage.JournalName], journal);
        Directory.CreateDirectory(folder["saves"]);

        Scenario.Run(folder, driver =>
        {
            driver.Frames();
            QV_Data.SetInt(GameConst.AppRecorder, RecordKey.Level, 56, saveNow: true);
            Assert.False(Storage.Data.IsRefusingSaves);
            File.WriteAllText(folder[Progress], "level 55");
        });

        Assert.Equal(("level 55", "held"), (File.ReadAllText(folder[Progress]), File.ReadAllText(folder[".lock"])));
        Assert.Equal(journal, File.ReadAllText(folder[Storage.JournalName + Storage.DamagedSuffix]));
        Assert.DoesNotContain(
            new Storage(folder.Path).ListFiles(recursive: true),
            name => name is "sys.jsn" or "a" || name.EndsWith(".pending", StringComparison.Ordinal));
        Assert.False(File.Exists("/planted"));
    }

    /// <summary>The game writes no journal without a digest, and "1234" passes for Base64.</summary>
    [Theory]
    [InlineData("""{"apprecorder.jsn":"1234"}""")]
    [InlineData("""{"apprecorder.jsn":"aGk=", "sub/notes":"aGk="}""")]
    public void AJournalWithoutADigestIsSetAsideAndThePlayerKeepsTheLevel(string journal)
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver => driver.StartGame(topLevel: 23));
        var progress = File.ReadAllBytes(folder[Progress]);
        File.WriteAllText(folder[Storage.JournalName], journal);

        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            Assert.Equal(23, GameApp.player.TopLevel);
            driver.Kill();
        });

        Assert.Equal(progress, File.ReadAllBytes(folder[Progress]));
        Assert.Equal(journal, File.ReadAllText(folder[Storage.JournalName + Storage.DamagedSuffix]));
        Assert.False(Path.Exists(folder[Progress + Storage.DamagedSuffix]) || Path.Exists(folder["sub"]));
    }

    /// <summary>A journal with the game's digest, for a copy that writes leave, which no save writes.</summary>
    [Theory]
    [InlineData(Progress + ".damaged")]
    [InlineData(Progress + ".damaged.2")]
    [InlineData(Progress + ".damaged.12")]
    [InlineData("sub/" + Progress + ".pending")]
    public void AJournalForACopyThatWritesLeaveIsSetAsideAndTheCopyStays(string name)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
        File.WriteAllText(folder[name], "kept");
        var digest = Convert.ToBase64String(SHA256.HashData([.. Encoding.UTF8.GetBytes(name), 0, .. "aGk="u8, 0]));
        var journal = $$"""{"{{name}}":"aGk=", "{{Storage.JournalDigestName}}":"{{digest}}"}""";
        File.WriteAllText(folder[Storage.JournalName], journal);

        Scenario.Run(folder, driver => driver.Frames());

        Assert.Equal("kept", File.ReadAllText(folder[name]));
        Assert.Equal(journal, File.ReadAllText(folder[Storage.JournalName + Storage.DamagedSuffix]));
    }

    /// <summary>A journal that the game began to carry out when it was cut off, taken up as it is or after a change.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAJournalThatTheGameWroteWholeIsCompleted(bool changed)
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            Storage.Data.SaveText("a.jsn", "old a");
            Storage.Data.SaveText("b.jsn", "old b");

            // The disk refuses b, so that a and b wait in memory and go together, by a journal, which then stays.
            Storage.BeforeOperation = (operation, path) =>
            {
                if (operation == FileOperation.Rename && path == Storage.Data.Resolve("b.jsn"))
                    throw new IOException("Injected fault");
            };
            Storage.Data.SaveText("b.jsn", "new b");
            Storage.Data.SaveText("a.jsn", "new a");
            driver.Kill();
        });
        var journal = File.ReadAllText(folder[Storage.JournalName]);
        var newA = Convert.ToBase64String("new a"u8);
        Assert.Contains(newA, journal);
        if (changed)
            File.WriteAllText(folder[Storage.JournalName], journal.Replace(newA, "1234"));

        Scenario.Run(folder, driver => driver.Frames());

        Assert.Equal(
            changed ? ("old a", "old b") : ("new a", "new b"),
            (File.ReadAllText(folder["a.jsn"]), File.ReadAllText(folder["b.jsn"])));
        Assert.Equal(changed, File.Exists(folder[Storage.JournalName + Storage.DamagedSuffix]));
        Assert.False(File.Exists(folder[Storage.JournalName]));
    }

    public static TheoryData<string, Entry> DataFileEntries
    {
        get
        {
            TheoryData<string, Entry> cases = [];
            foreach (var name in new[] { Storage.JournalName, Progress, "preferences.json" })
            {
                foreach (var entry in Enum.GetValues<Entry>().Where(entry => entry != Entry.FileLink))
                    cases.Add(name, entry);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(DataFileEntries))]
    public async Task WhatIsNoReadableFileIsSetAsideUnopenedAndTheGameStarts(string name, Entry entry)
    {
        using var folder = new TempFolder();
        var content = name == Storage.JournalName ? """{"apprecorder.jsn":"aGk=", "sub":"aGk="}""" : """{"count":"7"}""";
        Plant(folder[name], entry, content);

        await StartUnlessItHangs(folder[name], () => Scenario.Run(folder, driver =>
        {
            driver.StartGame(topLevel: 30);
            Assert.Equal(5, Preferences.GetInt("count", 5));
            Preferences.SetInt("count", 6);
            Assert.False(Storage.Data.IsRefusingSaves);
            Assert.Null(driver.AlertTitle);
        }));

        var aside = new FileInfo(folder[name + Storage.DamagedSuffix]);
        Assert.True(aside.Exists || aside.LinkTarget is not null || Directory.Exists(aside.FullName));
        if (entry is Entry.Folder or Entry.FolderLink)
            Assert.Equal(content, File.ReadAllText(Path.Join(aside.FullName, "kept")));
        Assert.False(File.Exists(folder["sub"]));
        if (name != Storage.JournalName)
            Assert.True(new FileInfo(folder[name]) is { Exists: true, Length: > 0, LinkTarget: null });
    }

    /// <summary>Files that every start reads and a start need not write: what stands there stays until it is set aside.</summary>
    [Theory]
    [InlineData("Debug")]
    [InlineData("store.json")]
    [InlineData("ka_device_info")]
    public void ALinkToAFolderIsSetAsideAtTheFirstStartAndItsFolderStays(string name)
    {
        using var folder = new TempFolder();
        Plant(folder[name], Entry.FolderLink, "kept");

        List<string>[] told = [[], []];
        foreach (var start in told)
        {
            Scenario.Run(folder, driver =>
            {
                driver.StartGame();
                start.AddRange(driver.Logged.Select(logged => logged.Message)
                    .Where(message => message.Contains(name, StringComparison.Ordinal) && message.Contains(" could ")));
            });
        }

        Assert.EndsWith($"{name}{Storage.DamagedSuffix}", Assert.Single(told[0]));
        Assert.Empty(told[1]);
        Assert.Equal(folder[name + ".target"], new FileInfo(folder[name + Storage.DamagedSuffix]).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(folder[name + ".target/kept"]));
    }

    [Theory]
    [InlineData(Entry.NamedPipe)]
    [InlineData(Entry.Socket)]
    [InlineData(Entry.DanglingLink)]
    [InlineData(Entry.Device)]
    [InlineData(Entry.Huge)]
    public async Task WhatIsNoReadableFileAtTheSettingsStopsTheStartInOneLine(Entry entry)
    {
        using var folder = new TempFolder();
        var settings = folder[Settings.FileName];
        Plant(settings, entry, """{"backend_address":"http://127.0.0.1:9"}""");

        Exception? failure = null;
        await StartUnlessItHangs(settings, () => failure = Record.Exception(() => Scenario.Run(folder, _ => { })));

        Assert.NotNull(failure);
        Assert.Contains($"Cannot read {settings}: It is ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.False(Path.Exists(settings + Storage.DamagedSuffix));
    }

    [Theory]
    [InlineData(Entry.Folder)]
    [InlineData(Entry.NamedPipe)]
    [InlineData(Entry.Socket)]
    [InlineData(Entry.DanglingLink)]
    [InlineData(Entry.Device)]
    public async Task TheLockIsTakenWhateverStandsInItsPlace(Entry entry)
    {
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        Plant(lockFile, entry, "");

        await StartUnlessItHangs(lockFile, () => IsolatedContext.Run(() =>
        {
            var storage = new Storage(folder[""]);
            using var held = storage.TakeLock();
            AssertHeld(storage);
        }));

        Assert.True(new FileInfo(lockFile) is { Exists: true, LinkTarget: null });
        Assert.Equal(entry == Entry.Folder, Directory.Exists(lockFile + Storage.DamagedSuffix));
    }

    /// <summary>
    /// What takes the lock's place after it was cleared, before it is opened: a pipe would hold the start for ever, and
    /// a link would make or lock the file that it leads to. Only a file is held, and what stands there is cleared and
    /// opened again, a bounded number of times.
    /// </summary>
    /// <param name="refusedAs">What the start says it found each time, when the entry comes back at every try.</param>
    [Theory]
    [InlineData(Entry.NamedPipe, false, null)]
    [InlineData(Entry.NamedPipe, true, null)]
    [InlineData(Entry.DanglingLink, false, null)]
    [InlineData(Entry.DanglingLink, true, null)]
    [InlineData(Entry.FileLink, true, null)]
    [InlineData(Entry.DeviceNode, true, null)]
    [InlineData(Entry.NamedPipe, true, "a named pipe:fifo")]
    [InlineData(Entry.FileLink, true, "a link:symbolic link")]
    public async Task WhatTakesTheLocksPlaceAfterTheLookIsNeverHeld(Entry entry, bool wasThere, string? refusedAs)
    {
        var always = refusedAs is not null;
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        if (wasThere)
            File.WriteAllText(lockFile, "");

        Exception? failure = null;
        var swaps = 0;
        await StartUnlessItHangs(lockFile, () => IsolatedContext.Run(() =>
        {
            var storage = new Storage(folder.Path);
            Storage.BeforeOperation = (operation, full) =>
            {
                if (operation != FileOperation.Create || full != lockFile || (swaps > 0 && !always))
                    return;
                swaps++;
                File.Delete(lockFile);
                Plant(lockFile, entry, "");
            };

            failure = Record.Exception(() =>
            {
                using var held = storage.TakeLock();
                AssertHeld(storage);
            });
        }));

        var (described, kind) = refusedAs?.Split(':') is [var text, var stat] ? (text, stat) : (null, "regular empty file");
        Assert.True(swaps > (always ? 1 : 0));
        if (always)
            Assert.Contains($"was {described} at each", Assert.IsType<IOException>(failure).Message);
        else
            Assert.Null(failure);

        // A dangling link led to .lock.gone, which nothing may make.
        Assert.False(File.Exists(lockFile + ".gone"));
        Assert.Equal(kind, KindOf(lockFile));
    }

    /// <summary>
    /// A folder that has become read-only can still be played from, and held; a link put at the lock meanwhile is not
    /// followed then either.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockThatCannotBeOpenedToWriteIsHeldOpenToRead(bool linked) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder.Path);
        var lockFile = folder[Storage.LockName];
        File.WriteAllText(lockFile, "");
        Storage.BeforeOperation = (operation, full) =>
        {
            if (operation != FileOperation.Create || full != lockFile)
                return;

            // Once a link to a file, which the next try clears, and then a file again.
            if (linked && !File.Exists(lockFile + ".target"))
            {
                File.Delete(lockFile);
                Plant(lockFile, Entry.FileLink, "");
            }
            else if (!File.Exists(lockFile))
            {
                File.WriteAllText(lockFile, "");
            }

            throw new UnauthorizedAccessException("Injected fault");
        };

        using var held = storage.TakeLock();

        Assert.False(held.CanWrite);
        Assert.Equal("regular empty file", KindOf(lockFile));
        Storage.BeforeOperation = null;
        AssertHeld(storage);
    });

    /// <summary>How the held data folder's name comes to lead elsewhere while the game runs.</summary>
    public enum Swap
    {
        /// <summary>The folder moved away and a link to another folder put at its name.</summary>
        LinkElsewhere,

        /// <summary>The folder moved away and another folder made at its name.</summary>
        AnotherFolder,

        /// <summary>The folder removed, with all it holds.</summary>
        Removed,

        /// <summary>The folder removed, and made again and held by another process.</summary>
        RemovedAndTaken,

        /// <summary>The folder removed, and made again and the folder itself held by another process.</summary>
        RemovedAndFolderTaken,
    }

    /// <summary>
    /// Saves go only into the folder that the lock holds: none lands in what its name leads to now, the saves wait and
    /// the player is told, and they are made once the folder is back. A folder that was removed is made and held again,
    /// and given back the files that the game read from it.
    /// </summary>
    [Theory]
    [InlineData(Swap.LinkElsewhere)]
    [InlineData(Swap.AnotherFolder)]
    [InlineData(Swap.Removed)]
    [InlineData(Swap.RemovedAndTaken)]
    [InlineData(Swap.RemovedAndFolderTaken)]
    public void ASaveGoesOnlyIntoTheHeldFolder(Swap swap) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (data, moved, elsewhere) = (folder["d"], folder["d.real"], folder["elsewhere"]);
        Directory.CreateDirectory(elsewhere);
        var storage = new Storage(data);
        storage.WriteText(Progress, "old");
        storage.WriteText("read", "earlier");
        var refusals = 0;
        storage.SavesRefused += () => refusals++;
        using var held = storage.TakeLock();
        storage.ReadText("read");

        Process? second = null;
        switch (swap)
        {
            case Swap.LinkElsewhere:
                Directory.Move(data, moved);
                Directory.CreateSymbolicLink(data, elsewhere);
                break;
            case Swap.AnotherFolder:
                Directory.Move(data, moved);
                Directory.CreateDirectory(data);
                break;
            case Swap.Removed:
                Directory.Delete(data, recursive: true);
                break;
            default:
                Directory.Delete(data, recursive: true);
                Directory.CreateDirectory(data);
                second = HoldElsewhere(swap == Swap.RemovedAndTaken ? Path.Join(data, Storage.LockName) : data);
                break;
        }

        storage.SaveText(Progress, "new");
        storage.SaveText("sub/notes", "new");

        if (swap == Swap.Removed)
        {
            Assert.Equal(("new", "new"), (File.ReadAllText(folder["d/" + Progress]), File.ReadAllText(folder["d/sub/notes"])));
            Assert.Equal("earlier", File.ReadAllText(folder["d/read"]));
            Assert.Equal((0, false), (refusals, storage.HasLostItsFolder));
            AssertHeld(new Storage(data));
            return;
        }

        Assert.Equal((1, true, true), (refusals, storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Equal(second is null ? [] : [Storage.LockName], new Storage(data).ListFiles(recursive: true));
        if (second is null)
        {
            Assert.Equal("old", File.ReadAllText(Path.Join(moved, Progress)));
            Directory.Delete(data);
            Directory.Move(moved, data);
        }

        // Once the folder is back, or the second holder has let it go, the waiting saves are made.
        if (second is not null)
        {
            second.StandardInput.Close();
            second.WaitForExit();
        }

        Assert.True(storage.Commit());
        Assert.Equal(("new", "new"), (File.ReadAllText(folder["d/" + Progress]), File.ReadAllText(folder["d/sub/notes"])));
        Assert.Equal("earlier", File.ReadAllText(folder["d/read"]));
        Assert.False(storage.HasLostItsFolder);
        AssertHeld(new Storage(data));
    });

    /// <summary>
    /// A data folder given as a link is held through the link: the link led to another folder takes no save, nor has a
    /// file that the game cannot read set aside there, and a link to the held folder, even one made anew, takes the
    /// saves that waited meanwhile.
    /// </summary>
    [Fact]
    public void AFolderGivenAsALinkTakesSavesOnlyWhileALinkLeadsToIt() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (link, real, elsewhere) = (folder["d"], folder["real"], folder["elsewhere"]);
        Directory.CreateDirectory(real);
        Directory.CreateDirectory(elsewhere);
        Directory.CreateSymbolicLink(link, real);
        var storage = new Storage(link);
        storage.WriteText(Progress, "old");
        using var held = storage.TakeLock();

        Relink(link, elsewhere);
        File.WriteAllText(Path.Join(elsewhere, Progress), "theirs");
        storage.SaveText(Progress, "new");
        storage.KeepDamaged(Progress);

        Assert.Equal((true, true), (storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.Equal([Path.Join(elsewhere, Progress)], Directory.GetFileSystemEntries(elsewhere));
        Assert.Equal("theirs", File.ReadAllText(Path.Join(elsewhere, Progress)));
        Assert.Equal("old", File.ReadAllText(Path.Join(real, Progress)));

        Relink(link, real);
        Assert.True(storage.Commit());
        Assert.Equal((false, "new"), (storage.HasLostItsFolder, File.ReadAllText(Path.Join(real, Progress))));

        // A new link renamed over the old one, as by hand, so that it is another file than the first.
        static void Relink(string link, string target) =>
            Process.Start("ln", ["-sfn", target, link]).WaitForExit();
    });

    /// <summary>
    /// Whatever the game changes besides a save, it changes nothing in another folder put at the data folder's name: each
    /// change is refused there.
    /// </summary>
    [Theory]
    [InlineData("Delete")]
    [InlineData("Append")]
    [InlineData("Move")]
    [InlineData("CreateFolder")]
    [InlineData("ClearFolder")]
    [InlineData("DeleteFolder")]
    [InlineData("DeleteEmptyFolder")]
    public void NoChangeReachesAnotherFolderPutAtTheName(string change) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (data, elsewhere) = (folder["d"], folder["elsewhere"]);
        Directory.CreateDirectory(Path.Join(elsewhere, "sub"));
        Directory.CreateDirectory(Path.Join(elsewhere, "empty"));
        File.WriteAllText(Path.Join(elsewhere, Progress), "theirs");
        File.WriteAllText(Path.Join(elsewhere, "sub", "notes"), "theirs");
        var storage = new Storage(data);
        storage.WriteText(Progress, "old");
        using var held = storage.TakeLock();
        Directory.Move(data, folder["d.real"]);
        Directory.CreateSymbolicLink(data, elsewhere);
        var before = Contents(elsewhere);

        Action act = change switch
        {
            "Delete" => () => storage.Delete(Progress),
            "Append" => () => storage.AppendText(Progress, "more"),
            "Move" => () => storage.Move(Progress, "moved"),
            "CreateFolder" => () => storage.CreateFolder("new"),
            "ClearFolder" => () => storage.ClearFolder("sub"),
            "DeleteFolder" => () => storage.DeleteFolder("sub"),
            "DeleteEmptyFolder" => () => storage.DeleteFolder("empty", recursive: false),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        Assert.ThrowsAny<IOException>(act);
        Assert.Equal(before, Contents(elsewhere));

        static string Contents(string root) => string.Join(
            "\n",
            Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Order()
                .Select(path => File.Exists(path) ? $"{path}: {File.ReadAllText(path)}" : path));
    });

    /// <summary>How the held data folder comes to have a name other than the one it was given.</summary>
    public enum Away
    {
        /// <summary>The folder renamed.</summary>
        Moved,

        /// <summary>The link given as the folder removed.</summary>
        LinkRemoved,

        /// <summary>The folder above it renamed, and a link to another folder put at its name.</summary>
        ParentRelinked,
    }

    /// <summary>
    /// While the held folder has a name of its own, nothing is made or written where its given name leads: the saves
    /// wait, at every try, and are written once the name leads to it again.
    /// </summary>
    [Theory]
    [InlineData(Away.Moved)]
    [InlineData(Away.LinkRemoved)]
    [InlineData(Away.ParentRelinked)]
    public void NothingIsMadeWhereTheNameLeadsWhileTheHeldFolderIsAway(Away away) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (parent, real, elsewhere) = (folder["p"], folder["p/d"], folder["elsewhere"]);
        Directory.CreateDirectory(real);
        Directory.CreateDirectory(elsewhere);
        var data = away == Away.LinkRemoved ? folder["link"] : real;
        if (away == Away.LinkRemoved)
            Directory.CreateSymbolicLink(data, real);
        var storage = new Storage(data);
        storage.WriteText(Progress, "old");
        using var held = storage.TakeLock();

        Action back;
        switch (away)
        {
            case Away.Moved:
                Directory.Move(real, folder["p/d.moved"]);
                back = () => Directory.Move(folder["p/d.moved"], real);
                break;
            case Away.LinkRemoved:
                File.Delete(data);
                back = () => Directory.CreateSymbolicLink(data, real);
                break;
            default:
                Directory.Move(parent, folder["p.moved"]);
                Directory.CreateSymbolicLink(parent, elsewhere);
                back = () =>
                {
                    File.Delete(parent);
                    Directory.Move(folder["p.moved"], parent);
                };
                break;
        }

        storage.SaveText(Progress, "new");
        storage.SaveText("sub/notes", "new");
        Assert.False(storage.Commit());

        Assert.Equal((true, true), (storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.False(Path.Exists(data));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        back();
        Assert.Equal("old", File.ReadAllText(Path.Join(real, Progress)));
        Assert.True(storage.Commit());
        Assert.Equal(
            ("new", "new"), (File.ReadAllText(Path.Join(real, Progress)), File.ReadAllText(folder["p/d/sub/notes"])));
        Assert.False(storage.HasLostItsFolder);
        AssertHeld(new Storage(data));
    });

    /// <summary>
    /// A folder removed while held is given back all that the game holds of it at the next write: each file that it
    /// held at the hold, and each read or written since, through another storage of the folder too, with its latest
    /// content, and none that was deleted or renamed since, or whose content it does not know, nor a copy set aside or
    /// one that another program wrote. Once given back, a write is its own alone.
    /// </summary>
    [Fact]
    public void ARemovedFolderIsGivenBackAllThatTheGameHoldsOfIt() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var data = folder["d"];
        var storage = new Storage(data);
        foreach (var name in new[] { "read", "cache/picture", "deleted", "renamed", "replaced", Settings.FileName })
            storage.WriteText(name, $"{name} before");
        storage.WriteText("appended", "appended before,");
        storage.WriteText("empty", "");
        storage.WriteText("unread", "unread before");
        storage.WriteText("sub/unread", "sub/unread before");
        storage.WriteText("kept" + Storage.DamagedSuffix, "damaged");
        using var held = storage.TakeLock();
        File.WriteAllText(Path.Join(data, "theirs"), "theirs");

        foreach (var name in new[] { "read", "deleted", "renamed", "replaced", Settings.FileName, "empty" })
            storage.ReadText(name);
        storage.Folder("cache").ReadText("picture");
        storage.Delete("deleted");
        storage.Move("renamed", "sub/renamed");
        storage.Move("theirs", "replaced", overwrite: true);
        storage.AppendText("appended", " after");
        storage.AppendText("appended new", "new");
        storage.WriteText("written", "written after,");
        storage.AppendText("written", " appended");
        storage.WriteText("cleared/file", "cleared after");
        storage.ClearFolder("cleared");

        // Saved with another file, by way of a journal, once the disk takes them.
        var isRefused = true;
        Storage.BeforeOperation = (operation, _) =>
        {
            if (isRefused && operation == FileOperation.Create)
                throw new IOException("Injected refusal");
        };
        storage.SaveText(Progress, "saved after");
        isRefused = false;
        storage.SaveText("saved with it", "saved after");
        Directory.Delete(data, recursive: true);
        storage.SaveText("sub/notes", "new");

        Assert.Equal((false, false), (storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.Equal(
            [
                Storage.LockName, "appended: appended before, after", "appended new: new", $"{Progress}: saved after",
                "cache/picture: cache/picture before", "empty: ", "read: read before",
                "saved with it: saved after", $"{Settings.FileName}: {Settings.FileName} before", "sub/notes: new",
                "sub/renamed: renamed before", "sub/unread: sub/unread before", "unread: unread before",
                "written: written after, appended",
            ],
            Listing(data));
        AssertHeld(new Storage(data));

        var steps = 0;
        Storage.BeforeOperation = (operation, _) => steps += operation == FileOperation.Create ? 1 : 0;
        storage.WriteText("written", "again");
        Assert.Equal(1, steps);
    });

    /// <summary>
    /// A removed folder whose files the disk refuses to give back is held all the same: the saves wait as for a full
    /// disk, and the files and the saves are given back before the first write that the disk takes.
    /// </summary>
    [Fact]
    public void ARemovedFolderThatTheDiskRefusesIsGivenBackAtALaterWrite() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder.Path);
        storage.WriteText("read", "read before");
        using var held = storage.TakeLock();
        storage.ReadText("read");
        Directory.Delete(folder.Path, recursive: true);
        Storage.BeforeOperation = (operation, path) =>
        {
            if (operation == FileOperation.Create && path.EndsWith(".pending", StringComparison.Ordinal))
                throw new IOException("Injected refusal");
        };
        storage.SaveText(Progress, "new");
        Assert.Equal((true, false), (storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.Equal([Storage.LockName], Listing(folder.Path));

        Storage.BeforeOperation = null;
        storage.WriteText("written", "written after");

        Assert.Equal(
            [Storage.LockName, $"{Progress}: new", "read: read before", "written: written after"], Listing(folder.Path));
        Assert.True(storage.Commit());
        AssertHeld(new Storage(folder.Path));
    });

    /// <summary>
    /// A removed folder is given back what reads found in it alone: not what they found in another folder put at its
    /// name while it was away, nor a file that they found gone from it or set aside as damaged.
    /// </summary>
    [Fact]
    public void ARemovedFolderIsGivenBackOnlyWhatReadsFoundInIt() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (data, moved) = (folder["d"], folder["d.moved"]);
        var storage = new Storage(data);
        string[] names = ["absent there", "damaged", "gone", "read"];
        foreach (var name in names)
            storage.WriteText(name, "held");
        using var held = storage.TakeLock();
        names.ToList().ForEach(name => storage.ReadText(name));
        File.Delete(Path.Join(data, "gone"));
        Assert.Null(storage.ReadText("gone"));
        Assert.Null(storage.ReadParsed<string>("damaged", _ => null));

        // What a caller does with the bytes that it read is none of the file's.
        storage.ReadBytes("read")!.AsSpan().Clear();

        Directory.Move(data, moved);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Join(data, "read"), "put there");
        Assert.Equal(("put there", null), (storage.ReadText("read"), storage.ReadText("absent there")));
        Directory.Delete(data, recursive: true);
        Directory.Delete(moved, recursive: true);
        storage.SaveText(Progress, "new");

        Assert.Equal([Storage.LockName, "absent there: held", $"{Progress}: new", "read: held"], Listing(data));
    });

    /// <summary>
    /// Of what the folder holds at the start, no more than 16 MiB is kept to be given back after its removal: of two
    /// large files that pass that together only one, and the small files beside them still.
    /// </summary>
    [Fact]
    public void AtTheStartNoMoreThan16MiBOfTheFolderIsKept() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var data = folder["d"];
        Directory.CreateDirectory(data);
        foreach (var name in new[] { "a", "b" })
            File.WriteAllBytes(Path.Join(data, name), new byte[9 << 20]);
        File.WriteAllText(Path.Join(data, "c"), "c");
        var storage = new Storage(data);
        using var held = storage.TakeLock();

        Directory.Delete(data, recursive: true);
        storage.SaveText(Progress, "new");

        var back = storage.ListFiles(recursive: true);
        Assert.Equal((1, true), (back.Count(name => name is "a" or "b"), back.Contains("c")));
    });

    /// <summary>
    /// Each file of the folder at the start counts as at least 4 KiB against those 16 MiB, so that a folder of very many
    /// small files is neither read whole at the start nor given back whole: 4,096 of them at most.
    /// </summary>
    [Fact]
    public void AtTheStartNoMoreThan4096FilesOfTheFolderAreKept() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var data = folder["d"];
        Directory.CreateDirectory(Path.Join(data, "many"));
        for (var number = 0; number < 5000; number++)
            File.WriteAllText(Path.Join(data, "many", $"{number}"), "x");
        var storage = new Storage(data);
        using var held = storage.TakeLock();

        // Thousands of flushes would only slow the test.
        Storage.FlushToDisk = _ => { };
        Directory.Delete(data, recursive: true);
        storage.SaveText(Progress, "new");

        Assert.Equal(4096, storage.ListFiles("many").Count);
    });

    /// <summary>
    /// What the folder holds at the start besides its own files that can be read is neither read nor given back after
    /// its removal, and stops no start: a link to a file or a folder outside it, a named pipe, a device, a folder
    /// that may not be read, a file whose read the disk refuses.
    /// </summary>
    [Theory]
    [InlineData("file link")]
    [InlineData("folder link")]
    [InlineData("named pipe")]
    [InlineData("device")]
    [InlineData("folder that may not be read")]
    [InlineData("file that the disk refuses")]
    public void AtTheStartNothingButTheFolderItselfIsRead(string what) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (data, outside) = (folder["d"], folder["outside"]);
        var entry = Path.Join(data, "entry");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Join(outside, "file"), "outside");
        switch (what)
        {
            case "file link":
                File.CreateSymbolicLink(entry, Path.Join(outside, "file"));
                break;
            case "folder link":
                Directory.CreateSymbolicLink(entry, outside);
                break;
            case "named pipe":
                Plant(entry, Entry.NamedPipe, "");
                break;
            case "device":
                Plant(entry, Entry.DeviceNode, "");
                break;
            case "folder that may not be read":
                Plant(entry, Entry.Folder, "kept");
                Process.Start("chmod", ["000", entry]).WaitForExit();
                KeepToPermissions();
                break;
            default:
                File.WriteAllText(entry, "refused");
                Storage.BeforeOperation = (operation, full) =>
                {
                    if (operation == FileOperation.Read && full == entry)
                        throw new IOException("Injected fault");
                };
                break;
        }

        var storage = new Storage(data);
        using var held = storage.TakeLock();
        Storage.BeforeOperation = null;

        // Its owner may still change what it lets be done, which the removal needs.
        Process.Start("chmod", ["700", entry]).WaitForExit();
        Directory.Delete(data, recursive: true);
        storage.SaveText(Progress, "new");

        Assert.Equal([Storage.LockName, $"{Progress}: new"], Listing(data));
    });

    /// <summary>
    /// The lock and the copies that writes leave are not even read as the host takes the folder, or they would take a
    /// share of the 16 MiB from the files given back; a file by the lock's or the journal's name in a subfolder is one
    /// of the folder's own, and is given back after its removal.
    /// </summary>
    [Fact]
    public void AtTheStartTheLockAndTheCopiesThatWritesLeaveAreNotRead() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var data = folder["d"];
        string[] own = [$"sub/{Storage.LockName}", $"sub/{Storage.JournalName}"];
        string[] left = ["kept.pending", "kept" + Storage.DamagedSuffix, $"sub/kept{Storage.DamagedSuffix}.2"];
        foreach (var name in own.Concat(left))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(data, name))!);
            File.WriteAllText(Path.Join(data, name), name);
        }

        var storage = new Storage(data);
        List<string> read = [];
        Storage.BeforeOperation = (operation, full) =>
        {
            if (operation == FileOperation.Read)
                read.Add(Path.GetRelativePath(data, full).Replace('\\', '/'));
        };
        using var held = storage.TakeLock();
        Storage.BeforeOperation = null;
        Directory.Delete(data, recursive: true);
        storage.SaveText(Progress, "new");

        Assert.Empty(read.Intersect(left.Append(Storage.LockName)));
        Assert.Equal([Storage.LockName, $"{Progress}: new", .. own.Select(name => $"{name}: {name}")], Listing(data));
    });

    /// <summary>
    /// A folder made at the name of a removed one, and held in its place, is given back after its own removal only what
    /// the game holds, not what another program had put in it.
    /// </summary>
    [Fact]
    public void AFolderHeldInPlaceOfARemovedOneIsGivenBackOnlyWhatTheGameHolds() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var storage = new Storage(data);
        using var held = storage.TakeLock();
        Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Join(data, "theirs"), "theirs");
        storage.SaveText(Progress, "first");

        Directory.Delete(data, recursive: true);
        storage.SaveText(Progress, "second");

        Assert.Equal([Storage.LockName, $"{Progress}: second"], Listing(data));
    });

    /// <summary>
    /// A crash at any step of giving a removed folder back leaves it, for the next start, as the removal left it, or
    /// with every file back: maybe without the save that found it gone, never with a part of the files. So too when
    /// the folder is removed while a save of several files is written, after its journal: the journal goes with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashWhileARemovedFolderIsGivenBackLeavesItAllOrNothing(bool whileSaving)
    {
        // An empty file among them, which a journal refuses: it is written back after the others, and a crash between
        // leaves it missing.
        string[] before = ["a: a", $"{Progress}: old", "empty: ", "sub/b: old"];
        string[] after = ["a: a", $"{Progress}: new", "empty: ", $"sub/b: {(whileSaving ? "new" : "old")}"];
        for (var step = 1; ; step++)
        {
            using var folder = new TempFolder();
            var struck = false;
            IsolatedContext.Run(() =>
            {
                var storage = new Storage(folder.Path);
                foreach (var line in before)
                    storage.WriteText(line.Split(": ")[0], line.Split(": ")[1]);
                using var held = storage.TakeLock();
                before.ToList().ForEach(line => storage.ReadText(line.Split(": ")[0]));
                if (!whileSaving)
                    Directory.Delete(folder.Path, recursive: true);

                // While saving: the first save waits, and the folder goes once the journal of both has its name.
                var (isRefused, isRemoved, count) = (whileSaving, !whileSaving, 0);
                var flush = Storage.FlushToDisk;
                Storage.FlushToDisk = handle =>
                {
                    flush(handle);
                    if (!isRefused && !isRemoved && File.Exists(folder[Storage.JournalName]))
                    {
                        Directory.Delete(folder.Path, recursive: true);
                        isRemoved = true;
                    }
                };
                Storage.BeforeOperation = (operation, _) =>
                {
                    if (isRefused && operation == FileOperation.Create)
                        throw new IOException("Injected refusal");
                    if (!isRemoved || ++count < step)
                        return;
                    struck = true;
                    throw new IOException("Injected crash");
                };
                storage.SaveText(Progress, "new");
                isRefused = false;
                if (whileSaving)
                    storage.SaveText("sub/b", "new");
            });

            var listing = new List<string>();
            IsolatedContext.Run(() =>
            {
                Directory.CreateDirectory(folder.Path);
                GameLoop.Start(new HeadlessHost(folder, new ScenarioOptions()));
                Storage.Data.Commit();
                listing = [
                    .. Listing(folder.Path).Where(line => line != Storage.LockName && !line.Contains(".pending")),
                ];
            });

            var others = listing.Where(line => line != "empty: ").ToList();
            Assert.True(
                others.Count == 0 || others.SequenceEqual(before.Except(["empty: "]))
                    || others.SequenceEqual(after.Except(["empty: "])),
                $"A crash at step {step} left:\n{string.Join("\n", listing)}");
            if (!struck)
            {
                Assert.Equal(after, listing);
                Assert.True(step > 10);
                return;
            }
        }
    }

    /// <summary>
    /// A data folder given as a link whose folder was removed is made again where the link leads, or the folder made
    /// there meanwhile is held, and either is given back all that the game holds of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderGivenAsALinkIsMadeAgainWhereItLeads(bool madeByHand) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var (link, real) = (folder["d"], folder["real/d"]);
        Directory.CreateDirectory(real);
        Directory.CreateSymbolicLink(link, real);
        var storage = new Storage(link);
        storage.WriteText("read", "read before");
        using var held = storage.TakeLock();
        storage.ReadText("read");

        Directory.Delete(folder["real"], recursive: true);
        if (madeByHand)
            Directory.CreateDirectory(real);
        storage.SaveText(Progress, "new");

        Assert.Equal((false, false), (storage.IsRefusingSaves, storage.HasLostItsFolder));
        Assert.Equal([Storage.LockName, $"{Progress}: new", "read: read before"], Listing(real));
        Assert.True(storage.LinkExists(link));
        AssertHeld(new Storage(link));
    });

    /// <summary>
    /// The host that lets its folder go lets go of the hold taken again after a removal too: the lock and the folder
    /// are free for another process and for a later start in this one.
    /// </summary>
    [Fact]
    public void TheHostLetsGoOfTheHoldTakenAgain() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder.Path);
        var held = storage.TakeLock();
        Directory.Delete(folder.Path, recursive: true);
        storage.WriteText(Progress, "new");
        AssertHeld(storage);

        held.Dispose();

        foreach (var path in new[] { folder[Storage.LockName], folder.Path })
        {
            var other = HoldElsewhere(path);
            other.StandardInput.Close();
            other.WaitForExit();
        }
        new Storage(folder.Path).TakeLock().Dispose();
    });

    /// <summary>Each file below the folder, with "/" between names, and its text; the held lock by its name.</summary>
    private static List<string> Listing(string root) =>
    [
        .. new Storage(root).ListFiles(recursive: true).Order(StringComparer.Ordinal).Select(name =>
            name == Storage.LockName ? name : $"{name}: {File.ReadAllText(Path.Join(root, name))}"),
    ];

    /// <summary>A folder where a write makes its copy or puts the file would refuse this save and every later one.</summary>
    /// <param name="asideTaken">Whether a folder stands where the folder is set aside, as one set aside before.</param>
    [Theory]
    [InlineData(Progress + ".pending", false)]
    [InlineData(Progress, false)]
    [InlineData(Progress + ".pending", true)]
    [InlineData(Progress, true)]
    public void AFolderWhereAWriteGoesIsKeptAsideAndTheWriteIsMade(string name, bool asideTaken)
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder[""]);
        Directory.CreateDirectory(folder[name + "/kept"]);
        if (asideTaken)
            Directory.CreateDirectory(folder[name + Storage.DamagedSuffix + "/earlier"]);

        storage.WriteText(Progress, "new");

        Assert.Equal("new", storage.ReadText(Progress));
        Assert.True(Directory.Exists(folder[name + Storage.DamagedSuffix + (asideTaken ? ".2" : "") + "/kept"]));
        Assert.Equal(asideTaken, Directory.Exists(folder[name + Storage.DamagedSuffix + "/earlier"]));
    }

    /// <summary>What stands where a folder is set aside when a second one is.</summary>
    public enum Earlier
    {
        Folder,
        FolderWithFiles,
        File,
        FolderLink,

        /// <summary>A folder that the game set aside itself, at an earlier start.</summary>
        SetAsideBefore,
    }

    public static TheoryData<string, Earlier> SecondSetAsides
    {
        get
        {
            TheoryData<string, Earlier> cases = [];
            foreach (var name in new[] { Storage.LockName, Progress })
            {
                foreach (var earlier in Enum.GetValues<Earlier>())
                    cases.Add(name, earlier);
            }

            return cases;
        }
    }

    /// <summary>
    /// A folder at the lock or at a data file, with something at NAME.damaged already: a folder there, which cannot be
    /// replaced as a file can, would refuse every later start, or every save of the run.
    /// </summary>
    [Theory]
    [MemberData(nameof(SecondSetAsides))]
    public void AFolderIsSetAsideWhateverStandsWhereItGoes(string name, Earlier earlier)
    {
        using var folder = new TempFolder();
        var aside = folder[name + Storage.DamagedSuffix];
        switch (earlier)
        {
            case Earlier.Folder:
                Directory.CreateDirectory(aside);
                break;
            case Earlier.FolderWithFiles:
                Plant(aside, Entry.Folder, "earlier");
                break;
            case Earlier.File:
                File.WriteAllText(aside, "earlier");
                break;
            case Earlier.FolderLink:
                Plant(aside, Entry.FolderLink, "earlier");
                break;
            default:
                Plant(folder[name], Entry.Folder, "earlier");
                Use(folder, name);
                File.Delete(folder[name]);
                break;
        }

        Plant(folder[name], Entry.Folder, "later");
        var told = Use(folder, name);

        var later = earlier is Earlier.File or Earlier.FolderLink ? aside : aside + ".2";
        Assert.Equal("later", File.ReadAllText(Path.Join(later, "kept")));
        var keptAs = $"kept as (.*/)?{Regex.Escape(Path.GetFileName(later))}$";
        Assert.Contains(told, message => Regex.IsMatch(message, keptAs));
        Assert.DoesNotContain(told, message => message.Contains("denied", StringComparison.Ordinal));
        if (earlier is Earlier.FolderWithFiles or Earlier.SetAsideBefore)
            Assert.Equal("earlier", File.ReadAllText(Path.Join(aside, "kept")));
        if (earlier == Earlier.FolderLink)
            Assert.Equal("earlier", File.ReadAllText(aside + ".target/kept"));
        Assert.True(new FileInfo(folder[name]) is { Exists: true, LinkTarget: null });
        if (name == Progress)
        {
            Scenario.Run(folder, driver =>
            {
                driver.StartGame();
                Assert.Equal(2, GameApp.player.TopLevel);
            });
        }
    }

    /// <summary>
    /// A file that takes a folder's place between the look and the rename is set aside in its stead, and said to be
    /// one.
    /// </summary>
    [Theory]
    [InlineData(Storage.LockName)]
    [InlineData(Progress)]
    public void WhatIsToldSetAsideIsWhatWasMoved(string name) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var path = folder[name];
        Plant(path, Entry.Folder, "kept");
        Storage.BeforeOperation = (operation, full) =>
        {
            if (operation != FileOperation.Rename || full != path + Storage.DamagedSuffix || !Directory.Exists(path))
                return;
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "swapped in");
        };
        List<string> told = [];
        Log.Written += entry => told.Add(entry.Message);

        var storage = new Storage(folder.Path);
        if (name == Storage.LockName)
            storage.TakeLock().Dispose();
        else
            storage.WriteText(name, "new");

        Assert.Equal("swapped in", File.ReadAllText(path + Storage.DamagedSuffix));
        Assert.Equal($"{name} was a file, and was kept as {name}{Storage.DamagedSuffix}", Assert.Single(told));
    });

    /// <summary>
    /// A named pipe made at the lock whenever nothing stands there, as by a loop in another process: it comes between
    /// the look and the making at every try, the last one too, which must end in the same one line as the others.
    /// </summary>
    [Theory]
    [InlineData(Entry.NamedPipe, "a named pipe")]
    [InlineData(Entry.DeviceNode, "a device")]
    public async Task ALockLostToARaceAtEveryTryIsToldInOneLine(Entry entry, string described)
    {
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        Exception? failure = null;
        var makings = 0;
        await StartUnlessItHangs(lockFile, () => IsolatedContext.Run(() =>
        {
            // Each try opens the empty place and then makes the lock there: the entry comes right before the making.
            var looks = 0;
            Storage.BeforeOperation = (operation, full) =>
            {
                if (operation != FileOperation.Create || full != lockFile || Path.Exists(lockFile) || ++looks % 2 == 1)
                    return;
                makings++;
                Plant(lockFile, entry, "");
            };
            failure = Record.Exception(() => new Storage(folder.Path).TakeLock().Dispose());
        }));

        Assert.Equal(20, makings);
        Assert.Equal(
            $".lock was {described} at each of 20 tries to take it.", Assert.IsType<IOException>(failure).Message);
    }

    [Fact]
    public async Task AppendingToANamedPipeIsRefusedAtOnce()
    {
        using var folder = new TempFolder();
        var pipe = folder["log"];
        Plant(pipe, Entry.NamedPipe, "");

        Exception? failure = null;
        await StartUnlessItHangs(pipe, () => failure = Record.Exception(() => new Storage(folder[""]).AppendText("log", "x")));

        Assert.IsType<IOException>(failure);
    }

    /// <summary>What takes a file's place after its name was looked at, before it is appended to or read.</summary>
    [Theory]
    [InlineData(Entry.NamedPipe, false)]
    [InlineData(Entry.Device, false)]
    [InlineData(Entry.NamedPipe, true)]
    [InlineData(Entry.DeviceNode, true)]
    [InlineData(Entry.FileLink, true)]
    public async Task WhatTakesAFilesPlaceAfterTheLookIsRefusedByWhatWasOpened(Entry entry, bool append)
    {
        using var folder = new TempFolder();
        var path = folder["notes"];
        File.WriteAllText(path, "{}");

        await StartUnlessItHangs(path, () => Scenario.Run(folder, _ =>
        {
            var swapped = false;
            Storage.BeforeOperation = (operation, full) =>
            {
                if (operation != (append ? FileOperation.Create : FileOperation.Read) || full != path || swapped)
                    return;
                swapped = true;
                File.Delete(path);
                Plant(path, entry, "kept");

                // The read is tried again, and then opens what stands there now.
                if (!append)
                    throw new IOException("Injected fault");
            };

            if (append)
                Assert.Throws<IOException>(() => Storage.Data.AppendText("notes", "x"));
            else
                Assert.Throws<UnreadableFileException>(() => Storage.Data.ReadBytes("notes"));
            Assert.True(swapped);
        }));

        if (entry == Entry.FileLink)
            Assert.Equal("kept", File.ReadAllText(path + ".target"));
    }

    /// <summary>
    /// A file that cannot be read, set aside where something stands already: an older copy, a pipe or a link goes, and
    /// is no reason to lose the newer copy, while a folder stays and the copy goes beside it.
    /// </summary>
    /// <param name="earlier">What stands at NAME.damaged; none for an older copy.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(Entry.NamedPipe)]
    [InlineData(Entry.DanglingLink)]
    [InlineData(Entry.FolderLink)]
    [InlineData(Entry.Folder)]
    public void AnUnreadableFileIsKeptWhateverStandsWhereItGoes(Entry? earlier) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var aside = folder[Progress + Storage.DamagedSuffix];
        if (earlier is { } entry)
            Plant(aside, entry, "earlier");
        else
            File.WriteAllText(aside, "earlier");
        File.WriteAllText(folder[Progress], "later");
        List<string> told = [];
        Log.Written += logged => told.Add(logged.Message);

        Assert.Null(new Storage(folder.Path).ReadParsed<string>(Progress, _ => null));

        var kept = earlier == Entry.Folder ? aside + ".2" : aside;
        Assert.Equal("regular file", KindOf(kept));
        Assert.Equal("later", File.ReadAllText(kept));
        Assert.Equal($"{Progress} could not be read and was kept as {Path.GetFileName(kept)}", Assert.Single(told));
        Assert.False(Path.Exists(folder[Progress]));
        if (earlier is Entry.Folder)
            Assert.Equal("earlier", File.ReadAllText(Path.Join(aside, "kept")));
        if (earlier is Entry.FolderLink)
            Assert.Equal("earlier", File.ReadAllText(aside + ".target/kept"));
    });

    /// <summary>A write that finds a folder in its file's place, with a folder kept at NAME.damaged already.</summary>
    [Fact]
    public void AWriteThatSetsAFolderAsideNamesTheCopyThatItMade() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        Plant(folder[Progress], Entry.Folder, "later");
        Directory.CreateDirectory(folder[Progress + Storage.DamagedSuffix]);
        List<string> told = [];
        Log.Written += logged => told.Add(logged.Message);

        new Storage(folder.Path).WriteText(Progress, "new");

        var kept = Progress + Storage.DamagedSuffix + ".2";
        Assert.Equal("later", File.ReadAllText(folder[kept + "/kept"]));
        Assert.Equal($"{Progress} was a folder, and was kept as {kept}", Assert.Single(told));
    });

    /// <summary>
    /// What comes between the look and the making differs from try to try: the one line names each kind once, in the
    /// order found, a file that went again before it could be opened too.
    /// </summary>
    [Fact]
    public async Task ALockLostToRacesOfSeveralKindsNamesEachKind()
    {
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        Exception? failure = null;
        await StartUnlessItHangs(lockFile, () => IsolatedContext.Run(() =>
        {
            // By turns a named pipe, the null device, and a file that goes at the open that follows the making.
            var (looks, goes) = (0, false);
            Storage.BeforeOperation = (operation, full) =>
            {
                if (operation != FileOperation.Create || full != lockFile)
                    return;
                if (goes)
                {
                    File.Delete(lockFile);
                    goes = false;
                }
                else if (!Path.Exists(lockFile) && ++looks % 2 == 0)
                {
                    var turn = looks / 2 % 3;
                    if (turn == 0)
                        File.WriteAllText(lockFile, "");
                    else
                        Plant(lockFile, turn == 1 ? Entry.NamedPipe : Entry.DeviceNode, "");
                    goes = turn == 0;
                }
            };
            failure = Record.Exception(() => new Storage(folder.Path).TakeLock().Dispose());
        }));

        Assert.Equal(
            ".lock was a named pipe or a device or gone again at once at each of 20 tries to take it.",
            Assert.IsType<IOException>(failure).Message);
    }

    /// <summary>
    /// A step of taking the lock that fails at every try. With nothing there, as when a full disk refuses the making, the
    /// start is told the last try's failure; with something other than a file there, as a pipe whose removal fails, it
    /// is told the one line, as for a race lost.
    /// </summary>
    /// <param name="standing">What stands at the lock; none when nothing does.</param>
    [Theory]
    [InlineData(null, "Injected fault")]
    [InlineData(Entry.NamedPipe, ".lock was a named pipe at each of 20 tries to take it.")]
    public async Task AStepOfTheLockThatFailsAtEveryTryIsToldByWhatStands(Entry? standing, string told)
    {
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        if (standing is { } entry)
            Plant(lockFile, entry, "");
        Exception? failure = null;
        var failures = 0;
        await StartUnlessItHangs(lockFile, () => IsolatedContext.Run(() =>
        {
            // Each try opens the empty place and then makes the lock there, or first removes what stands there.
            var (failing, creates) = (standing is null ? FileOperation.Create : FileOperation.Delete, 0);
            Storage.BeforeOperation = (operation, full) =>
            {
                if (operation != failing || full != lockFile || (standing is null && ++creates % 2 == 1))
                    return;
                if (++failures > 20)
                    throw new InvalidOperationException("Tried more often than a start does.");
                throw new IOException("Injected fault");
            };
            failure = Record.Exception(() => new Storage(folder.Path).TakeLock().Dispose());
        }));

        Assert.Equal((told, 20), (Assert.IsType<IOException>(failure).Message, failures));
    }

    /// <summary>
    /// A lock that may be opened neither to write nor to read, as one that another user made and keeps to itself: the
    /// start is told the system's refusal, not that a file stood there. Root is refused too once its thread has lost
    /// the right to pass over permissions.
    /// </summary>
    [Fact]
    public void ALockThatMayNotBeOpenedIsToldByTheRefusal() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var lockFile = folder[Storage.LockName];
        File.WriteAllText(lockFile, "");
        Process.Start("chmod", ["000", lockFile]).WaitForExit();
        KeepToPermissions();

        var failure = Record.Exception(() => new Storage(folder.Path).TakeLock().Dispose());

        var refused = Assert.IsType<UnauthorizedAccessException>(failure);
        Assert.Equal($"Cannot open \"{lockFile}\": Permission denied.", refused.Message);
    });

    /// <summary>
    /// A folder at a data file whose move aside fails, as when it is busy: the failure reaches the write, or the log of
    /// a read, and the copies at NAME.damaged.2 and on stay. Only a folder that came to a copy's name is reason to go
    /// on to the next, whose copy would be removed to make way.
    /// </summary>
    /// <param name="written">Whether a write finds the folder; else a read does.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatCannotBeMovedAsideLeavesTheEarlierCopies(bool written) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var path = folder[Progress];
        Plant(path, Entry.Folder, "kept");
        var copies = Enumerable.Range(2, 19).Select(number => $"{path}{Storage.DamagedSuffix}.{number}").ToList();
        foreach (var copy in copies)
            File.WriteAllText(copy, Path.GetFileName(copy));
        Storage.BeforeOperation = (operation, full) =>
        {
            var movesAside = full.StartsWith(path + Storage.DamagedSuffix, StringComparison.Ordinal);
            if (operation == FileOperation.Rename && movesAside)
                throw new IOException("Busy");
        };
        List<string> told = [];
        Log.Written += entry => told.Add(entry.Message);

        var storage = new Storage(folder.Path);
        var failure = Record.Exception(() =>
        {
            if (written)
                storage.WriteText(Progress, "new");
            else
                Assert.Null(storage.ReadParsed(Progress, text => text));
        });

        Assert.All(copies, copy => Assert.Equal(Path.GetFileName(copy), File.ReadAllText(copy)));
        Assert.Equal("kept", File.ReadAllText(Path.Join(path, "kept")));
        Assert.Equal(written ? "Busy" : null, failure?.Message);
        Assert.Equal(written ? [] : [$"{Progress} could neither be read nor kept aside: Busy"], told);
    });

    /// <summary>
    /// A folder at the services' record of the app is told as one at any other data file, in one line of warning that a
    /// player does not see, and is set aside.
    /// </summary>
    [Fact]
    public void AFolderAtTheAppsRecordIsToldInWarningsOfOneLine()
    {
        using var folder = new TempFolder();
        Plant(folder["ka_app_prst"], Entry.Folder, "kept");

        // Every tagged line is logged too, so that a second line would be seen.
        File.WriteAllText(folder["debug_config.txt"], "all");
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            Assert.DoesNotContain(driver.Logged, entry => entry.Level > LogLevel.Warning);
            var told = Assert.Single(driver.Logged, entry => entry.Message.Contains("ka_app_prst"));
            Assert.Equal(LogLevel.Warning, told.Level);
            Assert.DoesNotContain('\n', told.Message);
            Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("It is a folder, not a file."));
        });

        Assert.Equal("kept", File.ReadAllText(folder["ka_app_prst.damaged/kept"]));
    }

    /// <summary>
    /// Takes the lock or, for a data file, wins the first level, as a start of the game would; what was logged.
    /// </summary>
    private static List<string> Use(TempFolder folder, string name)
    {
        List<string> told = [];
        if (name == Storage.LockName)
        {
            IsolatedContext.Run(() =>
            {
                Log.Written += entry => told.Add(entry.Message);
                using var held = new Storage(folder.Path).TakeLock();
            });
            return told;
        }

        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            driver.SolveBoard();
            Assert.False(Storage.Data.IsRefusingSaves);
            Assert.Null(driver.AlertTitle);
            told.AddRange(driver.Logged.Select(logged => logged.Message));
        });
        return told;
    }

    /// <summary>Another process that holds the file as the lock is held, until its input is closed.</summary>
    private static Process HoldElsewhere(string lockFile)
    {
        var holder = Process.Start(new ProcessStartInfo("flock", ["-n", lockFile, "sh", "-c", "echo held; read _"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }

    /// <summary>What stat(1) calls what stands at the path, a link not followed.</summary>
    private static string KindOf(string path)
    {
        var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        var kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    /// <summary>Asserts that a second holder of the storage's lock is told at once, at its first open, that it is held.</summary>
    private static void AssertHeld(Storage storage)
    {
        var before = Storage.BeforeOperation;
        var opens = 0;
        Storage.BeforeOperation = (operation, full) =>
        {
            opens += operation == FileOperation.Create ? 1 : 0;
            before?.Invoke(operation, full);
        };
        var refused = Assert.ThrowsAny<IOException>(() => storage.TakeLock().Dispose());
        Storage.BeforeOperation = before;
        Assert.Equal((OperatingSystem.IsLinux() ? 11 : 35, 1), (refused.HResult, opens));
    }

    /// <summary>
    /// Takes from the calling thread the rights by which root opens any file whatever its permissions. On Linux each
    /// thread has rights of its own, so the rest of the process keeps them, and they end with the thread.
    /// </summary>
    private static void KeepToPermissions()
    {
        // The header of the call's third version, naming the calling thread, and the rights in two words of 32 bits,
        // each word's effective ones first.
        const int PassOverPermissions = 1 << 1, PassOverReadPermissions = 1 << 2;
        int[] header = [0x20080522, 0];
        var rights = new int[6];
        Assert.Equal(0, GetRights(header, rights));
        rights[0] &= ~(PassOverPermissions | PassOverReadPermissions);
        Assert.Equal(0, SetRights(header, rights));
    }

    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static extern int GetRights(int[] header, int[] rights);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static extern int SetRights(int[] header, int[] rights);

    private static async Task StartUnlessItHangs(string path, Action start)
    {
        var started = Task.Run(start);
        try
        {
            await started.WaitAsync(TimeSpan.FromMinutes(2));
        }
        catch (TimeoutException)
        {
            // Lets a start that waits for a writer or a reader of the pipe go on: one that opens it for both never waits.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
            {
            }

            await started.WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Fail($"The start hangs on {path}.");
        }
    }

    /// <summary>Makes the entry at the path; a huge file holds <paramref name="content"/> and much white space.</summary>
    internal static void Plant(string path, Entry entry, string content)
    {
        switch (entry)
        {
            case Entry.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Join(path, "kept"), content);
                break;
            case Entry.FolderLink:
                Directory.CreateDirectory(path + ".target");
                File.WriteAllText(Path.Join(path + ".target", "kept"), content);
                Directory.CreateSymbolicLink(path, path + ".target");
                break;
            case Entry.NamedPipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Entry.Socket:
                // Moved, since the socket deletes the file at its name when it is closed.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            case Entry.DanglingLink:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case Entry.Device:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case Entry.DeviceNode:
                Process.Start("mknod", [path, "c", "1", "3"]).WaitForExit();
                break;
            case Entry.FileLink:
                File.WriteAllText(path + ".target", content);
                File.CreateSymbolicLink(path, path + ".target");
                break;
            default:
                // Spaces, not zero bytes, so that the text would parse if it were read whole.
                using (var file = File.Create(path))
                {
                    file.Write(Encoding.UTF8.GetBytes(content));
                    var spaces = new byte[1 << 20];
                    Array.Fill(spaces, (byte)' ');
                    while (file.Length <= Storage.MaxFileLength)
                        file.Write(spaces);
                }

                break;
        }
    }

    [Fact]
    public void StoredCountsBelowTheirRangeAreReadAsTheLeastAndLeftAsTheyAre() => Scenario.Run(driver =>
    {
        QV_Data.SetInt(GameConst.AppRecorder, RecordKey.Level, -565, saveNow: true);
        QV_ItemMgr.SetItemCount(GameConst.HintItemID, -5, saveNow: true);
        var stored = File.ReadAllBytes(Storage.Data.Resolve(Progress));

        driver.StartGame();

        Assert.Equal((1, 0), (GameApp.player.TopLevel, BuyHelper.hintCount));
        Assert.Equal(stored, File.ReadAllBytes(Storage.Data.Resolve(Progress)));
        Assert.DoesNotContain(Scenes.FindComponents<Text>(), text => Regex.IsMatch(text.Value, @"-\d"));
        // A player at the first level begins on its board.
        driver.SolveBoard();
        Assert.Equal(2, GameApp.player.TopLevel);
    });
}
