/// <summary>Offers the store's rating page.</summary>
public sealed class RateAppDialog : RateFollowUpDialog
{
    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Track("enter_screen");
    }

    public void OnBtnToAppWinClick()
    {
        viewManager.CloseCurrDialogByDef();
        // Records the press itself, whatever happens in the store, so the rating prompt stops
        // asking.
        RateHelper.HandleRateBtnClicked("btn_ToAppWin");
        Track("btn_rate");
    }
}
