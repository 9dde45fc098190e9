namespace Quorble.Templates;

/// <summary>Lets an object that code switches on appear gently.</summary>
internal sealed class FadeInWhenShown : Component
{
    protected override void OnEnabled()
    {
        var group = SceneObject.GetCanvasGroup();
        Tweens.Kill(group);
        group.Alpha = 0;
        group.TweenAlpha(1, Theme.PopSeconds);
    }
}
