/// <summary>Explains why a board can run out of words, and what to do then.</summary>
public sealed class StuckDialog : QV_DialogView
{
    public void OnBtnContactClick() => QV_WebView.ShowSupport();
}
