using System.Collections;
using Quorble.Templates;

/// <summary>A toast: a bar that slides in, stays a while and slides out.</summary>
public class StandardMessage : QV_MessageView
{
    /// <summary>How long the toast waits for its bar to leave.</summary>
    public const float SlideSeconds = 0.2f;

    private const float LeadSeconds = 0.6f;

    public SceneObject MessageBar = null!;
    public Text Message = null!;
    public PositionTweener mEffect = null!;

    /// <summary>The seconds for which the bar stays.</summary>
    public float delay = 2;

    /// <summary>How far below the screen's top the bar would rather stop, when that hides nothing.</summary>
    public float preferredTop;

    public override void OnInit()
    {
        QV_ViewUtil.TransformFullParent(SceneObject);
        base.OnInit();
        MessageBar.SetActive(false);
    }

    public override void Show(string msg, string? title, object? args)
    {
        MessageBar.SetActive(true);
        Message.Value = msg;
        StartRoutine(Slide());
    }

    private IEnumerator Slide()
    {
        yield return Wait.Seconds(LeadSeconds);

        // Placed only now, against the view that has settled below it, so as not to hide its controls.
        mEffect.To = mEffect.To with { Y = -ClearBand.Top(MessageBar.Size, preferredTop, MessageBar) };
        mEffect.PlayForward();
        yield return Wait.Seconds(delay);
        mEffect.PlayReverse();
        yield return Wait.Seconds(SlideSeconds);
        onAnimComplete.Invoke(viewName);
    }
}
