namespace QVUI.UIFrame;

/// <summary>What lies between a modal dialog and everything below it.</summary>
public enum ModalOverlayType
{
    SolidColor,
    BlurZoomOut,
    Blur,
}
