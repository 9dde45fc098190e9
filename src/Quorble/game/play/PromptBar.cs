using System.Collections;
using Quorble.Templates;

/// <summary>A short notice inside a screen, which slides and fades in from wherever it rests.</summary>
public sealed class PromptBar : Component
{
    private const float HideDelay = 0.35f;

    /// <summary>Where the slide starts, from the resting place.</summary>
    public Vector2 m_MoveFrom = new(0, 50);

    public float m_OpenDuration = 0.3f;
    public float m_CloseDuration = 0.2f;
    public bool m_AutoClose;
    public float m_AutoCloseDelay = 0.1f;

    /// <summary>Whether it has ever opened. Until then it has no resting place to go back to.</summary>
    public bool m_IsOpened;

    private Routine? closeRoutine;
    private Vector2 origPos;

    public bool Open()
    {
        m_IsOpened = true;
        SceneObject.SetActive(true);
        origPos = new Vector2(SceneObject.LocalPosition.X, SceneObject.LocalPosition.Y);

        // A notice moves off it now, from where it comes to rest, rather than once it lies there.
        Layout.RebuildNow(SceneObject);
        SceneObject.Get<KeptClear>()?.Landing = SceneObject.WorldRect;
        ClearBand.MakeWay();
        SceneObject.LocalPosition = new Vector3(origPos + m_MoveFrom, 0);
        QV_Tween.MoveTo(SceneObject, QV_Tween.Hash(
            "x", origPos.X, "y", origPos.Y, "time", m_OpenDuration, "islocal", true,
            "easetype", QV_Tween.EaseType.easeOutSine));

        SceneObject.GetCanvasGroup().Alpha = 0;
        QV_Tween.CanvasFadeTo(SceneObject, QV_Tween.Hash(
            "alpha", 1, "time", m_OpenDuration, "easetype", QV_Tween.EaseType.easeOutSine,
            "oncomplete", nameof(OnOpenComplete)));
        return true;
    }

    public void Close()
    {
        if (m_IsOpened && SceneObject.ActiveInHierarchy)
            closeRoutine = StartRoutine(FadeOut(0));
    }

    public void CloseNow()
    {
        if (!m_IsOpened)
            return;

        StopRoutine(closeRoutine);
        Hide();
    }

    private void OnOpenComplete()
    {
        SceneObject.Get<KeptClear>()?.Landing = null;
        if (m_AutoClose && closeRoutine is null)
            StartRoutine(FadeOut(m_AutoCloseDelay));
    }

    private IEnumerator FadeOut(float delay)
    {
        yield return Wait.Seconds(delay);
        QV_Tween.CanvasFadeTo(SceneObject, QV_Tween.Hash(
            "alpha", 0, "time", m_CloseDuration, "easetype", QV_Tween.EaseType.easeInSine));
        yield return Wait.Seconds(HideDelay);
        Hide();
    }

    private void Hide()
    {
        closeRoutine = null;
        SceneObject.Get<KeptClear>()?.Landing = null;
        SceneObject.LocalPosition = new Vector3(origPos, 0);
        SceneObject.SetActive(false);
    }
}
