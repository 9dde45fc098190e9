using System.Collections;

namespace KaBase.Ad;

/// <summary>
/// Plays the ad that ships with the game: a countdown that the player sits through to earn the reward.
/// </summary>
public sealed class LocalAdController : Component
{
    public const string Logtag = "LocalAd";

    public LocalAdPage webView = null!;
    public Text timeLabel = null!;

    private int _remainingSec;
    private Action<bool>? _closeCallback;

    /// <summary>
    /// Starts the countdown. The template brings its own page, and the two tracking links are never called.
    /// </summary>
    public void Init(Action<bool>? closeCallback, string? webUrl, string impUrl, string jumpUrl, int waitTime)
    {
        Log.Info("LocalAdController.Init " + webUrl);
        (_closeCallback, _remainingSec) = (closeCallback, waitTime);
        timeLabel.Value = StoredValue.From(waitTime);
        Resume();
    }

    public void Resume()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void OnClickCloseButton()
    {
        if (_remainingSec < 1)
        {
            Finish(true);
            return;
        }

        StopAllRoutines();
        NativeMessageService.ShowNativeMessage("Are You Sure?", "You will lose rewards.",
        [
            new NativeButtonParam("Close", () => Finish(false), AlertChoiceStyle.Negative),
            new NativeButtonParam("Resume", Resume, AlertChoiceStyle.Positive),
        ]);
    }

    protected override void OnDestroyed() => webView.CleanCache();

    private IEnumerator CountDown()
    {
        do
        {
            yield return KaTaskUtils.GetWaitForSeconds(1);
            UpdateAdTime();
        }
        while (_remainingSec > 0);
    }

    private void UpdateAdTime()
    {
        if (_remainingSec > 0)
            timeLabel.Value = StoredValue.From(--_remainingSec);
        timeLabel.SceneObject.SetActive(_remainingSec > 0);
    }

    private void Finish(bool result)
    {
        var callback = _closeCallback;
        _closeCallback = null;
        Guard.Run(callback, result);
        SceneObject.Destroy();
    }
}
