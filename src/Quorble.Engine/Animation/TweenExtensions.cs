/*
 * Turns a property of a scene object or component into a running Tween by passing Tweens.Start a
 * reader, a writer and an end value. Tween calculates in four floats, so the private Start
 * overloads convert numbers and vectors on the way in and out, while rotation and colour convert
 * themselves. The target goes along as the tween's owner, which ends the tween once that target is
 * destroyed. The start value is read at the first step after any delay, not when these methods are
 * called.
 */
namespace Quorble.Engine;

/// <summary>Starts value tweens. Each runs from the property's present value to <c>to</c>, in game seconds.</summary>
public static class TweenExtensions
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    /// <summary>
    /// Each write takes Y and Z afresh from the object, so an X tween and a Y tween can run
    /// together without undoing one another.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) => Start(
        target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x },
        to, seconds);

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) => Start(
        target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y },
        to, seconds);

    public static Tween TweenAnchoredPosition(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds);

    public static Tween TweenSize(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.SizeDelta, value => target.SizeDelta = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>
    /// Spreads the one number over all three axes, so an object with uneven scales ends up uniform.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns to the local Euler angles <paramref name="to"/>, each the shortest way round.</summary>
    public static Tween TweenRotation(this SceneObject target, Vector3 to, float seconds) => Tweens.Start(
        target, () => target.LocalEulerAngles.AsVector4(), value => target.LocalEulerAngles = value.AsVector3(),
        to.AsVector4(), seconds, isAngles: true);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Start(target, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    /// <summary>
    /// Replaces only the alpha of the colour found at each write, so other changes to red, green
    /// and blue survive.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Start(target, () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), to, seconds);

    /// <summary>
    /// Drives all four channels, alpha included, so it competes with a TweenAlpha on the same
    /// graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color to, float seconds) => Tweens.Start(
        target, () => target.Color.ToVector(), value => target.Color = Color.FromVector(value),
        to.ToVector(), seconds);

    public static Tween TweenFill(this Image target, float to, float seconds) =>
        Start(target, () => target.FillAmount, fill => target.FillAmount = fill, to, seconds);

    /// <summary>
    /// The number fills all four components and X alone is read back. From 0.2 to 1, a straight
    /// ease at half time gives 0.6 in each, and 0.6 is written.
    /// </summary>
    private static Tween Start(object target, Func<float> read, Action<float> write, float to, float seconds) =>
        Tweens.Start(target, () => new Vector4(read()), value => write(value.X), new Vector4(to), seconds);

    private static Tween Start(object target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        Tweens.Start(target, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

    /// <summary>
    /// The fourth component is 0 at both ends, so it stays 0 throughout and is dropped on writing.
    /// </summary>
    private static Tween Start(object target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Tweens.Start(target, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);
}
