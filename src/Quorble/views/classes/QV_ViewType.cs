namespace QVUI.UIFrame;

/// <summary>The kinds of view. Each has a template folder of its own.</summary>
public enum QV_ViewType
{
    Screen,
    Dialog,
    Hud,
    Loading,
    Message,
    None,
}
