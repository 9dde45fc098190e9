namespace QVUI.UIFrame;

/// <summary>The base of screens: views that fill the canvas and can make room for the advertising banner.</summary>
public class QV_ScreenView : QV_UIView
{
    private const string BannerShown = "adbanner_show";
    private const string BannerHidden = "adbanner_hide";
    private const float RefitDelay = 0.3f;

    /// <summary>Lays the screen out for the banner that is going to show.</summary>
    public bool m_LayoutWithAdBanner;

    /// <summary>Follows the banner as it shows and hides.</summary>
    public bool m_AutoFitAdBanner;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        QV_ViewUtil.TransformFullParent(rectTransform);
        FitAdBannerAsSet();
        (this as PlayScreen)?.AddLogs("AfterFitAd");
    }

    public override void OnEnterEnd()
    {
        base.OnEnterEnd();
        WaitForSecondsDo(RefitDelay, () =>
        {
            FitAdBannerAsSet();
            viewManager.AddListener(BannerShown, OnAdBannerShow);
            viewManager.AddListener(BannerHidden, OnAdBannerHide);
        });
    }

    public override void OnExitBegin()
    {
        base.OnExitBegin();
        viewManager.RemoveListener(BannerShown, OnAdBannerShow);
        viewManager.RemoveListener(BannerHidden, OnAdBannerHide);
    }

    public virtual void OnAdBannerShow() => FollowAdBanner();

    public virtual void OnAdBannerHide() => FollowAdBanner();

    private void FitAdBannerAsSet()
    {
        if (m_LayoutWithAdBanner)
            FitAdBanner(forAlreadyShow: false);
        else
            FollowAdBanner();
    }

    private void FollowAdBanner()
    {
        if (m_AutoFitAdBanner)
            FitAdBanner(forAlreadyShow: true);
    }
}
