namespace QVUI.UIFrame;

// Views hosted inside this one.
public partial class QV_View
{
    private const string SubViewContainerName = "SubViewContainer";
    private const int SubViewPrepareFrames = 5;

    /// <summary>The open sub views, oldest first.</summary>
    protected readonly List<QV_View> subViewList = [];

    private SceneObject? _subViewContainer;
    private bool isLeavingHost;

    public SceneObject GetSubViewContainer() => _subViewContainer ??=
        SceneObject.Find(SubViewContainerName) ?? QV_ViewUtil.AddFullChild(SceneObject, SubViewContainerName);

    public QV_View? GetTopSubView() => subViewList.LastOrDefault();

    /// <summary>Opens a view inside this one. It takes input once its entrance has ended.</summary>
    public QV_View AddView(
        QV_ViewType viewType, string viewName, TweenTable? effectArgs, object? args = null)
    {
        var view = MakeView(viewManager, GetSubViewContainer(), viewType, viewName);
        view.alpha = 0;
        view.interactable = false;
        subViewList.Add(view);

        var effect = viewManager.NormalizeEffect(effectArgs);
        var runs = RunsOnSubView(effect);
        if (runs)
            view.WhenLoaded(() => PrepareSubView(view, effect));

        view.OnLoad(args);
        if (!runs)
        {
            (view as QV_UIView)?.OnEnterBegin();
            view.alpha = 1;
            FinishSubViewEntrance(view);
        }

        return view;
    }

    public void CloseView(QV_View view, bool destroyView, TweenTable? effectArgs)
    {
        view.isLeavingHost = true;
        view.interactable = false;
        (view as QV_UIView)?.OnExitBegin();

        var effect = viewManager.NormalizeEffect(effectArgs);
        if (RunsOnSubView(effect))
            QV_TransitionEffect.Leave(view, this, effect, Finish, hideBehind: false);
        else
            Finish();

        void Finish()
        {
            (view as QV_UIView)?.OnExitEnd();
            subViewList.Remove(view);
            if (destroyView)
                DestroyView(view);
        }
    }

    // A slide would push the host away, and the sub view with it.
    private static bool RunsOnSubView(TweenTable effect) =>
        EffectTable.HasAnimations(effect)
        || (QV_ViewManager.IsVaildEffectArgs(effect) && !EffectTable.KindOf(effect).Contains("Slide"));

    private void PrepareSubView(QV_View view, TweenTable effect)
    {
        if (view.isLeavingHost)
            return;

        (view as QV_UIView)?.OnEnterBegin();
        WaitForFramesDo(SubViewPrepareFrames, () =>
        {
            if (view.isLeavingHost)
                return;

            view.alpha = 1;
            QV_TransitionEffect.Arrive(view, this, effect, () => FinishSubViewEntrance(view));
        });
    }

    private static void FinishSubViewEntrance(QV_View view)
    {
        if (view.isLeavingHost)
            return;

        // Input opens before the view hears of its entrance's end, so that a view that locks itself then stays locked.
        view.interactable = true;
        (view as QV_UIView)?.OnEnterEnd();
    }
}
