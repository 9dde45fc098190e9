/// <summary>Collapses a round mask and its ring ("init") and grows them to full size ("maskScaleAnim").</summary>
public class CircleMaskAnim : Component, IQV_AnimClip
{
    public SceneObject circleMask = null!;
    public SceneObject circle = null!;
    public Curve? curve;

    /// <summary>Grow by scale, which also scales what the mask shows, instead of by size.</summary>
    public bool useScale;

    public float m_time = 0.3f;

    private float circleMaskSize;
    private float circleSize;
    private Vector3 circleMaskScale;
    private Vector3 circleScale;
    private bool init;

    public void Play(string? animName)
    {
        if (!init)
        {
            (circleMaskSize, circleSize) = (circleMask.Rect.Width, circle.Rect.Width);
            (circleMaskScale, circleScale) = (circleMask.LocalScale, circle.LocalScale);
            init = true;
        }

        if (animName == "init")
            Show(0);
        else if (animName == "maskScaleAnim")
            Grow();
    }

    private void Grow()
    {
        if (useScale)
            Show(0);
        Tweens.Value(0, 1, m_time, Show, this).WithEase(curve);
    }

    // Always a share of what was recorded: after "init" the present size is nothing, and nothing would grow.
    private void Show(float share)
    {
        if (useScale)
            (circleMask.LocalScale, circle.LocalScale) = (circleMaskScale * share, circleScale * share);
        else
            (circleMask.SizeDelta, circle.SizeDelta) = (new(circleMaskSize * share), new(circleSize * share));
    }
}
