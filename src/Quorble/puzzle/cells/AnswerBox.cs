/// <summary>The place of one character in the answer area: closed, hinted or revealed, and dark or lit.</summary>
public sealed class AnswerBox : Component, ILayoutElement
{
    /// <summary>
    /// Closed comes first and so is the default, which means that a box whose state was never set
    /// counts as closed.
    /// </summary>
    public enum State
    {
        Closed,
        Revealed,
        Hinted,
    }

    /// <summary>Shared by all boxes, so resetting one stops the cross-fades of all.</summary>
    private const string answerBoxId = "answerBox";

    private const float FadeTime = 0.1f;
    /// <summary>
    /// Longer than FadeTime, so a dark box shows its revealed look after 0.1 s and goes on
    /// brightening until 0.7 s.
    /// </summary>
    private const float BrightenTime = 0.7f;

    public Image m_BottomImage = null!;
    public Image m_RevealedImage = null!;
    public Image m_HintedImage = null!;
    public Text m_CharText = null!;

    /// <summary>
    /// Null until Init runs. LetterColor and Darken read it, so Init must come before any change of
    /// state.
    /// </summary>
    private CoreController.AnswerBoxStyle _style = null!;
    private Vector2 _size = new(20, 20);

    public CoreController owner { get; private set; } = null!;
    public AnswerCharItem data { get; private set; } = null!;
    public State oldState { get; private set; }
    public State currState { get; private set; }
    public CanvasGroup canvasGroup => SceneObject.GetCanvasGroup();

    public float MinWidth => _size.X;
    public float PreferredWidth => _size.X;
    public float FlexibleWidth => -1;
    public float MinHeight => _size.Y;
    public float PreferredHeight => _size.Y;
    public float FlexibleHeight => -1;

    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>
    /// A closed box takes the text colour at zero opacity, which gives a later TextColorTo a
    /// transparent start.
    /// </summary>
    private Color LetterColor => currState switch
    {
        State.Hinted => _style.hintedTextColor,
        State.Revealed => _style.revealedTextColor,
        _ => _style.textColor.WithAlpha(0),
    };

    /// <summary>
    /// The style is stored first because Reset and CommitCurrState take colours from it. SetData
    /// comes last because punctuation or a gap replaces the closed look that has just been drawn.
    /// </summary>
    public void Init(CoreController owner, AnswerCharItem data, Vector2 size, CoreController.AnswerBoxStyle style)
    {
        this.owner = owner;
        _style = style;
        m_BottomImage.Sprite = style.currSegment.borderSprite;
        m_HintedImage.Sprite = style.currSegment.hintedSprite;
        m_RevealedImage.Sprite = style.currSegment.revealedSprite;
        m_CharText.FontSize = style.currSegment.fontSize;
        SetSize(size);

        // A box from the pool may still be dark, or fading, from its last level.
        Reset();
        // Reset draws nothing for a box that is already closed, since SetCurrState returns early,
        // so the closed look is drawn here in either case.
        CommitCurrState(false);
        SetData(data);
    }

    public void SetSize(Vector2 value)
    {
        SceneObject.SizeDelta = _size = value;
        SetDirty();
    }

    /// <summary>
    /// Only punctuation and gaps change the layers here. For a letter they stay as the current
    /// state drew them, and the item's hinted and revealed flags are not read, so the caller has to
    /// set the state to match.
    /// </summary>
    public void SetData(AnswerCharItem value)
    {
        data = value;
        m_CharText.Value = value.IsEmpty() ? "" : value.value.ToString();
        if (value.IsInactive())
            SetInactiveDisplay();
        else if (value.IsEmpty())
            SetEmptyDisplay();
    }

    /// <summary>Shows the character alone, as punctuation.</summary>
    public void SetInactiveDisplay()
    {
        ShowOnly(null, showText: true);
        m_CharText.Color = _style.inactiveTextColor;
    }

    /// <summary>Shows nothing, as the gap between two words.</summary>
    public void SetEmptyDisplay() => ShowOnly(null, showText: false);

