/// <summary>Blocks input while a purchase or a request runs. After a while, the player may stop waiting.</summary>
public class LoadingHud : QV_HudView
{
    /// <summary>Shown only once it works.</summary>
    public SceneObject? m_StopButton;

    private bool cancelled;
    private float start_loading_time;

    /// <summary>The seconds after which the player may cancel; 0 is never.</summary>
    private float cancel_time = 8;

    private bool allow_android_back_directly = true;

    private bool CanStop => cancel_time != 0 && Clock.Time - start_loading_time >= cancel_time;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        QV_ViewUtil.TransformFullParent(SceneObject);
        var options = (TweenTable)args!;
        cancel_time = (float)options["cancel_time"]!;
        allow_android_back_directly = (bool)options["allow_android_back_directly"]!;
        start_loading_time = Clock.Time;
        cancelled = false;
        m_StopButton?.SetActive(false);
    }

    public bool IsCancelled() => cancelled;

    public void OnBtnStopLoadingClick()
    {
        if (CanStop)
            CancelLoading();
    }

    public void OnAndroidBackClick()
    {
        if (allow_android_back_directly || CanStop)
            CancelLoading();
    }

    public void CancelLoading()
    {
        cancelled = true;
        QV_ViewManager.SetLoadingHud(false);
        QV_ViewManager.main.SetEnable();
    }

    protected override void OnStep()
    {
        base.OnStep();
        m_StopButton?.SetActive(CanStop);
    }
}
