/*
 * Replaces the one current screen, at once or through a transition. GotoScreen locks input and
 * picks the way: ReplaceScreen closes the old screen before it makes the new one, while
 * LoadNextScreen makes the new one beside the old and leads, some frames later, to TransitTo and
 * SwapScreens. During a transition _nextScreenView is set; that blocks further changes and keeps
 * the input lock on. currentScreenView remains the old screen until the swap.
 */
using System.Collections;

namespace QVUI.UIFrame;

// The one current screen and its changes.
public partial class QV_ViewManager
{
    /// <summary>A wider board leaves the play screen no room for a banner.</summary>
    private const int WidestBoardWithBanner = 5;

    private QV_ScreenView? _nextScreenView;
    /// <summary>
    /// Kept for TransitTo, which runs frames after GotoScreen has returned. Calls ignored in
    /// between return before they could overwrite it.
    /// </summary>
    private TweenTable nextScreenEffArgs = [];

    public QV_ScreenView? currentScreenView { get; private set; }

    public QV_ScreenView? GetCurrScreen() => currentScreenView;

    public string? GetCurrScreenName() => currentScreenView?.viewName;

    public bool IsScreenTransiting() => _nextScreenView is not null;

    public void GotoScreenForward(string viewName, object? args = null) =>
        GotoScreen(viewName, EffectTable.Named(QV_UIView.SCREEN_FORWARD), args);

    public void GotoScreenBack(string viewName, object? args = null) =>
        GotoScreen(viewName, EffectTable.Named(QV_UIView.SCREEN_BACK), args);

    public void GotoScreen(string viewName, QV_EffectType effectType, object? args = null) =>
        GotoScreen(viewName, EffectTable.Of(effectType), args);

    /// <summary>Changes the current screen. A call during another change is ignored.</summary>
    public void GotoScreen(string viewName, TweenTable? effectArgs, object? args = null)
    {
        if (IsScreenTransiting())
            return;

        // Stands before SetDisable and outside the try, so an unknown name leaves the input lock
        // and the current screen untouched.
        RequireView(QV_ViewType.Screen, viewName);
        nextScreenEffArgs = NormalizeEffect(effectArgs);
        SetDisable();
        try
        {
            // A cached screen exists once, so it cannot be both sides of a transition: it is reloaded in place.
            var isCurrent = cacheViews.TryGetValue(CacheKey(QV_ViewType.Screen, viewName), out var cached)
                && cached == currentScreenView;
            if (IsVaildEffectArgs(nextScreenEffArgs) && !isCurrent)
                LoadNextScreen(viewName, args);
            else
                ReplaceScreen(viewName, args);
        }
        catch
        {
            AbandonNextScreen();
            throw;
        }

        // Reached once the change has started; with a transition, the old screen is still the
        // current one here.
        QV_Ovx.TrackeventScreenEnter(viewName);
    }

    private void ReplaceScreen(string viewName, object? args)
    {
        var oldName = GetCurrScreenName() ?? "";
        if (currentScreenView is { } old)
        {
            old.OnExitBegin();
            old.OnExitEnd();
            // Must precede AddViewToLayer: if the same cached screen is reopened, closing it
            // afterwards would switch off the one just shown.
            CloseView(old);
        }

        var screen = AddViewToLayer<QV_ScreenView>(screenLayer, QV_ViewType.Screen, viewName, 1);
        currentScreenView = screen;
        screen.OnLoad(args);
        screen.OnEnterBegin();
        screen.OnEnterEnd();
        TrySetEnable();
        QV_AdsUtils.ShowInterstitialOnScreen(oldName, viewName);
    }

    private void LoadNextScreen(string viewName, object? args)
    {
        // Starts at alpha 0, since the old screen is still on view; TransitTo makes it visible.
        var next = AddViewToLayer<QV_ScreenView>(screenLayer, QV_ViewType.Screen, viewName, 0);
        _nextScreenView = next;
        next.OnLoad(args);
        next.WhenLoaded(() =>
        {
            next.OnEnterBegin();
            WaitForFramesDo(m_EffectPrepareFrame, () => TransitTo(next));
        });
    }

    /// <summary>After a screen failed to load, the player goes on with the one that is there.</summary>
    private void AbandonNextScreen()
    {
        var failed = _nextScreenView;
        // Cleared before TrySetEnable, which would keep the lock while a next screen is set. After
        // a failed ReplaceScreen it is null already, and only the lock is left to lift.
        _nextScreenView = null;
        TrySetEnable();
        if (failed is not null)
            CloseView(failed);
    }

    private void TransitTo(QV_ScreenView next)
    {
        currentScreenView?.OnExitBegin();
        next.alpha = 1;
        // A banner that must go is hidden before the new screen moves in; one that is wanted
        // appears only after the swap.
        if (next.GetAdBannerMode() == ADBannerMode.hide || !HasRoomForBanner(next))
            QV_AdsUtils.HideADBanner();
        QV_TransitionEffect.Arrive(next, currentScreenView, nextScreenEffArgs, () => StartRoutine(SwapScreens(next)));
    }

    // One step to a frame, so that no frame carries both the tear-down and the new screen's first work.
    private IEnumerator SwapScreens(QV_ScreenView next)
    {
        // Taken now, because currentScreenView is overwritten before the name is used.
        var oldName = GetCurrScreenName() ?? "";
        yield return null;
        if (currentScreenView is { } old)
        {
            old.OnExitEnd();
            yield return null;
            CloseView(old);
            yield return null;
        }

        currentScreenView = next;
        // Runs while _nextScreenView is still set, so a GotoScreen call made from within
        // OnEnterEnd is ignored.
        next.OnEnterEnd();
        _nextScreenView = null;
        TrySetEnable();
        if (WantsBanner(next))
            QV_AdsUtils.ShowADBanner("default");
        QV_AdsUtils.ShowInterstitialOnScreen(oldName, next.viewName);
    }

    private static bool HasRoomForBanner(QV_ScreenView screen) =>
        screen.GetAdBannerMaxHeight() >= QV_AdsUtils.GetADBannerHeight();

    private bool WantsBanner(QV_ScreenView screen)
    {
        if (screen.GetAdBannerMode() != ADBannerMode.show || !HasRoomForBanner(screen))
            return false;

        // The play screen also needs a banner height above 0 and a board of at most 5: size 5
        // passes, 6 does not. Without a CoreController the comparison is with null, which is
        // false, so no banner is shown.
        return screen.SceneObject.Name != "PlayScreen" || (QV_AdsUtils.GetADBannerHeight() > 0
            && SceneObject.GetInChildren<CoreController>()?.mapSize <= WidestBoardWithBanner);
    }
}
