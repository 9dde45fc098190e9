/// <summary>Asks whether to spend hints on the solution.</summary>
public sealed class SolutionDialog : QV_DialogView
{
    /// <summary>The close detail for yes.</summary>
    public const int Confirmed = 1;

    public Text m_solutionInfo = null!;
    public int solCostHint = 1;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        solCostHint = ParamsUtils.AppNumber(ParamsUtils.SOL_COST_HINT);
        var key = solCostHint < 2 ? "SolutionInfo_Single" : "SolutionInfo_Plural";
        m_solutionInfo.Value = QV_Localization.GetViewText(viewName, key, solCostHint);
    }

    public void OnBtnOKClick()
    {
        closeDetail = Confirmed;
        NormalClose();
    }
}
