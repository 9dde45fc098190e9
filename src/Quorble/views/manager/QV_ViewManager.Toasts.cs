/*
 * Queues messages and shows them singly. PopupMessage adds to the queue, and ShowNextToast takes
 * the oldest entry if no toast is on view. The toast's onAnimComplete leads to CloseToast, which
 * closes it and calls ShowNextToast again, so the queue moves on only when a toast reports its
 * end.
 */
namespace QVUI.UIFrame;

// Toasts: one at a time, in the order of posting.
public partial class QV_ViewManager
{
    private const string MessageSuffix = "Message";

    private readonly Queue<MessageEntity> stackedMsgEntityList = [];
    private readonly List<IQV_MessageView> msgViewList = [];
    private int msgViewId;

    /// <summary>Shows the toast of that kind that suits the device: a tablet's kinds end in "Pad".</summary>
    public static void ShowMessage(string kind, string msg, string? title = null, object? args = null) =>
        main.PopupMessage(ScreenUtils.isPad() ? kind + "Pad" : kind, msg, title, args);

    public void PopupMessage(string kind, string msg, string? title = null, object? args = null)
    {
        RequireView(QV_ViewType.Message, kind + MessageSuffix);
        stackedMsgEntityList.Enqueue(new MessageEntity(kind, msg, title, args));
        ShowNextToast();
    }

    private void ShowNextToast()
    {
        if (msgViewList.Count > 0 || !stackedMsgEntityList.TryDequeue(out var entity))
            return;

        // The running number tells toasts of one kind apart: kind "Info", shown first, is named
        // "InfoMessage_1", and CloseToast searches by that name.
        msgViewId++;
        var name = entity.kind + MessageSuffix;
        var toast = AddViewToLayer<IQV_MessageView>(msgLayer, QV_ViewType.Message, name, 1);
        ((QV_View)toast).SetViewName($"{name}_{msgViewId}");
        msgViewList.Add(toast);
        // Attached before Show, so that even an immediate completion is heard.
        toast.onAnimComplete.AddListener(CloseToast);
        toast.Show(entity.msg, entity.title, entity.args);
    }

    private void CloseToast(string name)
    {
        if (msgViewList.Find(shown => ((QV_View)shown).viewName == name) is not { } toast)
            return;

        toast.onAnimComplete.RemoveListener(CloseToast);
        // Must come before ShowNextToast, which does nothing while a toast is listed.
        msgViewList.Remove(toast);
        CloseView((QV_View)toast);
        ShowNextToast();
    }
}
