using System.Collections;

namespace QVUI;

/// <summary>
/// The action button that views bind to their click handlers. It drops the second click of a double click.
/// </summary>
public class QV_Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    private float lastClickTime = -1;

    /// <summary>The least real seconds between two accepted clicks; 0 or less accepts all.</summary>
    public float clickMinInterval { get; set; } = 0.3f;

    /// <summary>Whether the view plays the click sound for this button.</summary>
    public bool playClickAudio { get; set; } = true;

    public ButtonClickedEvent onClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;
        if (lastClickTime > 0 && Clock.UnscaledTime - lastClickTime < clickMinInterval)
            return;
        Press();
        lastClickTime = Clock.UnscaledTime;
    }

    public virtual void OnSubmit()
    {
        Press();

        // The press may have closed or locked the view.
        if (!IsUsable)
            return;
        ShowState(SelectionState.Pressed, instant: false);
        StartRoutine(OnFinishSubmit());
    }

    public void Press()
    {
        if (IsUsable)
            onClick.Invoke(this);
    }

    protected override void OnAppPause(bool paused)
    {
        // A press that the pause cut short must not leave the pressed look behind.
        if (!paused && State != SelectionState.Normal && UiEvents.Enabled)
            UiEvents.Send<IPointerUpHandler>(SceneObject, default, static (handler, e) => handler.OnPointerUp(e));
    }

    private IEnumerator OnFinishSubmit()
    {
        for (var waited = 0f; waited < Tints.FadeDuration; waited += Clock.UnscaledDeltaTime)
            yield return null;
        ShowState(State, instant: false);
    }

    public sealed class ButtonClickedEvent : Signal<QV_Button>;
}
