/*
 * Ties effects and particle emitters to three moments in a view's life. OnViewInit readies the
 * effects and hides the emitters, OnViewEnterEnd starts both, and OnViewExitBegin stops both. Each
 * emitter plays in a routine of its own, so one with a short duration is hidden without waiting
 * for the others.
 */
using System.Collections;

/// <summary>Starts a view's effects and particles once it has entered, and stops them as it begins to leave.</summary>
public class EffectAttachment : Component, IQV_ViewAttachment
{
    private const float ParticleGraceSeconds = 0.05f;

    public ISimpleEffect[] m_OnEnterEffects = [];
    public ParticleEmitter[] m_OnEnterParticles = [];

    public void OnViewInit()
    {
        Array.ForEach(m_OnEnterEffects, effect => effect.Init());
        foreach (var particles in m_OnEnterParticles)
        {
            particles.Time = 0;
            Hide(particles);
        }
    }

    public void OnViewEnterEnd()
    {
        Array.ForEach(m_OnEnterEffects, effect => effect.StartEffect());
        Array.ForEach(m_OnEnterParticles, particles => StartRoutine(PlayOnce(particles)));
    }

    public void OnViewExitBegin()
    {
        Array.ForEach(m_OnEnterEffects, effect => effect.StopEffect());
        Array.ForEach(m_OnEnterParticles, Hide);
    }

    private static IEnumerator PlayOnce(ParticleEmitter particles)
    {
        particles.SceneObject.SetActive(true);
        particles.Time = 0;
        particles.Play();
        // The grace keeps the last moment from being cut off: an emitter of 2 seconds is hidden
        // after 2.05.
        yield return Wait.Seconds(particles.Duration + ParticleGraceSeconds);
        Hide(particles);
    }

    private static void Hide(ParticleEmitter particles)
    {
        particles.Stop();
        particles.SceneObject.SetActive(false);
    }
}