    /// <summary>Scales the font size by the vertical part of a scale.</summary>
    public void SetCharTextScale(Vector2 value) => m_CharText.FontSize = MathF.Round(value.Y * m_CharText.FontSize);

    /// <summary>
    /// An unchanged state is not redrawn; CommitCurrState does that when called directly. Both
    /// states are updated before the commit because FadeToState uses oldState to find the image
    /// that must go.
    /// </summary>
    public void SetCurrState(State newState, bool useTransition)
    {
        if (newState == currState)
            return;

        (oldState, currState) = (currState, newState);
        CommitCurrState(useTransition);
    }

    public void CommitCurrState(bool useTransition)
    {
        // Closing is immediate even when a transition is asked for, because FadeToState handles
        // only the revealed and hinted looks.
        if (useTransition && currState != State.Closed)
        {
            FadeToState();
            return;
        }

        ShowOnly(ImageOf(currState), showText: currState != State.Closed);
        m_CharText.Color = LetterColor;
        // A revealed box must not stay dark. The fading path brightens it in FadeToState, and this
        // is the same step for the instant path.
        if (currState == State.Revealed)
            Light(false);
    }

    /// <summary>Closes the box and lights it.</summary>
    public void Reset()
    {
        // Cross-fades must end first, or they would go on changing the images and the letter of a
        // closed box. The opacity tween does not carry this id, so Light ends it through the
        // canvas group.
        Tweens.Kill(answerBoxId);
        Light(false);
        SetCurrState(State.Closed, false);
    }

    public void Darken() => SetOpacity(_style.darkAlpha);

    public void Light(bool useAnim)
    {
        if (useAnim)
            canvasGroup.TweenAlpha(1, FadeTime);
        else
            SetOpacity(1);
    }

    public void TextColorTo(Color color, float time, Curve? curve)
    {
        if (m_CharText.Color != color)
            m_CharText.TweenColor(color, time).WithEase(curve).WithId(answerBoxId);
    }

    public static void ImageFadeIn(Image target, float time, Curve? curve, Action? callback) =>
        target.Fade(1, time, curve, answerBoxId, callback);

    public static void ImageFadeOut(Image target, float time, Curve? curve, Action? callback) =>
        target.Fade(0, time, curve, answerBoxId, callback);

    public void SetDirty()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }

    private Image ImageOf(State state) => state switch
    {
        State.Hinted => m_HintedImage,
        State.Revealed => m_RevealedImage,
        _ => m_BottomImage,
    };

    /// <summary>
    /// Null matches none of the three images and so hides them all. A hidden image also becomes
    /// transparent, which is where the fade-ins of FadeToState begin.
    /// </summary>
    private void ShowOnly(Image? image, bool showText)
    {
        m_BottomImage.SetShown(image == m_BottomImage);
        m_HintedImage.SetShown(image == m_HintedImage);
        m_RevealedImage.SetShown(image == m_RevealedImage);
        m_CharText.SceneObject.SetActive(showText);
    }

    private void FadeToState()
    {
        if (currState == State.Revealed)
        {
            canvasGroup.TweenAlpha(1, BrightenTime);
            // A closed box gives the bottom image here and a hinted box the hinted one. The local
            // holds that image for the callback, which runs after the fade, when oldState may have
            // changed.
            var previous = ImageOf(oldState);
            ImageFadeOut(previous, FadeTime, null, () => previous.SetShown(false));
            ImageFadeIn(m_RevealedImage, FadeTime, null, null);
        }
        else
        {
            // The bottom image stays opaque until the hinted one covers it, so the box does not
            // turn see-through halfway.
            ImageFadeIn(m_HintedImage, FadeTime, null, () => m_BottomImage.SetShown(false));
        }

        // In a closed box the letter is switched off as well as transparent, so it must be
        // switched on for the colour fade to be seen.
        m_CharText.SceneObject.SetActive(true);
        TextColorTo(LetterColor, FadeTime, null);
    }

    private void SetOpacity(float alpha)
    {
        // A tween still running on the group would overwrite the new value at its next step.
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = alpha;
    }
}
