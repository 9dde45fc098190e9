/// <summary>Fills in the play screen's title when its level changes.</summary>
public abstract class ITitleUpdater : Component
{
    public virtual void UpdateDisplay()
    {
    }
}
