namespace QVUI.UIFrame;

/// <summary>The look of the modal overlay, for the whole interface.</summary>
public sealed class ModalOverlayDef
{
    public ModalOverlayType type = ModalOverlayType.SolidColor;

    /// <summary>For the two blurred types.</summary>
    public BlurMaterial material = new();

    /// <summary>For the solid type.</summary>
    public Color color = Color.Black.WithAlpha(0.7f);
}
