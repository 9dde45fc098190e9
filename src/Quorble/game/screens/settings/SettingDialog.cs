/// <summary>
/// The settings as a dialog over the home screen. It closes before it leads to another dialog, so that two are never
/// open at once.
/// </summary>
public class SettingDialog : QV_DialogView
{
    private const int AppleStore = 1;

    private static bool ifCheat;

    public SettingsPanel Panel = null!;
    public Image? m_ShareImg;

    /// <summary>The share picture for the Apple store, then the one for the others.</summary>
    public Sprite[] m_ShareSprites = [];

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Panel.Load(ifCheat);
        UpdateShareIcon();
        Panel.SoundToggle.onClick.AddListener(OnSoundToggleClick);
    }

    public override void OnUnload()
    {
        Panel.SoundToggle.onClick.RemoveListener(OnSoundToggleClick);
        base.OnUnload();
    }

    public override void OnAndroidBackClick()
    {
        OnBtnOutSettingClick();
        QV_Ovx.TrackeventSet("AndroidBack");
    }

    public void UpdateShareIcon() =>
        m_ShareImg?.Show(m_ShareSprites[QV_Utils.GetTargetType() == AppleStore ? 0 : 1], nativeSize: true);

    public void OnSoundToggleClick(string name) => Panel.ApplySoundToggle();

    public void OnBtnOutSettingClick() => Leave("BtnOutSetting", afterwards: null);

    public void OnBtnRemoveAdsClick() => Leave("BtnRemoveAds", () => viewManager.PopupDialogByDef("RemoveAdsDialog"));

    public void OnBtnShopClick() => Leave("BtnShop", () => viewManager.PopupDialogByDef("ShopDialog"));

    public void OnBtnRedeemClick() => Leave("BtnRedeem", () => GameUtils.WaitForFramesDo(1, () =>
        viewManager.PopupDialog("RedeemDialog", GetEffectParam("RedeemDialog", "SettingDialog", DIALOG_OPEN))));

    public void OnBtnHTPSettingClick()
    {
        QV_Ovx.TrackeventTutorialView("howtoplay", "btn_HTPSetting");
        Leave("BtnHTPSetting", () =>
        {
            viewManager.LockUntilNextDialog();
            GameUtils.WaitForFramesDo(1, () => viewManager.PopupDialogByDef("HowToPlayDialog"));
        });
    }

    public void OnBtnShareClick()
    {
        AppShare.Open();
        QV_Ovx.TrackeventSet("BtnShare");
    }

    public void OnBtnSupportClick()
    {
        QV_WebView.ShowSupport();
        QV_Ovx.TrackeventSet("BtnSupport");
    }

    // The same page as the link of the first consent panel, so that the game names one policy.
    public void OnBtnPrivacyClick() => Plugins.Links.Open(PrivacyLinks.Policy);

    public void OnBtnOPTOUTSTEPSDClick() => Leave(actionId: null, () => viewManager.PopupDialogByDef("OPTOUTSTEPSDialog"));

    public void OnBtnCheatClick()
    {
        if (Panel.DealCheat(ref ifCheat))
            ConsolixSDKHandler.Instance.ShowConsole();
    }

    /// <param name="actionId">What analytics hears of it; some rows are not reported.</param>
    private void Leave(string? actionId, Action? afterwards)
    {
        onClose.AddListener(_ => afterwards?.Invoke());
        viewManager.CloseDialog(SceneObject.Name, GetEffectParam("HomeScreen", SceneObject.Name, DIALOG_CLOSE));
        if (actionId is not null)
            QV_Ovx.TrackeventSet(actionId);
    }
}
