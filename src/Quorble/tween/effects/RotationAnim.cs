using System.Collections;

/// <summary>Turns a target about z ("loopRotate"): once, without end, or with a rest after each turn.</summary>
public class RotationAnim : Component, IQV_AnimClip
{
    public enum Orientation { CCW, CW }

    public SceneObject m_Target = null!;
    public Orientation m_Orientation = Orientation.CW;

    /// <summary>Degrees in a sixtieth of a second.</summary>
    public float m_Speed = 5;

    public bool m_Loop;
    public float m_LoopInterval;
    public bool m_RotateOnStart;

    private bool rotating;
    private Vector3 currAngle;
    private Routine? pendingRestart;

    public void Play(string? animName)
    {
        if (animName == "loopRotate")
            StartRotate();
    }

    public void StartRotate() => rotating = true;

    public void StopRotate(bool reset)
    {
        rotating = false;
        StopRoutine(pendingRestart);
        if (reset)
            TurnTo(0);
    }

    protected override void OnStarted()
    {
        currAngle = m_Target.LocalEulerAngles;
        rotating |= m_RotateOnStart;
    }

    protected override void OnStep()
    {
        if (!rotating)
            return;
        var step = m_Speed * Clock.DeltaTime * 60;
        var angle = currAngle.Z + (m_Orientation == Orientation.CCW ? step : -step);
        if (Math.Abs(angle) >= 360)
        {
            angle = 0;
            rotating = m_Loop && m_LoopInterval <= 0;
            if (m_Loop && !rotating)
            {
                // A start during a rest leaves that rest's restart pending, and a stop must leave none behind.
                StopRoutine(pendingRestart);
                pendingRestart = StartRoutine(RestartAfterRest());
            }
        }

        TurnTo(angle);
    }

    private IEnumerator RestartAfterRest()
    {
        yield return Wait.Seconds(m_LoopInterval);
        TurnTo(0);
        rotating = true;
    }

    private void TurnTo(float angle)
    {
        currAngle.Z = angle;
        m_Target.LocalEulerAngles = currAngle;
    }
}
