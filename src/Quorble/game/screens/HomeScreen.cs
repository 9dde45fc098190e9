/// <summary>The hub: the hint count, a ring with the current pack's progress, and the way to everything.</summary>
public class HomeScreen : QV_ScreenView, IQV_CostomData
{
    /// <summary>The top level from which the daily puzzle is offered.</summary>
    public const int btnDailyShowUpLevel = 22;

    private const int LargeIcon = 2;

    /// <summary>Up to this version, the tutorial gave no hints and level records had another form.</summary>
    private const int LastOldFormatVersion = 199;
    private const int MigrationItemSource = 117;

    public Text? HintCount;
    public SceneObject btnDaily = null!;
    public Image progressBar = null!;
    public Text? progressText;
    public Image icon = null!;

    /// <summary>The dot at the start of the ring.</summary>
    public SceneObject Point1 = null!;

    /// <summary>The dot at the end of the ring's filled arc.</summary>
    public SceneObject Point2 = null!;

    /// <summary>
    /// The distance of both dots from the ring's centre, in local units. It has to match the ring's
    /// drawn radius, or the dots leave the arc.
    /// </summary>
    [LayoutSerializable]
    public float m_CircleRadius = 215;

    public Image? m_ShareImg;

    /// <summary>The settings open as a dialog or, for any other value, as a screen.</summary>
    public QV_ViewType m_SettingViewType = QV_ViewType.Dialog;

    public string m_PackScreenName = "MainLevelScreen";

    private static Player player => GameApp.player;

