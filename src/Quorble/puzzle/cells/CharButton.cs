using System.Collections;

/// <summary>A letter tile. It is bound to one cell, and leaves that cell's place only to fly or fall.</summary>
public sealed partial class CharButton : Component
{
    public const string ENTER = "enter";
    public const string EXIT = "exit";
    public const string FADE_IN = "fadeIn";
    public const string FADE_OUT = "fadeOut";

    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.2f;

    public CharPressTrigger m_ClickTrigger = null!;
    public CharHoverTrigger m_HoverTrigger = null!;

    /// <summary>Everything that can be seen or touched; off for an empty or blocked cell.</summary>
    public SceneObject m_Content = null!;

    /// <summary>What animations scale, turn and fade.</summary>
    public SceneObject m_AnimArea = null!;

    public Image m_BottomImage = null!;
    public Image m_SolutionImage = null!;
    public Image m_CoverImage = null!;
    public Image m_WrongWordImg = null!;
    public Text m_CharText = null!;
    public Transition m_Transition = new();
    public Vector2 pressedScale = new(0.94f, 0.94f);

    private CoreController.CharButtonStyle _style = null!;
    private Vector2 _size = Vector2.One;
    private bool _interactable = true;

    /// <summary>The running state transition or named animation: starting either ends the other.</summary>
    private Routine? transRoutine;

    public CoreController owner { get; private set; } = null!;
    public CharItem data { get; private set; } = null!;

    /// <summary>The id of all the tile's tweens.</summary>
    public string id { get; private set; } = "";

    /// <summary>The tile's home, as a local position.</summary>
    public Vector2 origPos { get; private set; }

    public CharPressTrigger clickTrigger => m_ClickTrigger;
    public CharHoverTrigger hoverTrigger => m_HoverTrigger;
    public SceneObject animArea => m_AnimArea;
    public Transition transition => m_Transition;
    public float preferredWidth => _size.X;
    public float preferredHeight => _size.Y;
    public CanvasGroup canvasGroup => SceneObject.GetCanvasGroup();
    public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    /// <summary>Whether the tile takes presses and enters.</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            m_ClickTrigger.SceneObject.Get<Image>()!.RaycastTarget = value;
            m_HoverTrigger.SceneObject.Get<Image>()!.RaycastTarget = value;
        }
    }

    public void Init(CoreController owner, CharItem data, Vector2 size, CoreController.CharButtonStyle style)
    {
        this.owner = owner;
        _style = style;
        id = SceneObject.Name;
        StopRoutine(shakeRoutine);
        SetSize(size);
        SetData(data);
        currState = State.Normal;
        CommitCurrState(false);
        interactable = true;
        alpha = 1;
        m_AnimArea.GetCanvasGroup().Alpha = 1;
    }

    /// <summary>Sizes the tile, and dresses it in the art and lettering of the current level.</summary>
    public void SetSize(Vector2 value)
    {
        SceneObject.SizeDelta = _size = value;

        var art = _style.currSegment;
        m_BottomImage.Sprite = art.sprite;
        m_SolutionImage.Sprite = art.solutionSprite;
        m_CoverImage.Sprite = art.pressedSprite;
        m_WrongWordImg.Sprite = art.wrongWordSprite;
        m_CharText.SceneObject.LocalPosition = new Vector3(art.fontPosOffset, 0);
        m_CharText.FontSize = art.fontSize;
    }

    public void SetData(CharItem value)
    {
        data = value;
        UpdateCharDisplay();
    }

    /// <summary>Shows the letter that the cell holds now, or nothing.</summary>
    public void UpdateCharDisplay()
    {
        m_CharText.Value = data.value.ToString();
        SetVisible(!data.IsNullChar() && !data.IsHoldChar());
        if (m_Content.ActiveSelf)
            m_AnimArea.GetCanvasGroup().Alpha = 1;
    }

    public void SetVisible(bool value) => m_Content.SetActive(value);

    /// <summary>Makes the tile's present place its home.</summary>
    public void MarkOrigPos() => origPos = SceneObject.LocalPosition.AsVector2();

    /// <summary>Stops all motion and puts the tile at its home in the normal state.</summary>
    public void Reset()
    {
        StopTransRoutine();
        StopRoutine(shakeRoutine);
        KillAnim();
        SceneObject.LocalPosition = new Vector3(origPos, 0);
        SetCurrState(State.Normal, false);
        alpha = 1;
    }

    /// <summary>Stops the tile's tweens where they are, and straightens it.</summary>
    public void KillAnim()
    {
        Tweens.Kill(id);
        m_AnimArea.LocalEulerAngles = Vector3.Zero;
    }

    public void StopTransRoutine()
    {
        StopRoutine(transRoutine);
        transRoutine = null;
    }

    /// <summary>Takes the pose from which a named animation starts.</summary>
    public void PrepareAnim(string name)
    {
        StopTransRoutine();
        if (name == ENTER)
            m_AnimArea.LocalScale = Vector3.Zero;
    }

    /// <summary>Plays a named animation from the end of this frame. The two fades keep their own timing.</summary>
    public void PlayAnim(string name, float duration, Curve? curve, object? args = null)
    {
        StopTransRoutine();
        transRoutine = StartRoutine(FinishPlayAnim(name, duration, curve));
    }

    public void ScaleTo(Vector2 to, float time, Curve? curve)
    {
        var scale = new Vector3(to, 0);
        if (m_AnimArea.LocalScale != scale)
            m_AnimArea.TweenScale(scale, time).WithEase(curve).WithId(id);
    }

    public void TextColorTo(Color color, float time, Curve? curve)
    {
        if (m_CharText.Color != color)
            m_CharText.TweenColor(color, time).WithEase(curve).WithId(id);
    }

    private IEnumerator FinishPlayAnim(string name, float duration, Curve? curve)
    {
        KillAnim();
        yield return Wait.EndOfFrame;

        var tween = name switch
        {
            ENTER => m_AnimArea.TweenScale(1, duration).WithEase(curve),
            EXIT => m_AnimArea.TweenScale(0, duration).WithEase(curve),
            FADE_IN => m_AnimArea.GetCanvasGroup().TweenAlpha(1, FadeInTime),
            FADE_OUT => m_AnimArea.GetCanvasGroup().TweenAlpha(0, FadeOutTime),
            _ => null,
        };
        tween?.WithId(id);
    }
}
