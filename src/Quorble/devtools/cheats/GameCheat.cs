using System.Globalization;

/// <summary>The game's cheat codes: level jumps, hints, and switches that bring up rare screens on demand.</summary>
public static class GameCheat
{
    private const string GotoWord = "gotolevel";
    private const string ResetWord = "resetlevelrecord";
    private const string HintItem = GameConst.HintItemID;

    public static Player player => GameApp.player;

    public static LevelMgr levelMgr => GameApp.levelMgr;

    /// <summary>Runs a line, as a command of the framework if it is one. An unknown line does nothing.</summary>
    public static void ExecuteCheatCode(string code, bool showAlert)
    {
        if (QV_Backdoor.DealCommand(code))
            return;

        code = code.ToLowerInvariant();
        var succeeded = false;
        if (code == "package")
        {
            Tell("Package:", GetPackageName());
            return;
        }

        if (code == "showdpbegin")
            Tell("dp_begin:", levelMgr.GetDpBeginString());
        else if (code.StartsWith(GotoWord, StringComparison.Ordinal))
            succeeded = GotoLevel(code);
        else if (code.StartsWith(ResetWord, StringComparison.Ordinal))
            succeeded = Resetlevelrecord(code);
        else if (TryExactCode(code))
            succeeded = true;
        else
            return;

        if (succeeded && showAlert)
            Tell("Backdoor", code + " success.");
        QV_Ovx.TrackeventMarkTestDevice();
    }

    /// <returns>Whether the line named a level that the player has not passed.</returns>
    public static bool GotoLevel(string code)
    {
        if (TargetLevel(code, GotoWord) is not { } level)
            return false;
        SetTopLevel(level);
        return true;
    }

    /// <summary>Jumps like <see cref="GotoLevel"/> and gives every earlier level a fresh record.</summary>
    public static bool Resetlevelrecord(string code)
    {
        if (TargetLevel(code, ResetWord) is not { } level)
            return false;
        SetTopLevel(level);
        for (var earlier = 1; earlier < level; earlier++)
            player.ResetLevelRecord(earlier, isSaveNow: earlier == level - 1);
        return true;
    }

    public static string GetPackageName() => LumacoreSettings.GetTargetType() switch
    {
        QV_Utils.TARGET_IOS => LumacoreSettings.Instance.iosOutputName,
        QV_Utils.TARGET_GOOGLE => LumacoreSettings.Instance.googleOutputName,
        QV_Utils.TARGET_AMAZON => LumacoreSettings.Instance.amazonOutputName,
        _ => "",
    };

    private static bool TryExactCode(string code)
    {
        switch (code)
        {
            case "rich": BuyHelper.IncreaseHint(999, 5, "reverd_0", 0.017f, true); break;
            case "poor": QV_ItemMgr.ConsumeItem(HintItem, QV_ItemMgr.GetItemCount(HintItem), null, "", ""); break;
            case "unlockall": SetTopLevel(levelMgr.levelCount); break;
            case "showaudiotest": player._audio_test = true; break;
            case "noninvitable": player._non_invitable_friends_test = true; break;
            case "resumeinvitable": player._non_invitable_friends_test = false; break;
            case "showpack": player._win_main_panel_test = true; break;
            case "showcmpl": player._win_all_panel_test = true; break;
            case "showrate": player._win_main_panel_test = player._rate_test = true; break;
            case "showqu": player._win_main_panel_test = player._qu_test = true; break;
            case "onekey": player._one_key_test = true; break;
            default: return false;
        }

        return true;
    }

    // The top pack and sub-level stop at the last level; only the top level tells that it has been won too.
    private static int? TargetLevel(string code, string word) =>
        code.StartsWith(word, StringComparison.Ordinal)
        && int.TryParse(code.AsSpan(word.Length), CultureInfo.InvariantCulture, out var level)
        && level >= player.TopLevel
            ? Math.Min(level, levelMgr.levelCount + 1)
            : null;

    private static void SetTopLevel(int level)
    {
        QV_Data.SetInt(GameConst.AppRecorder, RecordKey.Level, level, saveNow: true);
        player.GetLocalRecoder();
    }

    private static void Tell(string title, string message) => QV_Utils.OpenAlertDialog(title, message, "OK", null);
}
