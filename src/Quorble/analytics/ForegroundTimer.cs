/// <summary>Measures whole seconds from its making, without the time that the app spends in the background.</summary>
internal sealed class ForegroundTimer
{
    private int beginTime = QV_Utils.GetUtcDtSec();
    private int playSeconds;

    public int Seconds => playSeconds + QV_Utils.GetUtcDtSec() - beginTime;

    /// <summary>Call on every pause (true) and resume (false).</summary>
    public void OnPause(bool pauseStatus)
    {
        if (pauseStatus)
            playSeconds = Seconds;
        beginTime = QV_Utils.GetUtcDtSec();
    }
}
