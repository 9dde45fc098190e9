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
    ];

    [Theory]
    [MemberData(nameof(ForeignJournals))]
    public void AJournalThatNoSaveWroteIsSetAsideAndTheFilesStand(string journal)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Progress], "level 55");
        File.WriteAllText(folder[Storage.LockName], "held");
        File.WriteAllText(folder[Storage.JournalName], journal);

        Scenario.Run(folder, driver => driver.Frames());

        Assert.Equal(("level 55", "held"), (File.ReadAllText(folder[Progress]), File.ReadAllText(folder[".lock"])));
        Assert.Equal(journal, File.ReadAllText(folder[Storage.JournalName + Storage.DamagedSuffix]));
        Assert.DoesNotContain(
            new Storage(folder.Path).ListFiles(recursive: true),
            name => name is "sys.jsn" or "a" || name.EndsWith(".pending", StringComparison.Ordinal));
        Assert.False(File.Exists("/planted"));
    }

    [Fact]
    public void AJournalOfSavesIsCompleted()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Progress], "level 55");
        File.WriteAllText(folder[Storage.JournalName], """{"apprecorder.jsn":"aGk=", "sub/notes":"aGk="}""");

        Scenario.Run(folder, driver => driver.Frames());

        Assert.Equal(("hi", "hi"), (File.ReadAllText(folder[Progress]), File.ReadAllText(folder["sub/notes"])));
        Assert.False(File.Exists(folder[Storage.JournalName]));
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
