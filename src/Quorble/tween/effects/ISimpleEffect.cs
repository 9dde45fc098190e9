/// <summary>An effect that an <see cref="EffectAttachment"/> runs while its view is shown.</summary>
public abstract class ISimpleEffect : Component
{
    public abstract void Init();

    public abstract void StartEffect();

    public abstract void StopEffect();
}
