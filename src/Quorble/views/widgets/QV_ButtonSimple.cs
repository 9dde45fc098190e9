namespace QVUI;

/// <summary>A control that shrinks while it is pressed, in place of any tint.</summary>
public class QV_ButtonSimple : Selectable
{
    private const float PressedScale = 0.7f;

    private bool pressed;

    protected override void ShowState(SelectionState state, bool instant)
    {
        if (pressed == (state == SelectionState.Pressed))
            return;
        pressed = !pressed;
        var scale = pressed ? PressedScale : 1;
        QV_Tween.ScaleTo(SceneObject, QV_Tween.Hash("x", scale, "y", scale, "easetype", QV_Tween.EaseType.easeOutBack));
    }
}
