/*
 * Pointer events pass through Follow into two flags, from which State is worked out afresh on each
 * read. RefreshState compares it with _shownState, the last state handed to ShowState, and starts
 * a fade only when they differ; OnStep then carries the tint along. RefreshState does nothing
 * while the component is inactive, so OnEnabled brings the look up to date at once.
 */
namespace Quorble.Engine;

/// <summary>
/// The base of controls: it follows the pointer through four states and tints a graphic to show them.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _isPointerInside;
    private bool _isPointerDown;
    private SelectionState _shownState;
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeProgress = 1;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public Graphic? TargetGraphic
    {
        get;
        set
        {
            if (value == field)
                return;
            // The former graphic gets a neutral tint back, or it would keep the look of the last
            // state.
            field?.Tint = Color.White;
            field = value;
            if (IsActiveAndEnabled)
                ShowState(_shownState, instant: true);
        }
    }

    public StateTints Tints { get; set; } = StateTints.Default;

    /// <summary>Neither its own switch nor a canvas group above it disables the control.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>
    /// The order decides: a disabled control ignores the pointer, and one that is held while the
    /// pointer is outside looks Normal until the pointer returns.
    /// </summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : !_isPointerInside ? SelectionState.Normal
        : _isPointerDown ? SelectionState.Pressed
        : SelectionState.Highlighted;

    /// <summary>Active, enabled and interactable.</summary>
    protected bool IsUsable => IsActiveAndEnabled && IsInteractable;

    public virtual void OnPointerEnter(PointerEvent pointer) => Follow(inside: true, _isPointerDown);

    public virtual void OnPointerExit(PointerEvent pointer) => Follow(inside: false, _isPointerDown);

    public virtual void OnPointerDown(PointerEvent pointer) =>
        Follow(inside: true, pointer.Button == PointerButton.Left);

    public virtual void OnPointerUp(PointerEvent pointer) => Follow(_isPointerInside, down: false);

    /// <summary>Gives the control the look of a state.</summary>
    protected virtual void ShowState(SelectionState state, bool instant)
    {
        if (TargetGraphic is null)
            return;
        (_fadeFrom, _fadeTo) = (TargetGraphic.Tint, Tints[state]);
        // A duration of 0 finishes here, which also keeps OnStep from dividing by it. A fade that
        // is broken off leads on from the tint it had reached.
        _fadeProgress = instant || Tints.FadeDuration <= 0 || _fadeFrom == _fadeTo ? 1 : 0;
        if (_fadeProgress == 1)
            TargetGraphic.Tint = _fadeTo;
    }

    protected override void OnEnabled() => ShowState(_shownState = State, instant: true);

    protected override void OnDisabled()
    {
        // Cleared so that the control does not come back highlighted or pressed from before it was
        // disabled.
        _isPointerInside = _isPointerDown = false;
        if (!SceneObject.IsDoomed)
            ShowState(_shownState = SelectionState.Normal, instant: true);
    }

    protected override void OnStep()
    {
        if (_fadeProgress >= 1)
            return;
        // With a duration of 0.1 and frames of 0.02 seconds, each frame adds 0.2. The last step
        // sets _fadeTo itself, so nothing overshoots.
        _fadeProgress += Clock.UnscaledDeltaTime / Tints.FadeDuration;
        TargetGraphic?.Tint = _fadeProgress < 1 ? Color.Lerp(_fadeFrom, _fadeTo, _fadeProgress) : _fadeTo;
    }

    protected override void OnCanvasGroupChanged() => RefreshState();

    /// <summary>
    /// A new parent can bring other canvas groups, and with them another IsInteractable.
    /// </summary>
    protected override void OnParentChanged() => RefreshState();

    private void Follow(bool inside, bool down)
    {
        (_isPointerInside, _isPointerDown) = (inside, down);
        RefreshState();
    }

    private void RefreshState()
    {
        if (IsActiveAndEnabled && State != _shownState)
            ShowState(_shownState = State, instant: false);
    }
}
