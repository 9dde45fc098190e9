/// <summary>Slides whose texts change while they are all but invisible, or at once under the finger.</summary>
public class TutorialView : TutorialViewBase<SlideView>
{
    private const float UnseenAlpha = 0.2f;

    protected override bool TextsFollowIndex => SlideView.pointerPressed;

    public override void ChangeTextAlpha(float alpha)
    {
        base.ChangeTextAlpha(alpha);
        if (alpha < UnseenAlpha)
            ShowTexts();
    }

    protected override void OnStarted()
    {
        base.OnStarted();

        // A quick run over several slides can skip every frame in which the texts are faint.
        m_SlideView.onValueChanged.AddListener(_ => ShowTexts());
    }
}
