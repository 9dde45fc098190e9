/// <summary>A panel that shows one page about privacy until it is closed.</summary>
public abstract class PrivacyPageUI : WebPanelUI
{
    public SceneObject ViewContent = null!;
    public SceneObject BottomRect = null!;
    public QV_Button Btn_Close = null!;

    /// <summary>The page's address.</summary>
    public abstract string Page { get; }

    public void Close()
    {
        HideWeb();
        SceneObject.Destroy();
    }

    protected override void OnStarted()
    {
        Btn_Close.onClick.AddListener(_ => Close());
        SetWeb(ViewContent, BottomRect, Page);
    }
}
