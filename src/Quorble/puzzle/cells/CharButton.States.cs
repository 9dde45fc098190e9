/*
 * Draws a tile as stacked image layers with a letter on top, and moves it from one look to
 * another. SetCurrState records the old and new states and passes on to CommitCurrState, which
 * stops whatever is running, then either sets the layers at once or starts a routine that launches
 * the tweens at the end of the frame. Those tweens share the tile's id, so one kill ends them
 * together. The shake is a separate routine, which a change of state does not stop.
 */
using System.Collections;

// The five looks of a tile and the transitions between them.
public sealed partial class CharButton
{
    public enum State
    {
        Normal,
        Pressed,
        NormalAndSolving,
        PressedAndSolving,
        WrongWord,
    }

    /// <summary>The timing of a tile's transitions, in seconds. "Fade" is for the overlays and the letter.</summary>
    public sealed class Transition
    {
        /// <summary>
        /// Times the shrinking of the tile, and also the solution layer's fade in both directions.
        /// </summary>
        public float pressTime = 0.2f;
        public Curve pressCurve = Curve.Straight;
        public float pressFadeTime = 0.05f;
        public Curve pressFadeCurve = Curve.Straight;
        public float releaseTime = 0.4f;
        public Curve releaseCurve = Curve.Straight;
        public float releaseFadeTime = 0.05f;
        public Curve releaseFadeCurve = Curve.Straight;
        public float wordWrongFadeTime = 0.4f;
        public float wordWrongShakeTime = 0.8f;
        public Curve wordWrongCurve = Curve.Straight;
        public Curve wordWrongFadeCurve = Curve.Straight;

        /// <summary>In degrees.</summary>
        public float maxShakeAngle = 2.3f;
    }

    /// <summary>
    /// One full swing takes 0.125 s, so the default shake of 0.8 s makes 6.4 swings.
    /// </summary>
    private const float SwingsPerSecond = 8;
    private const float PressHeadStart = 0.6f;

    /// <summary>
    /// Kept apart from transRoutine, so StopTransRoutine leaves the shake running; Reset and Init
    /// stop it themselves.
    /// </summary>
    private Routine? shakeRoutine;

    public State oldState { get; private set; }
    public State currState { get; private set; }

    private bool IsDown => currState is State.Pressed or State.PressedAndSolving;

    /// <summary>
    /// A wrong word keeps the plain letter colour; its own image layer and the shake mark it.
    /// </summary>
    private Color LetterColor => currState switch
    {
        State.Pressed => _style.pressedTextColor,
        State.NormalAndSolving or State.PressedAndSolving => _style.textSlnColor,
        _ => _style.textColor,
    };

    public void SetCurrState(State newState, bool useTransition)
    {
        if (newState == currState)
            return;

        (oldState, currState) = (currState, newState);
        CommitCurrState(useTransition);
    }

    /// <summary>Shows the current state. A transition starts at the end of the frame, so the last one wins.</summary>
    public void CommitCurrState(bool useTransition)
    {
        // The routine is stopped before the tweens are killed, so that a transition still waiting
        // for the end of the frame cannot start its tweens afterwards.
        StopTransRoutine();
        KillAnim();
        if (useTransition)
            transRoutine = StartRoutine(FinishCurrState());
        else
            ShowStateNow();
    }

    /// <summary>
    /// A cover at opacity 0.2 jumps to 0.6, while one still at 0.8 from an unfinished release stays
    /// there, so pressing again never dims it.
    /// </summary>
    public void CoverImageFadeIn(Action? callback)
    {
        // The fade takes its first step in the next frame, and a press must show in this one.
        m_CoverImage.Color = Color.White.WithAlpha(Math.Max(m_CoverImage.Color.A, PressHeadStart));
        m_CoverImage.Fade(1, transition.pressFadeTime, transition.pressFadeCurve, id, callback);
    }

    public void CoverImageFadeOut(Action? callback) =>
        m_CoverImage.Fade(0, transition.releaseFadeTime, transition.releaseFadeCurve, id, callback);

    public void WordWrongImageFadeIn(Action? callback)
    {
        // Hiding the layer sets its opacity to zero, so the fade starts from nothing even if an
        // earlier one was cut short. Fade switches it on again.
        m_WrongWordImg.SetShown(false);
        m_WrongWordImg.Fade(1, transition.wordWrongFadeTime, transition.wordWrongFadeCurve, id, callback);
    }

    public void WordWrongImageFadeOut(Action? callback) =>
        m_WrongWordImg.Fade(0, transition.wordWrongFadeTime, transition.releaseFadeCurve, id, callback);

