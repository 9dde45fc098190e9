/// <summary>A title, a text and an OK button.</summary>
public class TextDialog : QV_DialogView
{
    public Text m_TitleText = null!;
    public Text m_ContentText = null!;

    /// <summary>
    /// Opens through the main view manager, so a caller needs no view of its own. The table carries
    /// both texts to OnLoad.
    /// </summary>
    public static void Show(string title, string content) =>
        QV_ViewManager.main.PopupDialogByDef("TextDialog", QV_Tween.Hash("title", title, "content", content));

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        // Opened without a table, the dialog shows "Title" over an empty text. A missing or
        // non-string entry becomes empty too.
        var texts = args as TweenTable ?? new() { ["title"] = "Title" };
        m_TitleText.Value = texts.GetValueOrDefault("title") as string ?? "";
        m_ContentText.Value = texts.GetValueOrDefault("content") as string ?? "";
    }

    public void OnBtnOKClick() => NormalClose();
}
