using System.Collections;

namespace Quorble.Templates;

/// <summary>Keeps the loading scene's picture up until the first screen shows, and then fades away.</summary>
internal sealed class Splash : Component
{
    /// <summary>The first screen is chosen after three frames and shown after the view manager's five.</summary>
    private const int FramesToFirstScreen = 9;

    protected override void OnStarted() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        yield return Wait.Frames(FramesToFirstScreen);
        SceneObject.GetCanvasGroup().TweenAlpha(0, Theme.FadeSeconds / 2).WhenDone(SceneObject.Destroy);
    }
}
