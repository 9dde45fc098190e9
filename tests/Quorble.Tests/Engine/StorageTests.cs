using Microsoft.Win32.SafeHandles;

namespace Quorble.Tests;

public class StorageTests
{
    [Fact]
    public void AFaultAtAnyStepOfAWriteLeavesTheOldContent() => Scenario.Run(driver =>
    {
        (Action<int> Arm, bool Crashes)[] faults = [(driver.Disk.FailAt, false), (driver.Disk.CrashAt, true)];
        foreach (var (arm, crashes) in faults)
        {
            Storage.Data.WriteText("save", "old");
            var step = 0;
            do
            {
                arm(++step);
                var failure = Record.Exception(() => Storage.Data.WriteText("save", "new"));
                driver.Disk.Heal();

                Assert.Equal(driver.Disk.HasStruck, failure is IOException);
                Assert.Equal(driver.Disk.HasStruck ? "old" : "new", Storage.Data.ReadText("save"));

                // A write that fails takes its temporary file away; only a crash leaves it, for the next write.
                if (!crashes)
                    Assert.Equal(["save"], Storage.Data.ListFiles());
            }
            while (driver.Disk.HasStruck);

            Assert.True(step > 4);
            Assert.Equal(["save"], Storage.Data.ListFiles());
        }
    });

    /// <summary>
    /// A rename puts the new content in the file's place only after the temporary file has been flushed to the disk,
    /// or a crash could leave the name on content that never reached it.
    /// </summary>
    [Fact]
    public void EveryWriteIsFlushedToTheDiskBeforeItTakesTheName() => Scenario.Run(driver =>
    {
        List<(FileOperation Operation, string Path)> steps = [];
        Storage.BeforeOperation = (operation, path) => steps.Add((operation, path));

        Storage.Data.WriteText("plain", "new");
        new SceneObject("saver").Add<FrameWork>().Work = () =>
        {
            Storage.Data.SaveText("a", "1");
            Storage.Data.SaveText("sub/b", "1");
        };
        driver.Frames();

        var renames = steps.Index().Where(step => step.Item.Operation == FileOperation.Rename).ToList();
        Assert.Equal(
            ["plain", Storage.JournalName, "a", "sub/b"],
            renames.Select(rename => Path.GetRelativePath(Storage.Data.Root, rename.Item.Path)));
        foreach (var (index, (_, full)) in renames)
        {
            var pending = full + ".pending";
            var made = steps.FindLastIndex(index, step => step == (FileOperation.Create, pending));
            Assert.Contains((FileOperation.Flush, pending), steps[made..index]);
        }
    });

