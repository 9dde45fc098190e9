namespace Quorble.Templates;

/// <summary>Any clip lets the home screen's ring fill from nothing up to where it stands.</summary>
internal sealed class RingSweep : Component, IQV_AnimClip
{
    /// <summary>No longer than the screen's entry, after which the screen may change the fill.</summary>
    private const float Seconds = 0.42f;

    public HomeScreen Home { get; set; } = null!;

    public void Play(string? animName)
    {
        Tweens.Value(0, Home.progressBar.FillAmount, Seconds, Show, SceneObject).WithEase(Ease.InOutSine);
        Show(0);
    }

    private void Show(float fill)
    {
        Home.progressBar.FillAmount = fill;
        Home.Point2.LocalPosition = Home.GetParticlePos(fill);
    }
}
