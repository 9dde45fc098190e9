/// <summary>The base of what fills in the play screen's title.</summary>
public abstract class ITitleUpdater : Component
{
    public virtual void UpdateDisplay()
    {
    }
}
