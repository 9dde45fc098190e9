// The win view, which lies inside the screen, and the way back.
public partial class PlayScreenBase
{
    /// <summary>The close detail of a win view that the back key has closed.</summary>
    protected const int ClosedByBack = 1;

    /// <summary>The open win view.</summary>
    public QV_DialogView? winView { get; private set; }

    public void AddWinView(string? vname, TweenTable? effectParam, object? args)
    {
        if (string.IsNullOrEmpty(vname))
            return;

        if (!HasViewTemplate(QV_ViewType.Dialog, vname))
        {
            // A solved board ignores the back key, so without a view to close the player could never leave it.
            Log.Error($"The win view \"{vname}\" has no template.");
            OnWinViewBeginClose(0);
            return;
        }

        winView = AddView(QV_ViewType.Dialog, vname, effectParam, args) as QV_DialogView;
        winView?.SetIgnoreParentInteractable(true);
        winView?.onBeginClose.AddListener(OnWinViewBeginClose);
    }

    public void CloseWinView(bool destroyView, TweenTable? effectParam)
    {
        if (winView is not { } view)
        {
            StartRoutine(FinishWinViewClose(0));
            return;
        }

        view.onClose.AddListener(Closed);
        CloseView(view, destroyView, effectParam);

        void Closed(int detail)
        {
            view.onClose.RemoveListener(Closed);
            winView = null;
            StartRoutine(FinishWinViewClose(detail));
        }
    }

    /// <summary>Takes the closing out of the win view's hands: the screen decides how it goes.</summary>
    public virtual void OnWinViewBeginClose(int detail)
    {
        SetDisable();
        winView?.onBeginClose.RemoveListener(OnWinViewBeginClose);
        winView?.CancelClose();
    }

    public virtual void OnAndroidBackClick() => OnBtnBackClick();

    public virtual void OnBtnBackClick()
    {
        if (winView is { closing: false } view && view.IsInteractable())
        {
            view.closing = true;
            view.closeDetail = ClosedByBack;
            view.onBeginClose.Invoke(ClosedByBack);
            PlayClickSound();
        }
        else if (coreController.IsInteractable() && !coreController.IsAllWordRight())
        {
            OnScreenBack();
            PlayClickSound();
        }
    }
}
