namespace QVUI.UIFrame;

/// <summary>The base of dialogs: closed by their close button or the back key, unless a listener objects.</summary>
public class QV_DialogView : QV_UIView
{
    public enum DialogLayoutType
    {
        FullScreen,
        CenterScreen,
    }

    public DialogLayoutType m_LayoutType;
    public readonly DlgCloseEvent onClose = new();
    public readonly DlgCloseEvent onBeginClose = new();

    /// <summary>Why the dialog closes; both close events carry it.</summary>
    public int closeDetail;

    protected bool _closeCancelled;
    protected bool _closing;

    public bool closing
    {
        get => _closing;
        set => _closing = value;
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        closeDetail = 0;
        _closeCancelled = false;
        _closing = false;
        if (m_LayoutType == DialogLayoutType.CenterScreen)
            QV_ViewUtil.TransformCenterParent(rectTransform);
        else
            QV_ViewUtil.TransformFullParent(rectTransform);
    }

    public override void OnExitEnd()
    {
        base.OnExitEnd();
        onClose.Invoke(closeDetail);
    }

    public override void OnUnload()
    {
        base.OnUnload();
        onBeginClose.RemoveAllListeners();
        onClose.RemoveAllListeners();
    }

    public virtual void OnBtnCloseDialogClick() => NormalClose();

    public virtual void OnAndroidBackClick() => NormalClose();

    public virtual void NormalClose()
    {
        if (_closing)
            return;

        _closing = true;
        onBeginClose.Invoke(closeDetail);
        if (!_closeCancelled)
            viewManager.CloseDialog(viewName, GetEffectParam(null, null, DIALOG_CLOSE));
    }

    /// <summary>For a listener of <see cref="onBeginClose"/>. The veto holds until the next load.</summary>
    public void CancelClose()
    {
        _closeCancelled = true;
        _closing = false;
    }
}
