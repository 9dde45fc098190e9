namespace QVUI.UIFrame;

/// <summary>Shows a blurred, and optionally growing, picture of what lies below a modal dialog.</summary>
public class BlurZoomOutOverlay : ModalOverlay
{
    /// <summary>The key of the zoom flag in the creation arguments.</summary>
    public const string ZoomKey = "zoomout";

    private const float ClosingScale = 1.03f;

    public BlurMaterial blurMaterial = null!;

    public BlurTest? blurTest { get; private set; }

    private SceneObject ScreenLayer => viewMgr.GetLayer("screen")!;

    public override void Close()
    {
        blurTest?.SceneObject.TweenScale(ClosingScale, AnimationSeconds);
        QV_Tween.ScaleTo(ScreenLayer, QV_Tween.Hash(
            "x", 1, "y", 1, "time", AnimationSeconds, "easetype", QV_Tween.EaseType.easeOutSine,
            "oncomplete", nameof(OnCloseComplete), "oncompletetarget", SceneObject));
        QV_Tween.ValueTo(SceneObject, QV_Tween.Hash(
            "from", 1, "to", 0, "time", AnimationSeconds, "easetype", QV_Tween.EaseType.easeOutSine,
            "onupdate", nameof(OnOutUpdate)));
    }

    public override void CloseNow() => OnCloseComplete();

    public void OnCloseComplete()
    {
        ScreenLayer.LocalScale = Vector3.One;
        SceneObject.Destroy();
    }

    /// <summary>Hears the closing run from 1 to 0.</summary>
    protected virtual void OnOutUpdate(float remaining)
    {
    }

    protected override void OnStarted()
    {
        var backing = SceneObject.Add<Image>();
        backing.Sprite = viewMgr.SceneObject.Find("BackGround")?.Get<Image>()?.Sprite;
        backing.Color = Color.Clear;

        blurTest = QV_ViewUtil.AddFullChild(SceneObject, "overlayImg").Add<BlurTest>();
        blurTest.originalBlurMaterial = blurMaterial;
        blurTest.parentImg = backing;
        blurTest.zoomOut = (args as TweenTable)?.GetValueOrDefault(ZoomKey) is true;
        blurTest.c = 0;
        blurTest.d = (int)(AnimationSeconds / Clock.FixedDeltaTime);

        // The overlay reaches further down than up, but the picture must lie exactly over what it shows.
        blurTest.SceneObject.Position = Vector3.Zero;
        WithTopDialogHidden(blurTest.Init);

        // Added after the capture, or the picture would be darkened twice.
        var mask = QV_ViewUtil.AddFullChild(SceneObject, "overlayMask").Add<Image>();
        mask.Color = Color.Black.WithAlpha(0.3f);
        mask.CoversWindow = true;
    }

    // A dialog that opened without an effect shows already, and must not be part of its own backdrop.
    private void WithTopDialogHidden(Action capture)
    {
        var dialog = viewMgr.GetDialog(viewMgr.GetDialogCount() - 1);
        var alpha = dialog?.alpha ?? 0;
        dialog?.alpha = 0;
        capture();
        dialog?.alpha = alpha;
    }
}
