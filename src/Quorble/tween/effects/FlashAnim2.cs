/// <summary>Twinkles without end, by dimming its object and a light or by shrinking and growing.</summary>
public class FlashAnim2 : Component
{
    public enum BlingMode { Fade, Scale }

    public BlingMode blingMode;
    public float m_SmallSize = 0.9f;
    public float m_BigSize = 1.1f;

    /// <summary>The seconds of half a twinkle. At 0 there is no twinkle.</summary>
    public float m_time;

    public SceneObject? light;

    private float untilNextTwinkle;

    // Timed here and not by a routine, which would end for good the first time that the view is hidden.
    protected override void OnStep()
    {
        untilNextTwinkle -= Clock.DeltaTime;
        if (m_time <= 0 || untilNextTwinkle > 0)
            return;
        untilNextTwinkle += 2 * m_time;
        StarAnim();
    }

    private void StarAnim()
    {
        Swing(bright: false);
        GameUtils.WaitForSecondsDo(m_time, () =>
        {
            if (this.IsAlive())
                Swing(bright: true);
        });
    }

    private void Swing(bool bright)
    {
        if (blingMode == BlingMode.Scale)
        {
            var size = bright ? m_BigSize : m_SmallSize;
            QV_Tween.ScaleTo(SceneObject, QV_Tween.Hash(
                "time", m_time, "delay", 0, "islocal", true, "x", size, "y", size,
                "easetype", QV_Tween.EaseType.linear));
            return;
        }

        var fade = QV_Tween.Hash("alpha", bright ? 1 : 0.5f, "time", m_time, "easetype", QV_Tween.EaseType.easeInCubic);
        QV_Tween.CanvasFadeTo(SceneObject, fade);
        if (light != null)
            QV_Tween.CanvasFadeTo(light, fade);
    }
}
