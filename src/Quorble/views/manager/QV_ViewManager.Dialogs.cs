using Quorble.Templates;

namespace QVUI.UIFrame;

// The stack of dialogs.
public partial class QV_ViewManager
{
    /// <summary>The open dialogs, bottom first.</summary>
    private readonly List<DialogGroup> dlgList = [];

    private bool isAwaitingDialog;

    public int GetDialogCount() => dlgList.Count;

    public int GetIsModalDlgCount() => dlgList.Count(group => group.isModal);

    public bool IsDlgOpeningOrClosing() => dlgList.Exists(group => group.isOpening || group.isClosing);

    public string? GetCurrDialogName() => dlgList.LastOrDefault()?.key;

    public QV_DialogView? GetDialog(int index) => dlgList.ElementAtOrDefault(index)?.view as QV_DialogView;

    /// <summary>The lowest open dialog of that name.</summary>
    public QV_DialogView? GetDialog(string viewName) => GetDialog(dlgList.FindIndex(group => group.key == viewName));

    /// <summary>Locks the interface between two dialogs. A plain lock would end with the first one's closing.</summary>
    public void LockUntilNextDialog()
    {
        isAwaitingDialog = true;
        SetDisable();
    }

    public void PopupDialogByDef(string viewName, object? args = null) =>
        PopupDialog(viewName, EffectTable.Named(QV_UIView.DIALOG_OPEN), args);

    public void PopupDialog(string viewName, QV_EffectType effectType, object? args = null) =>
        PopupDialog(viewName, EffectTable.Of(effectType), args);

    public void PopupDialog(string viewName, TweenTable? effectArgs, object? args = null) =>
        OpenDialog(viewName, isModal: true, NormalizeEffect(effectArgs), args);

    public void PopupDialogNonModalByDef(string viewName, object? args = null) =>
        PopupDialogNonModal(viewName, EffectTable.Named(QV_UIView.DIALOG_OPEN), args);

    public void PopupDialogNonModal(string viewName, QV_EffectType effectType, object? args = null) =>
        PopupDialogNonModal(viewName, EffectTable.Of(effectType), args);

    public void PopupDialogNonModal(string viewName, TweenTable? effectArgs, object? args = null) =>
        OpenDialog(viewName, isModal: false, NormalizeEffect(effectArgs), args);

    public void CloseCurrDialogByDef() => CloseCurrDialog(EffectTable.Named(QV_UIView.DIALOG_CLOSE));

    public void CloseCurrDialog(QV_EffectType effectType) => CloseCurrDialog(EffectTable.Of(effectType));

    public void CloseCurrDialog(TweenTable? effectArgs) => CloseDialog(dlgList.Count - 1, effectArgs);

    public void CloseDialog(string viewName, QV_EffectType effectType) =>
        CloseDialog(viewName, EffectTable.Of(effectType));

    /// <summary>Closes the topmost open dialog of that name.</summary>
    public void CloseDialog(string viewName, TweenTable? effectArgs) =>
        CloseDialog(dlgList.FindLastIndex(group => group.key == viewName), effectArgs);

    public void CloseDialog(int index, QV_EffectType effectType) => CloseDialog(index, EffectTable.Of(effectType));

    /// <summary>Closes a dialog, unless it is closing already. One that is opening stops doing so.</summary>
    public void CloseDialog(int index, TweenTable? effectArgs)
    {
        if (dlgList.ElementAtOrDefault(index) is not { isClosing: false } group)
            return;

        group.isClosing = true;
        group.isOpening = false;
        ClearBand.Arrived(group.view.SceneObject);
        var effect = NormalizeEffect(effectArgs);
        if (IsVaildEffectArgs(effect))
        {
            SetDisable();
            group.view.OnExitBegin();
            ReleaseOverlay(group)?.Close();
            QV_TransitionEffect.Leave(group.view, currentScreenView, effect, () => FinishClosing(group));
        }
        else
        {
            ReleaseOverlay(group)?.CloseNow();
            FinishClosing(group);
        }
    }

    public void CloseAllDialog()
    {
        foreach (var group in dlgList.ToArray())
            CloseDialog(dlgList.IndexOf(group), QV_EffectType.None);
    }

    private void OpenDialog(string viewName, bool isModal, TweenTable effect, object? args)
    {
        isAwaitingDialog = false;

        // The view comes first: when it cannot be made, no overlay, hud or lock has been touched.
        var view = AddViewToLayer(dialogLayer, QV_ViewType.Dialog, viewName, 0);
        if (view is not QV_DialogView dialog)
        {
            Log.Error("dlgView .. ");
            CloseView(view);
            return;
        }

        SetListedHudsInteractable(false);
        dialog.OnLoad(args);
        var group = new DialogGroup
        {
            key = viewName,
            isModal = isModal,
            isOpening = true,
            overlay = isModal ? AddOverlay() : null,
            view = dialog,
            effectArgs = effect,
        };
        dlgList.Add(group);
        SortOverlayAtEndOfFrame();
        MakeNoticesWayAtEndOfFrame(group);
        SetDisable();

        if (IsVaildEffectArgs(effect))
        {
            dialog.WhenLoaded(WhileOpening(group, () => PrepareOpening(group)));
            return;
        }

        dialog.OnEnterBegin();
        dialog.alpha = 1;
        WhileOpening(group, () => FinishOpening(group))();
    }

    /// <summary>A step of a dialog's opening. It is dropped when the dialog has been closed in the meantime.</summary>
    private static Action WhileOpening(DialogGroup group, Action step) => () =>
    {
        if (group.isOpening)
            step();
    };

    private void PrepareOpening(DialogGroup group)
    {
        group.view.OnEnterBegin();
        WaitForFramesDo(m_EffectPrepareFrame, WhileOpening(group, () =>
        {
            group.view.alpha = 1;
            QV_TransitionEffect.Arrive(group.view, currentScreenView, group.effectArgs, WhileOpening(group, () =>
            {
                FinishOpening(group);
                QV_AdsUtils.ShowInterstitialOnDialog(group.key, true);
            }));
        }));
    }

    /// <summary>
    /// A notice that shows while a dialog opens moves off the dialog's controls. They are placed against the dialog as it
    /// has been laid out in the frame of its opening, which is where it comes to rest: its entrance starts later.
    /// </summary>
    private void MakeNoticesWayAtEndOfFrame(DialogGroup group) => StartRoutine(After(Wait.EndOfFrame, () =>
    {
        if (!group.isClosing && dlgList.Contains(group))
            ClearBand.Arriving(group.view.SceneObject, onItsWay: group.isOpening);
    }));

    private void FinishOpening(DialogGroup group)
    {
        ClearBand.Arrived(group.view.SceneObject);
        group.view.OnEnterEnd();
        group.isOpening = false;
        TrySetEnable();
    }

    private void FinishClosing(DialogGroup group)
    {
        group.view.OnExitEnd();
        CloseView(group.view);
        dlgList.Remove(group);
        if (dlgList.Count == 0)
            SetListedHudsInteractable(true);
        else
            SortOverlayAtEndOfFrame();

        if (!isAwaitingDialog)
            TrySetEnable();
        QV_AdsUtils.ShowInterstitialOnDialog(group.key, false);
    }
}
