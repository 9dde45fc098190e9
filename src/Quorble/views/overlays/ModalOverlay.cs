namespace QVUI.UIFrame;

/// <summary>The cover below a modal dialog, which takes the taps meant for what it hides.</summary>
public class ModalOverlay : Component
{
    protected const float AnimationSeconds = 0.3f;

    protected QV_ViewManager viewMgr = null!;
    protected object? args;

    public virtual void Init(QV_ViewManager viewMgr, object? args)
    {
        this.viewMgr = viewMgr;
        this.args = args;
    }

    /// <summary>Goes away with an animation.</summary>
    public virtual void Close()
    {
    }

    public virtual void CloseNow()
    {
    }
}
