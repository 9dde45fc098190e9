/// <summary>Pops its object in with a fade each time it is enabled.</summary>
public class UIAnimation : Component
{
    private CanvasGroup canvasGroup = null!;

    protected override void OnCreated() => canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnEnabled()
    {
        // The rest of an interrupted pop would pull this one ahead.
        Tweens.Kill(this);
        SceneObject.LocalScale = Vector3.Zero;
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, 0.4f).WithId(this);
        SceneObject.TweenScale(1.1f, 0.25f).WithId(this).WhenDone(() => SceneObject.TweenScale(1, 0.15f).WithId(this));
    }
}
