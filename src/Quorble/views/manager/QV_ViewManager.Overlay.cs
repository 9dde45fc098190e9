namespace QVUI.UIFrame;

// The one overlay, which the topmost modal dialog holds.
public partial class QV_ViewManager
{
    private const float OverlayReachBelow = 300;
    private const float OverlayReachAbove = 200;

    public ModalOverlayDef m_ModalOverlayDef = new();

    public ModalOverlayDef modalOverlayDef => m_ModalOverlayDef;

    private DialogGroup? OverlayHolder => dlgList.FindLast(group => group.overlay is not null);

    /// <summary>The overlay for a new modal dialog: taken from the dialog that holds it, or made.</summary>
    private ModalOverlay AddOverlay()
    {
        if (OverlayHolder is { overlay: { } held } holder)
        {
            holder.overlay = null;
            return held;
        }

        var cover = QV_ViewUtil.AddFullChild(dialogLayer, "Overlay");
        cover.OffsetMin = cover.OffsetMin with { Y = -OverlayReachBelow };
        cover.OffsetMax = cover.OffsetMax with { Y = OverlayReachAbove };
        if (modalOverlayDef.type == ModalOverlayType.SolidColor)
        {
            var solid = cover.Add<SolidColorOverlay>();
            solid.Init(this, null);
            return solid;
        }

        var blur = cover.Add<BlurZoomOutOverlay>();
        blur.blurMaterial = modalOverlayDef.material;
        var zooms = modalOverlayDef.type == ModalOverlayType.BlurZoomOut;
        blur.Init(this, QV_Tween.Hash(BlurZoomOutOverlay.ZoomKey, zooms));
        return blur;
    }

    /// <summary>Hands a closing dialog's overlay to the next modal dialog; answers it when none is left.</summary>
    private ModalOverlay? ReleaseOverlay(DialogGroup closing)
    {
        var overlay = closing.overlay;
        closing.overlay = null;

        // A dialog that is closing too has given up its claim: it would keep the overlay for good.
        if (overlay is null || dlgList.FindLast(group => group is { isModal: true, isClosing: false }) is not { } heir)
            return overlay;

        heir.overlay = overlay;
        return null;
    }

    // By then the closed dialogs are destroyed and the last child is the newest dialog.
    private void SortOverlayAtEndOfFrame() => StartRoutine(After(Wait.EndOfFrame, () =>
    {
        if (OverlayHolder?.overlay is { } overlay)
            overlay.SceneObject.SiblingIndex = dialogLayer.Children.Count - 2;
    }));
}
