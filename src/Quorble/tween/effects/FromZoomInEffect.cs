/*
 * Holds scale 2.5 for 0.1 seconds after the start, then shrinks to 1 in 0.4, dipping just below 1
 * before settling because of easeOutBack.
 */
using System.Collections;

/// <summary>Stamps its object down from a large scale, once.</summary>
public class FromZoomInEffect : Component
{
    protected override void OnStarted()
    {
        SceneObject.LocalScale = new Vector3(2.5f, 2.5f, 1);
        StartRoutine(ZoomIn());
    }

    private IEnumerator ZoomIn()
    {
        yield return Wait.Seconds(0.1f);
        QV_Tween.ScaleTo(
            SceneObject, QV_Tween.Hash("x", 1, "y", 1, "time", 0.4f, "easetype", QV_Tween.EaseType.easeOutBack));
    }
}
