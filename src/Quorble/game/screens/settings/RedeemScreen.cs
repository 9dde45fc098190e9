/// <summary>The <see cref="RedeemForm"/> as a screen, reached from the settings screen.</summary>
public class RedeemScreen : QV_ScreenView
{
    public void OnAndroidBackClick() => OnBtnBackClick();

    public void OnBtnBackClick() => this.ChangeScreen("SettingScreen", SCREEN_FORWARD);
}
