namespace QVUI;

/// <summary>A toggle with three looks, each an object of its own: off, on, and past, for a finished step.</summary>
public class QV_Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    public StateEntity m_normalState = new();
    public StateEntity m_isOnState = new();
    public StateEntity m_isPastState = new();
    public Text? m_labelText;
    public string m_label = "Button";
    public bool m_isOn;

    /// <summary>Whether a click may turn the toggle off again.</summary>
    public bool m_CanRevertSelect;

    public bool m_isPast;

    /// <summary>Raised with the object's name on every left click, after any change of value.</summary>
    public ToggleClickedEvent onClick { get; } = new();

    /// <summary>Raised with the new value of <see cref="isOn"/> or of <see cref="isPast"/>.</summary>
    public ToggleEvent onValueChanged { get; } = new();

    public bool isOn
    {
        get => m_isOn;
        set
        {
            if (value == m_isOn)
                return;
            m_isOn = value;
            CommitState();
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Clearing it changes no look.</summary>
    public bool isPast
    {
        get => m_isPast;
        set
        {
            if (value == m_isPast)
                return;
            m_isPast = value;
            PastState();
            onValueChanged.Invoke(value);
        }
    }

    public string label
    {
        get => m_label;
        set
        {
            if (value == m_label)
                return;
            m_label = value;
            m_labelText?.Value = value;
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;
        InternalToggle();
        onClick.Invoke(SceneObject.Name);
    }

    public virtual void OnSubmit() => InternalToggle();

    protected override void OnStarted()
    {
        m_isPastState.stateObject?.SetActive(false);
        CommitState();
    }

    private void InternalToggle()
    {
        if (IsUsable)
            isOn = !(isOn && m_CanRevertSelect);
    }

    private void CommitState()
    {
        (m_isOn ? m_normalState : m_isOnState).stateObject?.SetActive(false);
        Wear(m_isOn ? m_isOnState : m_normalState);
    }

    private void PastState()
    {
        if (!m_isPast)
            return;
        m_isOnState.stateObject?.SetActive(false);
        m_normalState.stateObject?.SetActive(false);
        Wear(m_isPastState);
    }

    private void Wear(StateEntity look)
    {
        look.stateObject?.SetActive(true);
        m_labelText?.Color = look.textColor;
        TargetGraphic = look.graphic;
    }

    /// <summary>
    /// One look: the object shown only in it, the label's colour, and the graphic that takes the tint.
    /// </summary>
    public sealed class StateEntity
    {
        public SceneObject? stateObject;
        public Color textColor = new(0.3f, 0.3f, 0.3f);
        public Graphic? graphic;
    }

    public sealed class ToggleClickedEvent : Signal<string>;

    public sealed class ToggleEvent : Signal<bool>;
}
