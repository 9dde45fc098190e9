namespace Quorble.Engine;

/// <summary>A control with one action, which a left click or the Enter key sets off while it is interactable.</summary>
public abstract class ClickableControl : Selectable, IPointerClickHandler, ISubmitHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            OnSubmit();
    }

    public void OnSubmit()
    {
        if (IsUsable)
            Act();
    }

    protected abstract void Act();
}
