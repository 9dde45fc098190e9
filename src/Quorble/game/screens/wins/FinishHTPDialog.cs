/// <summary>Tells how many hints the tutorial has earned. The play screen grants them.</summary>
public class FinishHTPDialog : QV_DialogView
{
    public Text InfoText = null!;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        QV_ViewUtil.TransformFullParent(rectTransform);
        UpdateInfoText();
    }

    public void UpdateInfoText() => InfoText.Value =
        WinTexts.Counted(SceneObject.Name, "InfoText", ParamsUtils.AppNumber(ParamsUtils.TUTOR_REWARD_HINT));
}
