/// <summary>Switches an animation on, whatever the clip's name.</summary>
public class GiftAnim : Component, IQV_AnimClip
{
    /// <summary>Any component that animates while it is enabled, such as a looping <see cref="Tweener"/>.</summary>
    public Component anim = null!;

    public void Play(string? animName) => anim.Enabled = true;

    public void Stop(string? animName) => anim.Enabled = false;
}
