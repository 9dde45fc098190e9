/*
 * Blends the local scale by Tweener's factor: from 1 to 2, a factor of 0.25 gives 1.25 on each
 * axis.
 */
namespace Quorble.Engine;

/// <summary>Scales its object between two local scales.</summary>
public sealed class ScaleTweener : Tweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public override void CaptureStart() => From = SceneObject.LocalScale;

    public override void CaptureEnd() => To = SceneObject.LocalScale;

    protected override void OnUpdate(float factor, bool isFinished) =>
        SceneObject.LocalScale = Vector3.Lerp(From, To, factor);
}
