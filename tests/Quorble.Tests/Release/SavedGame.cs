using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;

namespace Quorble.Tests;

/// <summary>Data folders with some progress in them, and what a player would miss of it.</summary>
internal static class SavedGame
{
    public const int Hints = 7;

    // Many faults leave the same files behind, and a start costs a second.
    private static readonly ConcurrentDictionary<string, string> s_restarts = new();

    /// <summary>The folder of a player who has opened the top level and found all but so many of its words.</summary>
    public static TempFolder At(int level, int wordsLeft, string button = "btn_Progress")
    {
        var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            QV_Data.SetBool(GameConst.EventRecorder, RecordKey.NotificationRequestPop, true, saveNow: true);
            driver.StartGame(level, Hints);
            driver.TapButton(button);
            driver.WaitForBoard();
            Driver.OpenWords(driver.Board).SkipLast(wordsLeft).ToList().ForEach(driver.TraceWord);
        });
        return folder;
    }

    public static TempFolder CopyOf(TempFolder original)
    {
        var copy = new TempFolder();
        foreach (var name in FilesOf(original))
            new Storage(copy.Path).WriteBytes(name, File.ReadAllBytes(original[name]));

        // Another seed than the first start's, or the store would hand out the same transaction id again.
        copy.CountStart();
        return copy;
    }

    public static List<string> FilesOf(TempFolder folder) => new Storage(folder.Path).ListFiles(recursive: true);

    /// <summary>The progress of the running game, by the file that holds it.</summary>
    public static SortedDictionary<string, string> Progress() => new()
    {
        ["apprecorder.jsn"] = string.Create(
            CultureInfo.InvariantCulture,
            $"level {GameApp.player.TopLevel} daily {GameApp.player.DailyTopFinishedLevel}"),
        ["qv_item_recorder.jsn"] = $"hints {StoredValue.From(BuyHelper.hintCount)}",
        ["sys.jsn"] = $"no ads {QV_AdsUtils.IsRemoveAds()}",
        ["hintrecorder.jsn"] = $"{QV_Data.GetJsonNode(GameConst.NormalRecorder)}",
        ["dailyrecorder.jsn"] = $"{QV_Data.GetJsonNode(GameConst.DailyRecorder)}",
    };

    public static string Summary() => string.Join(", ", Progress().Values);

    /// <summary>The progress at the next start, once the store has delivered what it owes.</summary>
    public static string AfterRestart(TempFolder folder) =>
        s_restarts.GetOrAdd(Fingerprint(folder), _ => Restart(folder));

    private static string Fingerprint(TempFolder folder) => string.Concat(
        FilesOf(folder).Select(name => name + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(folder[name])))));

    private static string Restart(TempFolder folder)
    {
        var summary = "";
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            driver.Seconds(0.5);
            summary = Summary();
            driver.Kill();
        });
        return summary;
    }
}
