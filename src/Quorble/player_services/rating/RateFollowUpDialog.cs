/// <summary>A dialog that follows the stars, and reports to analytics how the player left it.</summary>
public abstract class RateFollowUpDialog : QV_DialogView
{
    public override void OnBtnCloseDialogClick()
    {
        base.OnBtnCloseDialogClick();
        Track("btn_x");
    }

    public override void OnAndroidBackClick()
    {
        base.OnAndroidBackClick();
        Track("btn_back");
    }

    protected void Track(string buttonName) => QV_Ovx.TrackeventRateStar2(viewName, buttonName);
}
