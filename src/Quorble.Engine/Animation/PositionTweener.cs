/*
 * Sets the anchored position to the blend of From and To at Tweener's factor, where 0 gives From
 * and 1 gives To.
 */
namespace Quorble.Engine;

/// <summary>Moves its object between two anchored positions.</summary>
public sealed class PositionTweener : Tweener
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public override void CaptureStart() => From = SceneObject.AnchoredPosition;

    public override void CaptureEnd() => To = SceneObject.AnchoredPosition;

    protected override void OnUpdate(float factor, bool isFinished) =>
        SceneObject.AnchoredPosition = Vector2.Lerp(From, To, factor);
}
