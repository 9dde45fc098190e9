namespace QVUI.UIFrame;

/// <summary>The base of huds: views above the screen that neither stack nor take the back key.</summary>
public class QV_HudView : QV_UIView
{
    public override void OnInit()
    {
        base.OnInit();
        QV_ViewUtil.TransformCenterParent(rectTransform);
    }
}
