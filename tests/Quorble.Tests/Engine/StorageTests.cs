namespace Quorble.Tests;

public class StorageTests
{
    [Fact]
    public void AFaultAtAnyStepOfAWriteLeavesTheOldContent() => Scenario.Run(driver =>
    {
        foreach (var arm in new Action<int>[] { driver.Disk.FailAt, driver.Disk.CrashAt })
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
            }
            while (driver.Disk.HasStruck);

            Assert.True(step > 4);
            Assert.Equal(["save"], Storage.Data.ListFiles());
        }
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
