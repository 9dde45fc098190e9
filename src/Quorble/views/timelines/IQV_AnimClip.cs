namespace QVUI.UIFrame;

/// <summary>A component that plays named animation clips on its object.</summary>
public interface IQV_AnimClip
{
    void Play(string? animName);
}