    /// <summary>
    /// The disk takes each file's content before the file takes its name, and the names of a step before the next
    /// step, each folder once: a power cut must leave neither a name on content that never reached the disk, nor a
    /// journal that comes back. A folder made for a file is flushed in its own folder at once. The held folder is
    /// flushed by the handle that holds it, and each other by its name.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachFileAndThenItsFolderAreFlushedToTheDisk(bool held) => Scenario.Run(driver =>
    {
        using var holding = held ? Storage.Data.TakeLock() : null;
        List<string> steps = [];
        Storage.BeforeOperation = (operation, full) =>
        {
            if (operation is FileOperation.Rename or FileOperation.Delete)
                steps.Add($"{operation} {NameOf(full)}");
        };
        Storage.FlushToDisk = handle =>
        {
            steps.Add($"Flush {NameOf(OpenedPath(handle))}");
            RandomAccess.FlushToDisk(handle);
        };

        Storage.Data.WriteText("plain", "new");
        new SceneObject("saver").Add<FrameWork>().Work = () =>
        {
            Storage.Data.SaveText("a", "1");
            Storage.Data.SaveText("sub/b", "1");
        };
        driver.Frames();

        Assert.Equal(
            [
                "Flush plain.pending", "Rename plain", "Flush .",
                $"Flush {Storage.JournalName}.pending", $"Rename {Storage.JournalName}", "Flush .",
                "Flush a.pending", "Rename a", "Flush .", "Flush sub/b.pending", "Rename sub/b", "Flush .", "Flush sub",
                $"Delete {Storage.JournalName}", "Flush .",
            ],
            steps);

        // A journal that an earlier try left is written anew for a save of one file, and its deletion flushed too.
        Storage.Data.WriteText(Storage.JournalName, "left");
        steps.Clear();
        new SceneObject("saver").Add<FrameWork>().Work = () => Storage.Data.SaveText("c", "1");
        driver.Frames();
        Assert.Equal(
            [
                $"Flush {Storage.JournalName}.pending", $"Rename {Storage.JournalName}", "Flush .",
                "Flush c.pending", "Rename c", "Flush .", $"Delete {Storage.JournalName}", "Flush .",
            ],
            steps);
    });

    /// <summary>
    /// A flush that the disk refuses fails the save, which is tried again later. Refused for the content, it leaves the
    /// old content in the file's place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlushThatTheDiskRefusesFailsTheSave(bool ofTheFolder) => Scenario.Run(_ =>
    {
        Storage.Data.SaveText("a", "old");
        Storage.FlushToDisk = handle =>
        {
            if (Directory.Exists(OpenedPath(handle)) == ofTheFolder)
                throw new IOException("Injected fault");
            RandomAccess.FlushToDisk(handle);
        };

        Storage.Data.SaveText("a", "new");

        Assert.True(Storage.Data.IsRefusingSaves);
        Assert.Equal(ofTheFolder ? "new" : "old", File.ReadAllText(Storage.Data.Resolve("a")));
        Assert.Equal(["a"], Storage.Data.ListFiles());
        Storage.FlushToDisk = RandomAccess.FlushToDisk;
        Assert.True(Storage.Data.Commit());
        Assert.Equal("new", File.ReadAllText(Storage.Data.Resolve("a")));
    });

    /// <summary>
    /// Each folder made, and each missing one above it, from the top down, is flushed in the folder that holds it once
    /// it is made, so that a power cut cannot take it with what is written in it: a folder for a file, the data folder
    /// made at a first start, and the data folder made again after it was removed. A flush shows the subfolders that
    /// the flushed folder holds.
    /// </summary>
    [Theory]
    [InlineData("write", "Make d/a, Flush d [a], Make d/a/b, Flush d/a [b], Flush d/a/b/file.pending, "
        + "Rename d/a/b/file, Flush d/a/b []")]
    [InlineData("first start", "Make d, Flush . [d], Make d/a, Flush d [a]")]
    [InlineData("made again", "Make d, Flush . [d], Flush d/old.pending, "
        + "Rename d/old, Flush d [], Flush d/file.pending, Rename d/file, Flush d []")]
    [InlineData("made again where its link leads", "Make real, Flush . [real], Make real/d, Flush real [d], Make d, "
        + "Flush real/d/old.pending, Rename d/old, Flush real/d [], Flush real/d/file.pending, Rename d/file, "
        + "Flush real/d []")]
    public void EachFolderMadeIsFlushedInTheFolderThatHoldsIt(string how, string expected) => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var throughLink = how == "made again where its link leads";
        if (throughLink)
        {
            Directory.CreateDirectory(folder["real/d"]);
            Directory.CreateSymbolicLink(folder["d"], folder["real/d"]);
        }
        var storage = new Storage(folder["d"]);
        if (how != "first start")
            storage.WriteText("old", "x");
        using var held = how.StartsWith("made again", StringComparison.Ordinal) ? storage.TakeLock() : null;
        if (held is not null)
            Directory.Delete(throughLink ? folder["real"] : storage.Root, recursive: true);
        List<string> steps = [];
        Storage.BeforeOperation = (operation, full) =>
        {
            if (operation is FileOperation.CreateFolder or FileOperation.Rename)
                steps.Add($"{(operation == FileOperation.Rename ? "Rename" : "Make")} {Named(full)}");
        };
        Storage.FlushToDisk = handle =>
        {
            var full = OpenedPath(handle);
            var folders = Directory.Exists(full)
                ? $" [{string.Join(", ", Directory.GetDirectories(full).Select(Path.GetFileName).Order())}]"
                : "";
            steps.Add($"Flush {Named(full)}{folders}");
            RandomAccess.FlushToDisk(handle);
        };

        switch (how)
        {
            case "write":
                storage.WriteText("a/b/file", "new");
                break;
            case "first start":
                Storage.Anywhere.CreateFolder(folder["d/a"]);
                break;
            default:
                storage.WriteText("file", "new");
                break;
        }

        Assert.Equal(expected, string.Join(", ", steps));

        string Named(string full) => Path.GetRelativePath(folder.Path, full);
    });

    /// <summary>
    /// A folder whose name the disk refuses to flush fails the save that made it, as the flush of a file's folder
    /// does, told by that refusal, and is removed again: the next try makes it, flushes its name and writes the file.
    /// Both for a folder of files and for the data folder made again after its removal.
    /// </summary>
    [Theory]
    [InlineData("d/sub")]
    [InlineData("d")]
    public void AFolderWhoseNameTheDiskRefusesToFlushFailsTheSaveAndIsMadeAgain(string made) =>
        IsolatedContext.Run(() =>
        {
            using var folder = new TempFolder();
            var storage = new Storage(folder["d"]);
            storage.WriteText("old", "x");
            using var held = storage.TakeLock();
            if (made == "d")
                Directory.Delete(storage.Root, recursive: true);
            var (full, parent) = (folder[made], Path.GetDirectoryName(folder[made]));
            var refused = true;
            List<bool> seen = [];
            Storage.FlushToDisk = handle =>
            {
                if (OpenedPath(handle) == parent)
                {
                    if (refused)
                        throw new IOException("Injected fault");
                    seen.Add(Directory.Exists(full));
                }
                RandomAccess.FlushToDisk(handle);
            };
            List<string> told = [];
            Log.Written += entry => told.Add(entry.Message);

            storage.SaveText(Path.GetRelativePath(storage.Root, Path.Join(full, "file")), "new");

            Assert.True(storage.IsRefusingSaves);
            var failure = Assert.Single(told, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
            Assert.EndsWith(": Injected fault", failure);
            Assert.False(Directory.Exists(full));
            refused = false;
            Assert.True(storage.Commit());
            Assert.Equal([true], seen);
            Assert.Equal("new", File.ReadAllText(Path.Join(full, "file")));
        });

    /// <summary>
    /// A folder whose name the disk refuses to flush is removed only while it is empty: what another program put in it
    /// meanwhile stays, with the folder.
    /// </summary>
    [Fact]
    public void AFolderWhoseNameTheDiskRefusesToFlushKeepsWhatCameInMeanwhile() => IsolatedContext.Run(() =>
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder["d"]);
        storage.WriteText("old", "x");
        Storage.FlushToDisk = handle =>
        {
            if (Directory.Exists(folder["d/sub"]))
            {
                File.WriteAllText(folder["d/sub/theirs"], "kept");
                throw new IOException("Injected fault");
            }
            RandomAccess.FlushToDisk(handle);
        };

        Assert.Equal("Injected fault", Record.Exception(() => storage.WriteText("sub/file", "new"))?.Message);
        Assert.Equal("kept", File.ReadAllText(folder["d/sub/theirs"]));
    });

    /// <summary>
    /// What a save writes, a read must take: a file longer than that stays in memory, the file on the disk stays as it
    /// was, and the refusal is told once. A journal that would be too long is never made, which would take several
    /// times the files' memory: the largest file goes on its own instead, and all of them are written.
    /// </summary>
    [Theory]
    [InlineData(1, Storage.MaxFileLength + 1, true)]
    [InlineData(3, Storage.MaxFileLength / 4 + 1, false)] // each file fits, but not their journal in Base64
    [InlineData(2, Storage.MaxFileLength / 4, false)] // their journal fits
    public void ASaveLongerThanAReadTakesIsRefusedAndTheOldFilesStay(int files, long length, bool refused)
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            var names = Enumerable.Range(0, files).Select(file => $"file{file}").ToList();
            names.ForEach(name => Storage.Data.WriteText(name, "old"));
            var (refusals, tooLong) = (0, 0);
            Storage.Data.SavesRefused += () => refusals++;
            Storage.Data.SaveTooLong += _ => tooLong++;

            var content = new byte[length];
            new SceneObject("saver").Add<FrameWork>().Work =
                () => names.ForEach(name => Storage.Data.Save(name, content));
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            driver.Frames();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

            Assert.Equal((0, refused ? 1 : 0, false), (refusals, tooLong, Storage.Data.IsRefusingSaves));
            Assert.Equal(length, Storage.Data.ReadBytes(names[^1])!.Length);
            Assert.Equal(names, Storage.Data.ListFiles().Order());
            var disk = new Storage(folder.Path);
            Assert.All(names, name => Assert.Equal(refused ? 3 : length, disk.ReadBytes(name)!.Length));
            if (refused)
                Assert.InRange(allocated, 0, 2 * files * length);
        });
    }

    /// <summary>
    /// A file too long for a journal beside another is written on its own, and one that no read takes stays in memory
    /// alone: neither keeps the other files of its frame from the disk, nor those of later saves.
    /// </summary>
    [Theory]
    [InlineData(50L << 20, true)]
    [InlineData(Storage.MaxFileLength + 1, false)]
    public void ALongFileKeepsNoOtherFromTheDisk(long length, bool reachesTheDisk)
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            var disk = new Storage(folder.Path);
            disk.WriteText("long", "old");
            List<string> told = [];
            Storage.Data.SaveTooLong += told.Add;

            var content = new byte[length];
            foreach (var text in new[] { "1", "2" })
            {
                new SceneObject("saver").Add<FrameWork>().Work = () =>
                {
                    Storage.Data.SaveText("small", text);
                    Storage.Data.Save("long", content);
                };
                driver.Frames();

                Assert.Equal(text, disk.ReadText("small"));
                Assert.Equal(reachesTheDisk ? length : 3, disk.SizeOf("long"));
            }
            Storage.Data.SaveText("other", "1");

            Assert.Equal("1", disk.ReadText("other"));
            Assert.False(Storage.Data.IsRefusingSaves);
            Assert.Equal(reachesTheDisk ? [] : ["long"], told);
            Assert.Equal(["long", "other", "small"], disk.ListFiles().Order());
        });
    }

    /// <summary>
    /// The length of a journal is weighed before it is made with its names, quotes and digest counted in: two files
    /// whose Base64 alone fits, but whose journal <c>{"file0":"…", "file1":"…", "/sha256":"…"}</c> passes the limit
    /// by two bytes, are still both written, and no save is refused.
    /// </summary>
    [Fact]
    public void FilesWhoseJournalPassesTheLimitByItsNamesAndDigestAreStillWritten()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // 82 bytes around the two Base64 texts, which make the limit less 80 together.
            var content = new byte[(Storage.MaxFileLength - 80) / 2 / 4 * 3];
            new SceneObject("saver").Add<FrameWork>().Work = () =>
            {
                Storage.Data.Save("file0", content);
                Storage.Data.Save("file1", content);
            };
            driver.Frames();

            Assert.False(Storage.Data.IsRefusingSaves);
            var disk = new Storage(folder.Path);
            Assert.All(["file0", "file1"], name => Assert.Equal(content.Length, disk.SizeOf(name)));
        });
    }

    /// <summary>
    /// A file too long to go in the journal with the others is written after them: a crash at any step leaves the
    /// others all old or all new, and that file new only once they are.
    /// </summary>
    [Fact]
    public void ACrashWhileALongFileIsSavedLeavesTheOthersAllOldOrAllNewAndItNewOnlyAfterThem()
    {
        var content = new byte[50 << 20];
        var (step, struck) = (0, true);
        while (struck)
        {
            using var folder = new TempFolder();
            step++;
            Scenario.Run(folder, driver =>
            {
                foreach (var name in (string[])["a", "b", "long"])
                    Storage.Data.WriteText(name, "old");
                driver.Disk.CrashAt(step);
                new SceneObject("saver").Add<FrameWork>().Work = () =>
                {
                    Storage.Data.SaveText("a", "new");
                    Storage.Data.SaveText("b", "new");
                    Storage.Data.Save("long", content);
                };
                driver.Frames();
                struck = driver.Disk.HasStruck;
                driver.Disk.Heal();
                driver.Kill();
            });

            Scenario.Run(folder, _ =>
            {
                var others = (Storage.Data.ReadText("a"), Storage.Data.ReadText("b"));
                var isLongNew = Storage.Data.SizeOf("long") == content.Length;
                Assert.True(
                    others is ("old", "old") && !isLongNew || others is ("new", "new"),
                    $"A crash at step {step} left {others} and the long file {(isLongNew ? "new" : "old")}.");
            });
        }

        Assert.True(step > 10);
    }

    /// <summary>A read that the disk refuses once, as faulty or as forbidden, is tried again before it counts.</summary>
    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void AReadThatTheDiskRefusesIsTriedOnceMore(Type refusal) => Scenario.Run(_ =>
    {
        Storage.Data.WriteText("file", "kept");
        var full = Storage.Data.Resolve("file");
        var reads = 0;
        Storage.BeforeOperation = (operation, path) =>
        {
            if (operation == FileOperation.Read && path == full && reads++ == 0)
                throw (Exception)Activator.CreateInstance(refusal, "Injected fault")!;
        };

        Assert.Equal("kept", Storage.Data.ReadText("file"));
        Assert.Equal(2, reads);
    });

    [Fact]
    public void AWriteOrAnAppendLongerThanAReadTakesIsRefused() => Scenario.Run(_ =>
    {
        Storage.Data.WriteBytes("file", new byte[Storage.MaxFileLength]);
        Assert.Throws<IOException>(() => Storage.Data.WriteBytes("file", new byte[Storage.MaxFileLength + 1]));
        Assert.Equal(Storage.MaxFileLength, Storage.Data.ReadBytes("file")!.Length);

        using (var log = File.Create(Storage.Data.Resolve("log")))
            log.SetLength(Storage.MaxFileLength - 1);
        Storage.Data.AppendText("log", "x");
        Assert.Throws<IOException>(() => Storage.Data.AppendText("log", "x"));
        Assert.Equal(Storage.MaxFileLength, Storage.Data.SizeOf("log"));

        Assert.Equal(["file", "log"], Storage.Data.ListFiles().Order());
    });

    [Fact]
    public void RefusesPathsThatLeaveTheFolder()
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder["root"]);
        storage.WriteText(folder["root/a/../inside"], "x", byteOrderMark: true);

        foreach (var path in new[] { "../out", "a/../../out", folder["out"], folder["root2/out"], "nul\0", "" })
            Assert.Throws<IOException>(() => storage.WriteText(path, "x"));

        Assert.Equal(["root/inside"], new Storage(folder.Path).ListFiles(recursive: true));
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'x'], storage.ReadBytes("inside"));
        Assert.Equal("x", storage.ReadText("inside"));
    }

    [Fact]
    public void NeitherListsNorWritesNorDeletesThroughALink()
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder["root"]);
        var outside = new Storage(folder["outside"]);
        outside.WriteText("precious", "x");
        storage.WriteText("sub/own", "x");
        Directory.CreateSymbolicLink(folder["root/sub/link"], outside.Root);

        Assert.Equal(["sub/own"], storage.ListFiles(recursive: true));
        Assert.Throws<IOException>(() => storage.WriteText("sub/link/planted", "x"));
        Assert.Throws<IOException>(() => storage.ClearFolder("sub/link"));

        // A link where a write makes its temporary file, or where it appends.
        File.CreateSymbolicLink(storage.Resolve("save.pending"), outside.Resolve("precious"));
        File.CreateSymbolicLink(storage.Resolve("other.pending"), outside.Resolve("planted"));
        File.CreateSymbolicLink(storage.Resolve("log"), outside.Resolve("precious"));
        storage.WriteText("save", "new");
        storage.WriteText("other", "new");
        Assert.Equal(("new", "new"), (storage.ReadText("save"), storage.ReadText("other")));
        Assert.Equal("x", outside.ReadText("precious"));
        Assert.Throws<IOException>(() => storage.AppendText("log", "new"));
        storage.ClearFolder();

        Assert.Empty(Directory.GetFileSystemEntries(storage.Root));
        Assert.Equal(["precious"], outside.ListFiles());
    }

    /// <summary>The first append makes the file, and each later one adds to its end.</summary>
    [Fact]
    public void AppendsFollowOneAnother()
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder.Path);

        foreach (var text in new[] { "ab", "cd", "ef" })
            storage.AppendText("sub/log", text);

        Assert.Equal("abcdef", storage.ReadText("sub/log"));
    }

    /// <summary>A link to a file is read as the file, neither refused nor kept aside.</summary>
    [Fact]
    public void AFileIsReadThroughALink()
    {
        using var folder = new TempFolder();
        var storage = new Storage(folder.Path);
        storage.WriteText("real", "kept");
        File.CreateSymbolicLink(storage.Resolve("linked"), storage.Resolve("real"));

        Assert.Equal("kept", storage.ReadText("linked"));
        Assert.True(storage.LinkExists("linked"));
    }

    /// <summary>A file that grows while it is read, and so turns out longer than it said when it was opened.</summary>
    [Theory]
    [InlineData(200_000)]
    [InlineData(Storage.MaxFileLength)]
    [InlineData(Storage.MaxFileLength + 1)]
    public void AFileLongerThanItSaidIsReadWholeUpToTheLimit(long grownTo) => Scenario.Run(_ =>
    {
        Storage.Data.WriteText("grows", "{}");
        var full = Storage.Data.Resolve("grows");
        Storage.BeforeOperation = (operation, path) =>
        {
            if (operation == FileOperation.Read && path == full)
            {
                using var file = File.OpenWrite(path);
                file.SetLength(grownTo);
            }
        };

        if (grownTo > Storage.MaxFileLength)
        {
            Assert.Throws<UnreadableFileException>(() => Storage.Data.ReadBytes("grows"));
            return;
        }
        var read = Storage.Data.ReadBytes("grows")!;
        Assert.Equal(grownTo, read.Length);
        Assert.Equal("{}"u8.ToArray(), read[..2]);
    });

    [Fact]
    public void AFileThatSaysItIsLargerThanTheLimitIsRefusedUnread() => Scenario.Run(_ =>
    {
        var full = Storage.Data.Resolve("huge");
        using (var file = File.Create(full))
            file.SetLength(Storage.MaxFileLength + 1);
        var reads = 0;
        Storage.BeforeOperation = (operation, path) => reads += operation == FileOperation.Read && path == full ? 1 : 0;

        Assert.Throws<UnreadableFileException>(() => Storage.Data.ReadBytes("huge"));
        Assert.Equal(0, reads);
    });

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsKeptAside()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], """{"cut":""");
        Scenario.Run(folder, _ =>
        {
            Assert.Equal(5, Preferences.GetInt("count", 5));
            Preferences.SetInt("count", 6);
        });
        Scenario.Run(folder, _ => Assert.Equal(6, Preferences.GetInt("count")));

        Assert.Equal("""{"cut":""", File.ReadAllText(folder["preferences.json.damaged"]));
    }

    [Fact]
    public void PreferencesThatTheDiskRefusesToReadAreKeptAsideAndStartAnew()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], """{"count":"7"}""");
        Scenario.Run(folder, driver =>
        {
            driver.Disk.FailReadsOf(folder["preferences.json"]);
            Assert.Equal(5, Preferences.GetInt("count", 5));
            Preferences.SetInt("count", 6);
        });
        Scenario.Run(folder, _ => Assert.Equal(6, Preferences.GetInt("count")));

        Assert.Equal("""{"count":"7"}""", File.ReadAllText(folder["preferences.json.damaged"]));
    }

    [Fact]
    public void SettingsAreOverriddenKeyByKeyAndAMalformedFileStopsTheStart() =>
        Scenario.Run(new ScenarioOptions { Settings = """{"backend_address":"http://host"}""" }, _ =>
        {
            Assert.Equal("http://host", Settings.Get("backend_address"));
            Assert.NotEmpty(Settings.Get("byte_scramble_key"));

            string[] malformed = ["", "[]", "{\n\"a\":", """{"a\n":{}}""", """{"a":1}""", """{"a":true}"""];
            foreach (var text in malformed)
            {
                Storage.Data.WriteText(Settings.FileName, text);
                var message = Assert.Throws<StartupException>(Settings.Load).Message;

                Assert.Contains(Storage.Data.Resolve(Settings.FileName), message);
                Assert.DoesNotContain('\n', message);
                Assert.Equal(text, Storage.Data.ReadText(Settings.FileName));
            }
        });

    [Fact]
    public void AKeyThatTheGameDoesNotKnowIsNamedInOneWarning() =>
        Scenario.Run(new ScenarioOptions { Settings = """{"backend_address":"", "bakend_address":"http://host"}""" },
            driver =>
            {
                var warning = Assert.Single(driver.Logged, entry => entry.Message.Contains(Settings.FileName));
                Assert.Equal(LogLevel.Warning, warning.Level);
                Assert.Contains("\"bakend_address\"", warning.Message);
                Assert.DoesNotContain('\n', warning.Message);
            });

    /// <param name="byteKey">Null for a settings file that is a folder.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("too short")]
    [InlineData("forty-five characters, but not bytes: ü......")]
    public void AnUnusableSettingStopsTheStartInOneLine(string? byteKey)
    {
        using var folder = new TempFolder();
        if (byteKey is null)
            Directory.CreateDirectory(folder[Settings.FileName]);
        var options = new ScenarioOptions
        {
            Folder = folder,
            Settings = byteKey is null ? null : $$"""{"byte_scramble_key": "{{byteKey}}"}""",
        };

        var failure = Assert.ThrowsAny<Exception>(() => Scenario.Run(options, _ => { }));

        Assert.Contains(byteKey is null ? folder[Settings.FileName] : "byte_scramble_key", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void AJournalThatStaysIsRewrittenBySavesSoTheNextStartPutsNothingOlderBack()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // The disk refuses to delete the journal, so the one of a frame that saved two files stays.
            Storage.BeforeOperation = (operation, path) =>
            {
                if (operation == FileOperation.Delete && Path.GetFileName(path) == Storage.JournalName)
                    throw new IOException("Injected fault");
            };
            new SceneObject("saver").Add<FrameWork>().Work = () =>
            {
                Storage.Data.SaveText("a", "1");
                Storage.Data.SaveText("b", "1");
            };
            driver.Frames();
            Assert.True(Storage.Data.IsRefusingSaves);

            Storage.Data.Delete("b");
            Storage.Data.SaveText("a", "2");
            driver.Disk.Heal();
            driver.Kill();
        });

        Scenario.Run(folder, _ =>
        {
            Assert.Equal("2", Storage.Data.ReadText("a"));
            Assert.False(Storage.Data.FileExists("b"));
        });
    }

    private static string NameOf(string full) => Path.GetRelativePath(Storage.Data.Root, full);

    /// <summary>The path of what the handle has open, as the system tells it.</summary>
    private static string OpenedPath(SafeFileHandle handle) =>
        new FileInfo($"/proc/self/fd/{handle.DangerousGetHandle()}").LinkTarget!;

    /// <summary>Does its work in the next frame, where saves are gathered.</summary>
    private sealed class FrameWork : Component
    {
        public Action? Work { get; set; }

        protected override void OnStep()
        {
            Work?.Invoke();
            Work = null;
        }
    }
}
