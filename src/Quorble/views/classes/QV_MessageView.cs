namespace QVUI.UIFrame;

/// <summary>The base of toasts. A toast raises <see cref="onAnimComplete"/> with its view name when done.</summary>
public class QV_MessageView : QV_View, IQV_MessageView
{
    public const string KIND_HINT = "Hint";
    public const string KIND_STANDARD = "Standard";

    protected readonly QV_MsgAnimEvent _onComplete = new();
    protected readonly QV_MsgAnimUpdateEvent _onUpdate = new();

    public virtual QV_MsgAnimEvent onAnimComplete => _onComplete;

    public virtual QV_MsgAnimUpdateEvent onAnimUpdate => _onUpdate;

    public virtual void Show(string msg, string? title, object? args)
    {
    }
}
