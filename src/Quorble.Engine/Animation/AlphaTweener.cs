/*
 * Blends alpha between From and To whenever Tweener calls OnUpdate; capturing and playing choose
 * their target alike, with a Graphic taking precedence over a CanvasGroup.
 */
namespace Quorble.Engine;

/// <summary>Fades its object's graphic or, on an object without one, its canvas group.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; } = 1;

    public float To { get; set; } = 1;

    /// <summary>
    /// Even a read adds a CanvasGroup when the object has neither component.
    /// </summary>
    private float Alpha => SceneObject.Get<Graphic>()?.Color.A ?? SceneObject.GetOrAdd<CanvasGroup>().Alpha;

    public override void CaptureStart() => From = Alpha;

    public override void CaptureEnd() => To = Alpha;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var alpha = Maths.Lerp(From, To, factor);
        if (SceneObject.Get<Graphic>() is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(alpha);
        else
            SceneObject.GetOrAdd<CanvasGroup>().Alpha = alpha;
    }
}
