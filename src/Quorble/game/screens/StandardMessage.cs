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

    private float _widest;
    private float _top;
    private float _hiddenTop;
    private Routine? _stay;
    private Tween? _moving;

    public override void OnInit()
    {
        QV_ViewUtil.TransformFullParent(SceneObject);
        base.OnInit();
        _widest = MessageBar.Size.X;
        _hiddenTop = -mEffect.From.Y;
        MessageBar.SetActive(false);
        MessageBar.Get<KeptClear>()?.MakeWay = MakeWay;
    }

    public override void Show(string msg, string? title, object? args)
    {
        MessageBar.SetActive(true);
        Message.Value = msg;
        Hug();
        _stay = StartRoutine(Slide());
    }

    // A short text, or one balanced onto lines narrower than its room, would leave an empty end in the bar; the bar gives
    // that room up, so that its badge and text sit in the middle of a pill that just holds them.
    private void Hug()
    {
        MessageBar.Size = MessageBar.Size with { X = _widest };
        Layout.RebuildNow(MessageBar);
        var unused = MathF.Floor(Message.SceneObject.Size.X - Message.WrappedSize.X - 1);
        MessageBar.Size = MessageBar.Size with { X = _widest - MathF.Max(0, unused) };
        Layout.RebuildNow(MessageBar);
    }

    private IEnumerator Slide()
    {
        yield return Wait.Seconds(LeadSeconds);

        // Placed only now, against the view that has settled below it, so as not to hide its controls.
        RestAt(ClearBand.Top(MessageBar.Size, preferredTop, MessageBar));
        mEffect.From = new Vector2(0, -EntryTop());
        mEffect.PlayForward();
        yield return Wait.Seconds(delay);
        yield return Leave();
    }

    private IEnumerator Leave()
    {
        mEffect.From = new Vector2(0, -EntryTop());
        MessageBar.Get<KeptClear>()?.Landing = null;
        _moving?.Kill();
        mEffect.PlayReverse();
        yield return Wait.Seconds(SlideSeconds);
        onAnimComplete.Invoke(viewName);
    }

    // It comes and goes by the nearer edge of the screen, or else the other, on a way that hides nothing that its place
    // leaves free; where neither way is clear, it shows and goes where it rests.
    private float EntryTop()
    {
        var belowTop = Display.Bounds.Height + Theme.Gap;
        var edges = _top - _hiddenTop <= belowTop - _top ? (_hiddenTop, belowTop) : (belowTop, _hiddenTop);
        foreach (var edge in (float[])[edges.Item1, edges.Item2])
        {
            if (ClearBand.ClearWay(MessageBar.Size, edge, _top, MessageBar))
                return edge;
        }

        return _top;
    }

    private void RestAt(float top)
    {
        _top = top;
        mEffect.To = mEffect.To with { Y = -top };
        MessageBar.Get<KeptClear>()?.Landing = ClearBand.At(MessageBar.Size, top);
    }

    // A bar that has not been placed yet will keep clear of the view when it is; one that is leaving goes anyway.
    private void MakeWay()
    {
        if (MessageBar.Get<KeptClear>()?.Landing is null)
            return;

        if (ClearBand.Nearest(MessageBar.Size, _top, MessageBar) is not { } top)
        {
            StopRoutine(_stay);
            _stay = StartRoutine(Leave());
            return;
        }

        RestAt(top);
        if (mEffect.Enabled)
            return;
        _moving?.Kill();
        _moving = ClearBand.MoveTo(MessageBar, top, SlideSeconds);
    }
}
