/*
 * Moves a hand over tiles with timed tweens, while coroutines set the pace. A showing runs
 * WalkGuideHand, then LiftGuideHand, and the solution repeats the pair until StopDemonstration
 * ends it. Both work on one object, made on demand and kept until DestroyGuideHand. Each tween
 * started here passes through AsHandMotion for a common id, by which StopGuideHandAnim kills them
 * together.
 */
using System.Collections;

// The hand that the demo and the solution share.
public partial class CoreController
{
    private const string guideHandId = "GuideHand";
    private const float HandStepTime = 0.5f;
    private const float HandLiftTime = 0.3f;

    private static readonly Vector2 HandLiftedScale = new(2, 2);

    private SceneObject? _guideHand;

    /// <summary>Made, invisible, on first use. Its origin is the fingertip.</summary>
    public SceneObject guideHand => _guideHand ??= CreateGuideHand();

    public void GuideHandIn(Vector2 fromScale, float time)
    {
        // The tweens run from the current values, so the starting scale and alpha must be set
        // first.
        guideHand.LocalScale = new Vector3(fromScale, 1);
        guideHand.GetCanvasGroup().Alpha = 0;
        FadeGuideHand(Vector2.One, 1, time);
    }

    public void GuideHandOut(Vector2 toScale, float time) => FadeGuideHand(toScale, 0, time);

    public void GuideHandMoveTo(Vector3 toPos, float time) => AsHandMotion(guideHand.TweenLocalPosition(toPos, time));

    public void StopGuideHandAnim()
    {
        Tweens.Kill(guideHandId);
        guideHand.SetActive(false);
    }

    public void DestroyGuideHand()
    {
        // Tests the field, since reading guideHand, as StopGuideHandAnim does, would make a hand
        // only to destroy it.
        if (_guideHand == null)
            return;

        StopGuideHandAnim();
        _guideHand.Destroy();
        _guideHand = null;
    }

    private SceneObject CreateGuideHand()
    {
        var hand = m_GuideHandTemplate.Instantiate();
        hand.Name = guideHandId;
        hand.GetCanvasGroup().Alpha = 0;
        Adopt(m_AnimLayer, hand);
        return hand;
    }

    /// <summary>Lowers the hand onto the first tile and drags it over the rest, pressing each on arrival.</summary>
    private IEnumerator WalkGuideHand(List<CharButton> tiles, CharButton.State pressed)
    {
        foreach (var tile in tiles)
        {
            var position = new Vector3(tile.origPos, 0);
            if (tile == tiles[0])
            {
                guideHand.SetActive(true);
                guideHand.LocalPosition = position;
                GuideHandIn(HandLiftedScale, HandStepTime);
            }
            else
            {
                GuideHandMoveTo(position, HandStepTime);
            }
            // Waits as long as the tween runs, so the press falls on arrival: four tiles take 4 ×
            // 0.5 = 2 seconds.
            yield return Wait.Seconds(HandStepTime);
            tile.SetCurrState(pressed, true);
        }
    }

    private IEnumerator LiftGuideHand()
    {
        GuideHandOut(HandLiftedScale, HandLiftTime);
        // Outlasts the 0.3-second fade by 0.2 seconds, so the hand is already invisible when
        // switched off.
        yield return Wait.Seconds(HandStepTime);
        guideHand.SetActive(false);
    }

    /// <summary>Stops a routine that moves the hand, and tells whether there was one.</summary>
    private bool StopDemonstration(ref Routine? routine)
    {
        if (routine == null)
            return false;

        StopRoutine(routine);
        // Cleared so that ResumeSlnAnim, which does nothing while a routine is set, can start the
        // next showing.
        routine = null;
        StopGuideHandAnim();
        return true;
    }

    private void FadeGuideHand(Vector2 scale, float alpha, float time)
    {
        AsHandMotion(guideHand.TweenScale(new Vector3(scale, 1), time));
        AsHandMotion(guideHand.GetCanvasGroup().TweenAlpha(alpha, time));
    }

    private static void AsHandMotion(Tween tween) => tween.WithEase(Ease.InCubic).WithId(guideHandId);
}
