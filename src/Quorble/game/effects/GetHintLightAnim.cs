/*
 * Runs the hint tokens' flight and the counter side by side. Play starts both; the routine waits,
 * then hands a tween the old and new totals, and ShowCount writes each step. Neither half waits
 * for the other, so their timings must be kept in step.
 */
using System.Collections;
using System.Globalization;

/// <summary>The clip, of any name, in which new hints fly in while their counter runs up.</summary>
public sealed class GetHintLightAnim : Component, IQV_AnimClip
{
    private const float CountDelay = 0.5f;
    private const float CountSeconds = 0.8f;

    public Text hintText = null!;
    public ReceiveHintAnim hintAnim = null!;

    public void Play(string? animName)
    {
        hintAnim.Play();
        StartRoutine(SetHintText());
    }

    private IEnumerator SetHintText()
    {
        yield return Wait.Seconds(CountDelay);
        QV_AudioMgr.PlaySound("GetHint");
        (var begin, var pending) = (HintAnim.Instance.GetHintBeginCount(), HintAnim.Instance.hintCount);
        // Both numbers are already in locals, so the count shown does not depend on this call.
        HintAnim.Instance.DecreaseHint(pending);
        Tweens.Value(begin, begin + pending, CountSeconds, ShowCount, SceneObject);
    }

    private void ShowCount(float count) =>
        hintText.Value = ((int)MathF.Round(count)).ToString(CultureInfo.InvariantCulture);
}