    public void SlnImageFadeIn(Action? callback) =>
        m_SolutionImage.Fade(1, transition.pressTime, transition.pressCurve, id, callback);

    public void SlnImageFadeOut(Action? callback) =>
        m_SolutionImage.Fade(0, transition.pressTime, transition.pressCurve, id, callback);

    /// <summary>Swings the tile to and fro. The swing dies down evenly, whatever the curve.</summary>
    public IEnumerator DoShake(float maxAngle, float duration, Curve? curve)
    {
        // With 2.3 degrees over 0.8 s, the first peak comes at 0.031 s and is 2.3 × 0.96, about
        // 2.2 degrees. The last step reaches or passes the duration, where the factor is held at
        // zero, so the tile ends upright. A duration of zero skips the loop and the division.
        for (var time = 0f; time < duration;)
        {
            time += Clock.DeltaTime;
            var angle = -MathF.Sin(SwingsPerSecond * MathF.Tau * time) * maxAngle * Math.Max(0, 1 - time / duration);
            m_AnimArea.LocalEulerAngles = new Vector3(0, 0, angle);
            yield return null;
        }
    }

    private static bool IsSolving(State state) => state is State.NormalAndSolving or State.PressedAndSolving;

    private void ShowStateNow()
    {
        m_BottomImage.SetShown(currState != State.Pressed);
        m_BottomImage.Enabled = !IsSolving(currState);
        m_SolutionImage.SetShown(IsSolving(currState));
        // Only the Pressed state shows the cover. A pressed tile that is solving shows the
        // solution layer and is told apart by its smaller scale.
        m_CoverImage.SetShown(currState == State.Pressed);
        // This layer is seen only during a transition, so WrongWord set without one looks like
        // Normal.
        m_WrongWordImg.SetShown(false);
        m_AnimArea.LocalScale = new Vector3(IsDown ? pressedScale : Vector2.One, 0);
        m_CharText.Color = LetterColor;
    }

    private IEnumerator FinishCurrState()
    {
        yield return Wait.EndOfFrame;

        CrossFadeLayers();
        if (currState == State.WrongWord)
        {
            ShowWrongWord();
            yield break;
        }

        // Runs whatever the old state was. A layer that was hidden is switched on while
        // transparent, and the callback switches it off again.
        WordWrongImageFadeOut(() => m_WrongWordImg.SetShown(false));
        if (IsDown)
        {
            ScaleTo(pressedScale, transition.pressTime, transition.pressCurve);
            TextColorTo(LetterColor, transition.pressFadeTime, transition.pressFadeCurve);
        }
        else
        {
            ScaleTo(Vector2.One, transition.releaseTime, transition.releaseCurve);
            TextColorTo(LetterColor, transition.releaseFadeTime, transition.releaseFadeCurve);
        }
    }

    /// <summary>The plain tile stays under a layer that is fading in, and goes once that layer covers it.</summary>
    private void CrossFadeLayers()
    {
        // Undoes both ways in which an earlier state may have hidden the plain tile, inactive
        // object or disabled image, so that something opaque lies under the fades.
        m_BottomImage.SetShown(true);
        m_BottomImage.Enabled = true;

        // The new state is tested first, so going from one solving state to the other keeps the
        // solution layer. It fades out only when solving ends.
        if (IsSolving(currState))
            SlnImageFadeIn(() => m_BottomImage.Enabled = false);
        else if (IsSolving(oldState))
            SlnImageFadeOut(() => m_SolutionImage.SetShown(false));
        else
            m_SolutionImage.SetShown(false);

        if (currState == State.Pressed)
            CoverImageFadeIn(() => m_BottomImage.SetShown(false));
        else
            CoverImageFadeOut(() => m_CoverImage.SetShown(false));
    }

    private void ShowWrongWord()
    {
        // The tile may still be shrunk from a press, and it returns to full size at once instead
        // of by a tween.
        m_AnimArea.LocalScale = new Vector3(Vector2.One, 0);
        // The layer vanishes as soon as it is fully visible, after 0.4 s by default, and bares the
        // plain tile while the shake runs on to 0.8 s. The state remains WrongWord.
        WordWrongImageFadeIn(() => m_WrongWordImg.SetShown(false));
        TextColorTo(LetterColor, transition.wordWrongFadeTime, transition.releaseFadeCurve);
        // Two shakes at once would both write the tile's angle, so the earlier one ends first.
        StopRoutine(shakeRoutine);
        shakeRoutine = StartRoutine(
            DoShake(transition.maxShakeAngle, transition.wordWrongShakeTime, transition.wordWrongCurve));
    }
}
