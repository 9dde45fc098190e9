/// <summary>What the settings dialog and the settings screen have in common: their widgets and most actions.</summary>
public sealed class SettingsPanel : Component
{
    private const float RestoreCancelSeconds = 8;

    /// <summary>Opens the cheat dialog; shown only once the hidden entry is unlocked.</summary>
    public SceneObject? CheatBtn;

    public SceneObject? LogoutBtn;
    public QV_Toggle SoundToggle = null!;
    public Text? SoundText;
    public Text? VerText;

    /// <summary>The taps on the hidden target that unlock the developer entry.</summary>
    public int ShowCheatClickCount = 30;

    private readonly HiddenTaps hiddenTaps = new();

    private QV_UIView View => SceneObject.Get<QV_UIView>()!;

    public void Load(bool ifCheat)
    {
        SetCheatMode(ifCheat);
        var version = QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "ver_string", "");
        VerText?.Value = QV_Localization.GetViewText(View.viewName, "SettingVer", version);
        SoundToggle.isOn = !QV_AudioMgr.soundMute;
        UpdateSoundText();
    }

    /// <summary>Makes the sound follow the toggle.</summary>
    public void ApplySoundToggle()
    {
        QV_AudioMgr.soundMute = !SoundToggle.isOn;
        UpdateSoundText();
        if (SoundToggle.isOn)
            QV_AudioMgr.PlaySound("OnButtonClick");
    }

    public void UpdateSoundText() => SoundText?.Value = QV_AudioMgr.soundMute
        ? QV_Localization.GetViewText(View.viewName, "SettingSoundOff", new DefaultText("SOUND OFF"))
        : QV_Localization.GetViewText(View.viewName, "SettingSoundOn", new DefaultText("SOUND ON"));

    public void SetCheatMode(bool ifCheat) => CheatBtn?.SetActive(ifCheat);

    public void OpenCheatMode() => SetCheatMode(true);

    public void CloseCheatMode() => SetCheatMode(false);

    /// <summary>Counts a tap on the hidden target. True for the one that unlocks the developer entry.</summary>
    public bool DealCheat(ref bool ifCheat)
    {
        if (ifCheat || hiddenTaps.Tap() < ShowCheatClickCount)
            return false;

        OpenCheatMode();
        return ifCheat = true;
    }

    public void OnFBConnect() => LogoutBtn?.SetActive(true);

    public void OnFBDisconnect() => LogoutBtn?.SetActive(false);

    public void SetLogoutByConnected() => LogoutBtn?.SetActive(FBHelper.FBConnector.CheckConnectedAndReach());

    // The panel shares its view's object, so the view's buttons reach these handlers by name as well.
    public void OnBtnToAppConfigClick()
    {
        RateHelper.HandleRateBtnClicked("btn_ToAppConfig");
        QV_Ovx.TrackeventSet("BtnToAppConfig");
    }

    public void OnBtnSendEmailConfigClick()
    {
        QV_Lumacore.SendSupportMail();
        QV_Ovx.TrackeventSet("BtnSendEmailConfig");
    }

    public void OnBtnRestoreClick()
    {
        var manager = View.viewManager;
        QV_ViewManager.SetLoadingHud(true, RestoreCancelSeconds, false);
        manager.SetDisable();

        // The store may answer more than once, and by then something else may hold the lock.
        var answered = false;
        View.WaitForFramesDo(1, () => QV_ItemMgr.Restore(result =>
        {
            if (answered)
                return;

            answered = true;
            manager.SetEnable();
            QV_ViewManager.SetLoadingHud(false);

            // The purchase layer announces every outcome but this one.
            if (result == QV_IAPMgr.ENTITLED_RESTORE_FAILED)
                QV_IAPMgr.NotificationRestoreResult(result);
        }));
        QV_Ovx.TrackeventSet("BtnRestore");
    }

    public void OnBtnLogoutClick()
    {
        View.viewManager.PopupDialogByDef("LogoutDialog");
        QV_Ovx.TrackeventSet("BtnLogout");
    }

    public void OnBtnInviteClick()
    {
        FBHelper.ShowInviteDlg();
        QV_Ovx.TrackeventSet("BtnInvite");
    }

    public void OnBtnCheatDialogClick() => View.viewManager.PopupDialogByDef("CheatDialog");
}
