/*
 * Brings the game up in two stages. OnCreated makes this object the shared instance and starts the
 * services; OnStarted then loads the player's data and, three frames later, opens the play screen
 * or the home screen, depending on the player's progress. Screens share the static level manager,
 * player and mode. Redeem actions and version updates come in through overrides of the base class.
 */
using System.Collections;
using System.Globalization;
using Tamberlo.App;

/// <summary>Starts the game, opens its first screen and holds the state that every screen reads.</summary>
public class GameApp : QV_BaseGameApp
{
    /// <summary>
    /// A top level of 2 is still in the tutorial; 3 is past it.
    /// </summary>
    private const int FirstLevelAfterTutorial = 3;
    private const string GameParams = "gameparams";
    private const string TransferFinishedKey = "transfer_item_data_finished";

    public static readonly LevelMgr levelMgr = new();
    public static readonly Player player = new();

    public int TargetFPS = 60;

    /// <summary>
    /// Null until OnCreated has passed its duplicate check, so code that runs earlier must not use
    /// it.
    /// </summary>
    public static GameApp Instance { get; private set; } = null!;

    /// <summary>The kind of puzzle that the play screen is to load.</summary>
    public static GameMode Mode { get; set; }

    public static bool NewVersionFirstRun => QV_Lumacore.IsJustUpdated();

    /// <summary>The transition tag of a way back to the home screen: 1 for a new player and a finished game.</summary>
    public static int HomeTransitionTag => IsInTutorial || player.IsGameFinished() ? 1 : 0;

    private static bool IsInTutorial => player.TopLevel < FirstLevelAfterTutorial;

    public override bool DealRedeemAction(JsonNode actionJson)
    {
        // An action without a value goes to the base class. One with a value ends here and returns
        // true, even if the number can't be parsed. The quotes are trimmed first, so "12" in
        // quotes still parses to 12.
        if (actionJson["action"].Text != "restore_level" || actionJson.Find("value") is not { } value)
            return base.DealRedeemAction(actionJson);

        // The value comes from the backend and joins a line for the cheat interpreter, which knows other commands.
        if (int.TryParse(value.Text?.Trim('"'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            GameCheat.ExecuteCheatCode("gotolevel" + StoredValue.From(level), false);
        else
            Log.Warning("A \"restore_level\" action was ignored: its value is not a whole number.");
        return true;
    }

    public override void OnVersionUpdate()
    {
        // The range includes its start but not its end: "80-90" matches 80 to 89, and the default
        // "90-90" matches nothing. Fewer than two parts match nothing either.
        int[] range =
        [
            .. QV_Data.GetString(GameParams, ParamsUtils.NT_REQSHOWN_VER, "90-90")
                .Split('-', StringSplitOptions.RemoveEmptyEntries).Select(MathUtil.IntOrZero),
        ];
        var previous = QV_Lumacore.GetVersionBeforeUpdate();
        if (range is [int first, int end, ..] && previous >= first && previous < end)
            QV_Notification.MarkRegisterLocalRequstShown();

        // The flag keeps the transfer from running again at later updates.
        if (QV_Data.GetInt(QV_Const.CATEG_SYS, TransferFinishedKey) != 0)
            return;
        QV_ItemMgr.TransferItemData(
            QV_Data.GetString(GameParams, "transfer_item_data_recorder"),
            QV_Data.GetString(GameParams, "transfer_item_data_items").Split(','));
        // Set only after the transfer, so one that throws is tried again at the next call.
        QV_Data.SetInt(QV_Const.CATEG_SYS, TransferFinishedKey, 1, saveNow: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A duplicate object stops here, before it can replace Instance or start the services a
        // second time.
        if (GetInstance() != this)
            return;

        Log.Info("--------------------------Screen.dpi:----------------------" + StoredValue.From(Display.Dpi));
        Instance = this;
        Pointer.MultiTouch = false;
        StartRoutine(SetTargetFrameRate());

        // OnVersionUpdate reads its version range and transfer lists from this category.
        QV_Data.AddResourceCategory(GameParams, "Data/gameparams");
        levelMgr.Init();
        QV_Lumacore.Init();
        BuyHelper.Init();
        QV_Localization.InitLanguage();
        ADHelper.Init();
        ResourcesManager.Instance.Init();
        HintAnim.Instance.Init();
        LevelThumbnailCreater.instance.Init();
        ReportConsentAnswer();
    }

    protected override void OnStarted() => InitGameForMobile();

    private static void ReportConsentAnswer()
    {
        // Zero means that no answer waits to be reported. Clearing the flag below keeps later
        // starts from reporting the same answer again.
        if (AppService.GetPrivacyOpen() == 0)
            return;

        QV_Ovx.TrackeventPrvUserPrivacySet(
            AppService.GetPrivacyState(), (int)AppService.GetPrivacyLevel(), AppService.GetForceAgree() ? 1 : 0);
        AppService.SetPrivacyOpen(0);
    }

    private static void InitGameForMobile()
    {
        // Must come before the screen change, which picks its target from the player's top level.
        player.InitData(false, null);
        QV_ViewManager.main.Init();
        NotificationMgr.Init();
        GameUtils.WaitForFramesDo(3, DoChangeScreen);
    }

    private static void DoChangeScreen()
    {
        // The tutorial skips the home screen, where a level could be picked, so the level is
        // selected here before the play screen opens.
        if (IsInTutorial)
            player.SetSelectedLevel(player.TopLevel);

        var target = IsInTutorial ? "PlayScreen" : "HomeScreen";
        var views = QV_ViewManager.main;
        // The tag is 1 only for a finished game, whereas HomeTransitionTag is also 1 during the
        // tutorial.
        views.GotoScreen(target, views.GetEffectParam(target, null, player.IsGameFinished() ? 1 : 0, null));
    }

    private IEnumerator SetTargetFrameRate()
    {
        // TargetFPS is read after the wait, so a value set in the first five seconds still counts.
        yield return Wait.Seconds(5);
        Clock.FrameRate = TargetFPS;
    }
}
