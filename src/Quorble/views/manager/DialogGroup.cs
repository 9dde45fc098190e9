namespace QVUI.UIFrame;

/// <summary>One open dialog in the view manager's stack.</summary>
internal sealed class DialogGroup
{
    public required string key;
    public bool isModal = true;
    public bool isClosing;
    public bool isOpening;

    /// <summary>The one overlay, while this dialog holds it.</summary>
    public ModalOverlay? overlay;

    public required QV_UIView view;
    public required TweenTable effectArgs;
}
