/// <summary>The settings as a screen of their own, for a home screen that is set to open them so.</summary>
public class SettingScreen : QV_ScreenView
{
    /// <summary>
    /// Static, so the unlock outlasts this screen and is handed to the panel again at each load.
    /// SettingDialog keeps a flag of its own, so an unlock here does not carry over to it.
    /// </summary>
    private static bool ifCheat;

    public SettingsPanel Panel = null!;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Panel.Load(ifCheat);
        // OnUnload takes the listener off again. Without that pair, a view loaded twice would
        // report one click twice.
        Panel.SoundToggle.onClick.AddListener(OnSoundToggleClick);
    }

    public override void OnUnload()
    {
        Panel.SoundToggle.onClick.RemoveListener(OnSoundToggleClick);
        base.OnUnload();
    }

    public void OnSoundToggleClick(string name)
    {
        Panel.ApplySoundToggle();
        QV_Ovx.TrackeventSet("SoundToggle");
    }

    public void OnAndroidBackClick() => OnBtnOutSettingClick();

    public void OnBtnOutSettingClick()
    {
        Log.Error("OnBtnOutSettingClick .. ");
        this.ChangeScreen("HomeScreen", SCREEN_FORWARD);
        QV_Ovx.TrackeventSet("BtnOutSetting");
    }

    public void OnBtnHTPSettingClick()
    {
        QV_Ovx.TrackeventTutorialView("howtoplay", "btn_HTPSetting");
        viewManager.PopupDialogByDef("HowToPlayDialog");
        QV_Ovx.TrackeventSet("BtnHTPSetting");
    }

    public void OnBtnContactClick()
    {
        QV_WebView.ShowSupport();
        QV_Ovx.TrackeventSet("BtnContact");
    }

    public void OnBtnRedeemClick()
    {
        this.ChangeScreen("RedeemScreen", SCREEN_BACK);
        QV_Ovx.TrackeventSet("BtnRedeem");
    }

    /// <summary>
    /// The panel sets the flag through the reference on the tap that reaches ShowCheatClickCount,
    /// and ignores later taps. The result is dropped, because the entry button appears inside the
    /// panel.
    /// </summary>
    public void OnBtnCheatClick() => Panel.DealCheat(ref ifCheat);
}
