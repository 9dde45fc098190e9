namespace QVUI.UIFrame;

/// <summary>Dims what lies below a modal dialog.</summary>
public class SolidColorOverlay : ModalOverlay
{
    private Image? img;

    public override void Close()
    {
        if (img is null)
        {
            CloseNow();
            return;
        }

        // The fade outlasts the dialog's, and would swallow the first press on what it uncovers.
        img.RaycastTarget = false;

        // The fade-in may still be running.
        Tweens.Kill(img);
        img.TweenAlpha(0, AnimationSeconds).WhenDone(CloseNow);
    }

    public override void CloseNow() => SceneObject.Destroy();

    protected override void OnStarted()
    {
        img = SceneObject.Add<Image>();
        img.CoversWindow = true;
        img.Color = viewMgr.modalOverlayDef.color;
        img.TweenAlpha(0, AnimationSeconds).From();
    }
}
