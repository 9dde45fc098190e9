/*
 * Carries out one element when OnStep reaches its key point. RunElement plays a sound, or asks
 * StartTween for a tween that fits the type; Shape then gives that tween its easing and direction.
 * Without a tween, ApplyAtOnce makes the change in the same frame. Numbers come from the prepared
 * parameters, and vector or color parts that an element leaves out keep the target's current
 * value. Elements whose target is missing or destroyed are skipped.
 */
using System.Collections;
using Quorble.Templates;

namespace QVUI.UIFrame;

// What each type of element does.
public partial class QV_ViewAnim
{
    private const string EasePrefix = "ease";

    /// <summary>
    /// The order matches the vectors' indexes, so a position in this array serves directly as the
    /// axis.
    /// </summary>
    private static readonly string[] Axes = ["x", "y", "z"];

    private void RunElement(AnimElement element)
    {
        if (element.type == "Sound")
        {
            if (element["action"]?.Is("play") == true && element["name"] is { } sound)
                QV_AudioMgr.PlaySound(sound.value);
        }
        else if (element.target is { IsDestroyed: false } target)
        {
            // Read before any tween exists, because a "MoveFrom" ends where the target stands now.
            // For "MoveTo" it supplies the axes that the element leaves out.
            var rest = target.LocalPosition;
            if (StartTween(element, target) is { } tween)
            {
                Shape(tween, element);

                // A notice keeps clear of what the move carries from now on, where it comes to rest.
                if (element.type is "MoveTo" or "MoveFrom")
                    ClearBand.Moving(target, element.type == "MoveTo" ? PlaceOf(element, rest) : rest, tween);
            }
            else
            {
                // A color or fade tween that found no graphic also ends up here, matches no case
                // and changes nothing.
                ApplyAtOnce(element, target);
            }
        }
    }

    private static Tween? StartTween(AnimElement element, SceneObject target)
    {
        var time = element.Number("time");
        return element.type switch
        {
            "MoveTo" or "MoveFrom" => target.TweenLocalPosition(PlaceOf(element, target.LocalPosition), time),
            "ScaleTo" or "ScaleFrom" => target.TweenScale(VectorOf(element, target.LocalScale), time),
            "RotateTo" or "RotateFrom" => target.TweenRotation(VectorOf(element, target.LocalEulerAngles), time),
            "CanvasFadeTo" or "CanvasFadeFrom" => StartFade(element, target, time),
            "ColorTo" or "ColorFrom" when target.Get<Graphic>() is { } graphic =>
                graphic.TweenColor(ColorOf(element, graphic.Color), time),
            _ => null,
        };
    }

    private static Tween? StartFade(AnimElement element, SceneObject target, float time)
    {
        // The opacity may be written as "alpha" or "value"; "alpha" wins, and with neither the
        // fade goes to 0.
        var alpha = element.Number("alpha", element.Number("value"));
        if (element["component"] is not { } component)
            return target.GetCanvasGroup().TweenAlpha(alpha, time);

        // Both words lead to the same look-up of a graphic. Any other word gives no tween.
        return component.Is("image") || component.Is("text") ? target.Get<Graphic>()?.TweenAlpha(alpha, time) : null;
    }

    private void Shape(Tween tween, AnimElement element)
    {
        Curve? curve = null;
        foreach (var name in element.animParams.Where(param => param.name == "easetype").Select(p => p.value))
        {
            // The prefix is optional: "easeOutSine" is looked up as "OutSine", while "linear" is
            // looked up as it stands.
            var hasPrefix = name.StartsWith(EasePrefix, StringComparison.OrdinalIgnoreCase);
            if (name.StartsWith('@'))
                curve = m_Curves.Find(entity => entity.name == name[1..])?.curve;
            else if (QV_TransitionEffect.FindEase(hasPrefix ? name[EasePrefix.Length..] : name) is { } ease)
                tween.WithEase(ease);
            else
                Log.Error($"Ease {name} not exists!");
        }

        // Applied after the loop, so a curve takes precedence over a named ease.
        if (curve is not null)
            tween.WithEase(curve);
        // For these types the given values are the start, and the target's present state is the
        // end.
        if (element.type.EndsWith("From", StringComparison.Ordinal))
            tween.From();
    }

    private void ApplyAtOnce(AnimElement element, SceneObject target)
    {
        // An unknown type, or one whose component the target lacks, falls through without effect.
        // "Active" without a value switches the target off, and "Alpha" without one makes it 0.
        switch (element.type)
        {
            case "Active":
                target.SetActive(element["value"]?.AsBool == true);
                break;
            case "Alpha":
                target.GetCanvasGroup().Alpha = element.Number("value");
                break;
            case "Position":
                target.LocalPosition = PlaceOf(element, target.LocalPosition);
                break;
            case "Rotation":
                target.LocalEulerAngles = PlaceOf(element, target.LocalEulerAngles);
                break;
            case "Scale":
                target.LocalScale = VectorOf(element, target.LocalScale);
                break;
            case "Color" when target.Get<Graphic>() is { } graphic:
                graphic.Color = ColorOf(element, graphic.Color);
                break;
            case "Particle" when target.Get<ParticleEmitter>() is { } particles:
                SwitchParticles(element, particles);
                break;
            case "AnimClip" when element["action"] is not null:
                foreach (var clip in target.GetAll<IQV_AnimClip>())
                    clip.Play(element["animName"]?.value);
                break;
        }
    }

    private void SwitchParticles(AnimElement element, ParticleEmitter particles)
    {
        if (element["action"]?.Is("stop") == true)
        {
            StopParticles(particles);
        }
        else if (element["action"]?.Is("play") == true)
        {
            // StopParticles leaves the object inactive, so it has to be switched on again before
            // playing.
            particles.SceneObject.SetActive(true);
            particles.Time = 0;
            particles.Play();
            // A missing "stopOnComplete" compares as null and counts as yes; only a value that
            // does not read as true keeps the emitter from being stopped.
            if (element["stopOnComplete"]?.AsBool != false)
                StartRoutine(StopWhenSpent(particles));
        }
    }

    private static IEnumerator StopWhenSpent(ParticleEmitter particles)
    {
        yield return Wait.Seconds(particles.Duration * particles.StartLifetime);
        StopParticles(particles);
    }

    private static void StopParticles(ParticleEmitter particles)
    {
        particles.Stop();
        particles.SceneObject.SetActive(false);
    }

    /// <summary>
    /// With only x given as 50, a current (10, 20, 0) becomes (50, 20, 0).
    /// </summary>
    private static Vector3 VectorOf(AnimElement element, Vector3 current) =>
        new(element.Number("x", current.X), element.Number("y", current.Y), element.Number("z", current.Z));

    /// <summary>Like <see cref="VectorOf"/>, with position expressions worked out for the screen as it is.</summary>
    private static Vector3 PlaceOf(AnimElement element, Vector3 current)
    {
        var place = VectorOf(element, current);
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            // The prepared value of a position expression was worked out before the first play
            // saved the origin, so the raw text is evaluated again here. For a target that stood
            // at x = 100, "#-40" was prepared as -40 but gives 60 now.
            if (element[Axes[axis]]?.valueExp is { } text && PositionExpression.Is(text))
                place[axis] = PositionExpression.Evaluate(text, axis, element);
        }

        return place;
    }

    /// <summary>
    /// An element that names only "a" changes the opacity and leaves the hue alone.
    /// </summary>
    private static Color ColorOf(AnimElement element, Color current) => new(
        element.Number("r", current.R),
        element.Number("g", current.G),
        element.Number("b", current.B),
        element.Number("a", current.A));
}