    private static LevelMgr levelMgr => GameApp.levelMgr;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        // Fills in the count once by hand, as the two events report only later changes. The 0 is
        // ignored.
        OnHintCountChanged(0);
        BuyHelper.onHintIncrease.AddListener(OnHintCountChanged);
        BuyHelper.onHintDecrease.AddListener(OnHintCountChanged);
        viewManager.AddListener(RedeemDialog.ClosedEvent, OnRedeemDlgClosed);
        UpdateShareBtn();
        UpdateDailyPuzzleBtn();
        UpdateProgress();
        // Comes after the hint listeners are attached, so a change of hints raised from here on
        // reaches the count.
        QV_IAPMgr.ProcessDelayedIap(
            (_, _) => Log.Info("==================HomeScene ProcessDelayedIap=================="));
    }

    public override void OnUnload()
    {
        // Takes back each listener that OnLoad added. One left behind would keep an unloaded
        // screen reacting to hint changes and redeemed codes.
        BuyHelper.onHintIncrease.RemoveListener(OnHintCountChanged);
        BuyHelper.onHintDecrease.RemoveListener(OnHintCountChanged);
        viewManager.RemoveListener(RedeemDialog.ClosedEvent, OnRedeemDlgClosed);
        base.OnUnload();
    }

    public void OnAndroidBackClick() => QV_Lumacore.MoveTaskToBack();

    public void OnBtnProgressClick()
    {
        // Set before the screen changes, because the mode may still be Daily from an earlier daily
        // puzzle.
        GameApp.Mode = GameMode.Normal;
        this.ChangeScreen("PlayScreen", SCREEN_FORWARD, args: "HomeScreen");
    }

    public void OnBtnMainLevelClick()
    {
        QV_Ovx.TrackeventStartClick("btn_MainLevel");
        this.ChangeScreen(m_PackScreenName, SCREEN_FORWARD);
    }

    public void OnBtnDailyLevelClick()
    {
        UpdateDailyPuzzleBtn();
        QV_Ovx.TrackeventDailyLevelEnter(player.GetDailyLevelState(), "HomeScreen");
        // Runs before the check below, so the save also happens when the player is turned away.
        player.SaveDailyTopReachedLevel();
        // Without an effective daily level the player stays here, and the game mode keeps its
        // former value.
        if (!levelMgr.IsEffectiveDailyLevel)
        {
            viewManager.PopupDialogByDef("DailyFailedDialog");
            return;
        }

        GameApp.Mode = GameMode.Daily;
        this.ChangeScreen("PlayScreen", SCREEN_FORWARD);
    }

    public void OnBtnShopClick() => viewManager.PopupDialogByDef("ShopDialog");

    public void OnBtnSettingClick()
    {
        if (m_SettingViewType != QV_ViewType.Dialog)
        {
            this.ChangeScreen("SettingScreen", SCREEN_BACK);
            return;
        }

        // A parameter of 1 or more chooses the settings dialog that also takes codes. The
        // transition below is looked up under the chosen name, so both must use the same one.
        var offersCodes = QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, "support_code_btn") >= 1;
        var dialog = offersCodes ? "SettingWithRedeemDialog" : "SettingDialog";
        viewManager.PopupDialog(dialog, GetEffectParam(dialog, viewName, DIALOG_OPEN));
    }

    public void OnBtnShareClick()
    {
        Log.Info("SSSSSSSSSSSSSShare");
        AppShare.Open();
        Log.Info("SSSSSSSSSSSSSShareEEEEEEEEEEEnd");
    }

    public void OnBtnLeaderBoardClick() => FBHelper.ShowLeaderBoard();

    public void OnBtnFetchPuzzleClick() => viewManager.PopupDialogByDef("FetchPuzzleDialog");

    public void OnBtnCreatePuzzleClick() => viewManager.GotoScreenForward("CreatePuzzleScreen");

    /// <summary>Where the arc of a fill ends. It runs clockwise from the top.</summary>
    public Vector3 GetParticlePos(float fill)
    {
        (var sin, var cos) = MathF.SinCos(MathF.Tau * fill);
        // Sine gives x and cosine gives y, which puts 0 at the top and turns clockwise. With a
        // radius of 215, a fill of 0 gives (0, 215), 0.25 gives (215, 0) and 0.5 gives (0, -215).
        return new Vector3(sin, cos, 0) * m_CircleRadius;
    }

    /// <summary>Greets a new version and brings old progress up to date, once. No version needs it yet.</summary>
    public void OnNewVersionOnce()
    {
        var version = QV_Data.GetInt(QV_Const.CATEG_CFG, "ver");
        // The version is part of the key, so each version has its own flag and an update starts
        // with an unset one.
        var visited = "VersionRun" + StoredValue.From(version);
        if (QV_Data.GetBool(GameConst.AppRecorder, visited))
            return;
        // Saved at once and before the work, so that neither the dialog nor the migration repeats
        // if the app ends midway. It is also set when the check below finds no update, which makes
        // later calls for this version return early.
        QV_Data.SetBool(GameConst.AppRecorder, visited, true, saveNow: true);
        if (!GameApp.NewVersionFirstRun)
            return;

        var previous = QV_Lumacore.GetVersionBeforeUpdate();
        // Integer division drops the last digit, so only a change above it is announced: 199 to
        // 200 compares 20 with 19 and opens the dialog, while 201 to 205 compares 20 with 20 and
        // does not.
        if (version / 10 > previous / 10)
            viewManager.PopupDialogByDef("NewVersionDialog");
        if (previous <= LastOldFormatVersion)
            MigrateOldProgress();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            UpdateDailyPuzzleBtn();
    }

    private static void MigrateOldProgress()
    {
        // Grants the tutorial's hints only to a player who is past level 1 and whose stored hint
        // text is empty. Any stored count rules the grant out.
        if (QV_Data.GetString(GameConst.AppRecorder, "hint") == "" && player.TopLevel > 1)
        {
            const string Reward = ParamsUtils.TUTOR_REWARD_HINT;
            var hints = QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, Reward, ParamsUtils.GetDefault<int>(Reward));
            BuyHelper.IncreaseHint(hints, MigrationItemSource, "", 0, true);
        }

        // Resets the levels below the top one and saves only with the last, to write once. With a
        // top level of 5 it resets 1 to 4 and saves at 4; with 1 it does nothing.
        for (var level = 1; level < player.TopLevel; level++)
            player.ResetLevelRecord(level, isSaveNow: level == player.TopLevel - 1);
    }

    /// <summary>
    /// Ignores the amount that the event passes and reads the current total, so the same method
    /// serves increases, decreases and the first display.
    /// </summary>
    private void OnHintCountChanged(int count) => HintCount?.Value = StoredValue.From(BuyHelper.hintCount);

    // A code may have restored a higher level.
    private void OnRedeemDlgClosed()
    {
        if (player.TopLevel >= levelMgr.levelCount)
            return;

        if (player.TopLevel > 2)
            SceneObject.Get<IQV_ViewAnim>()?.Play("enterForChangeImage");
        UpdateProgress();
        UpdateDailyPuzzleBtn();
    }

    private void UpdateShareBtn()
    {
        m_ShareImg?.Sprite = ResourcesManager.Instance.GetShareSprite(QV_Utils.GetTargetType());
        m_ShareImg?.SetNativeSize();
    }

    /// <summary>
    /// Called at load, on regained focus, after a redeemed code and on a tap, so the button follows
    /// the top level without an event of its own.
    /// </summary>
    private void UpdateDailyPuzzleBtn() => btnDaily.SetActive(player.TopLevel >= btnDailyShowUpLevel);

    private void UpdateProgress()
    {
        // Packs and positions count from 1, while the pack array and the icons count from 0, hence
        // the "pack - 1" here and below.
        var pack = levelMgr.ConvertToPack(player.TopLevel);
        var position = levelMgr.ConvertToSubLevel(player.TopLevel);
        var count = levelMgr.packs[pack - 1].levelCount;
        // The position is the level still to be won, so one less is the number won: position 5 of
        // 20 fills 4/20 = 0.2. The 1f keeps the division from being a whole-number one, which
        // would give 0.
        var fill = (position - 1f) / count;

        progressBar.FillAmount = fill;
        progressBar.SceneObject.SetActive(fill != 0);

        // In a finished game the position is one past the last level, which is no level to name.
        progressText?.Value = $"{levelMgr.GetMainLevelTitle(pack)} - {StoredValue.From(Math.Min(position, count))}";
        icon.Sprite = ResourcesManager.Instance.LoadPackIcon(pack - 1, LargeIcon);
        (icon.Enabled, icon.Color) = (true, Color.White);
        UpdatePointPos(fill);
    }

    /// <summary>
    /// Point1 rests at the top whatever the fill. The dots coincide at a fill of 0 and again at 1,
    /// where the arc has gone full circle.
    /// </summary>
    private void UpdatePointPos(float fill)
    {
        Point1.LocalPosition = GetParticlePos(0);
        Point2.LocalPosition = GetParticlePos(fill);
    }
}
