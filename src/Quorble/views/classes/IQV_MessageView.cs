namespace QVUI.UIFrame;

/// <summary>A toast. It shows itself and says when it has finished; the next one waits until then.</summary>
public interface IQV_MessageView
{
    QV_MsgAnimEvent onAnimComplete { get; }

    QV_MsgAnimUpdateEvent onAnimUpdate { get; }

    void Show(string msg, string? title, object? args);
}
