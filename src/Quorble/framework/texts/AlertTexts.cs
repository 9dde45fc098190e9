/// <summary>The texts of the common alerts in one language. A text that the language lacks is null.</summary>
public abstract class AlertTexts
{
    public string? BtnOK;
    public string? BtnCancel;
    public string? FbAccountTitle;
    public string? FbAccountMsg;
    public string? TwAccountTitle;
    public string? TwAccountMsg;
    public string? FbNoAccountTitle;
    public string? FbNoAccountMsg;
    public string? TwNoAccountTitle;
    public string? TwNoAccountMsg;
    public string? RewardAdTitle;
    public string? RewardAdMsg;
    public string? GoogleAddAccountTitle;
    public string? GoogleAddAccountMsg;
    public string? GoogleAddAccountLogin;
    public string? PurchaseArriveTitle;
    public string? PurchaseArriveMsg;
    public string? FreePurchaseTitle;
    public string? FreePurchaseMsg;
    public string? FreePurchaseArriveTitle;
    public string? FreePurchaseArriveMsg;
    public string? RestoreTitle;
    public string? RestoreMsgSuccess;
    public string? RestoreMsgFail;
    public string? RestoreMsgNothing;
    public string? RestoreMsgAccountError;
    public string? RedeemErrorTitle;
    public string? RedeemErrorMsgNet;
    public string? RedeemErrorMsgNullId;
    public string? RedeemSuccessTitle;
    public string? RedeemSuccessMsg;
    public string? NotifyOpenSettingsTitle;
    public string? NotifyOpenSettingsMsg;
    public string? NotifyOpenSettingsOK;
    public string? NotifyOpenSettingsCancel;
}
