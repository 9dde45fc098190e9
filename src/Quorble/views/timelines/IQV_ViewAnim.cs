namespace QVUI.UIFrame;

/// <summary>Plays a view's named timelines; a transition waits for their end.</summary>
public interface IQV_ViewAnim
{
    OnEffectEvent onBegin { get; }

    OnEffectEvent onComplete { get; }

    OnEffectEvent onUpdate { get; }

    void Play(string? animName);

    /// <summary>False for a name that <see cref="Play"/> would ignore, raising no event.</summary>
    bool CanPlay(string animName);
}
