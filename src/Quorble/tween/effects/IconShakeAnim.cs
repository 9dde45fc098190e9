using System.Collections;

/// <summary>A wobble of scale that dies away: height against width ("shake") or both together ("shake2").</summary>
public class IconShakeAnim : Component, IQV_AnimClip
{
    public SceneObject? Icon;
    public float maxScale = 1;
    public float m_time = 1;
    public float m_cycle = 1;

    /// <summary>Takes on <see cref="color"/> during the wobble.</summary>
    public Image? img;

    public Color color;

    public void Play(string? animName)
    {
        if (animName is "shake" or "shake2")
            StartRoutine(Wobble(heightSign: animName == "shake" ? -1 : 1));
    }

    private IEnumerator Wobble(int heightSign)
    {
        img?.TweenColor(color, m_time);
        for (var t = 0f; t < m_time;)
        {
            var swing = (maxScale - 1) * MathF.Sin(MathF.Tau * t / m_cycle) * (1 - t / m_time);
            SceneObject.LocalScale = new Vector3(1 + swing, 1 + heightSign * swing, 0);
            t += Clock.DeltaTime;
            yield return null;
        }
    }
}
