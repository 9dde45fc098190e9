/// <summary>Says that there is no daily puzzle left to play today.</summary>
public class DailyFailedDialog : QV_DialogView
{
    public override void OnInit()
    {
        base.OnInit();
        QV_ViewUtil.TransformFullParent(SceneObject);
    }
}
