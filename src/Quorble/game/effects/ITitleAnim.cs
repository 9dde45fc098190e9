/// <summary>The base of the title animations that a screen can hold.</summary>
public abstract class ITitleAnim : Component
{
    public virtual void Play(string? animName)
    {
    }

    /// <summary>Fits the title to its present text.</summary>
    public virtual void AnimWithSize()
    {
    }
}
