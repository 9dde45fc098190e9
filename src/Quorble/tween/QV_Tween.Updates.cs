/*
 * Each call reads the present value from its argument or from the object, moves it part of the way
 * to the target and returns it or writes it back, so no velocity or other progress is kept between
 * calls. The plain value methods cover a share of speed times Clock.DeltaTime. The object methods
 * turn a smoothing time into a share through SmoothTime and ShareLeft, and their short overloads
 * only build a table for the table overloads. Those work on the caller's own table and may leave
 * keys in it. Running tweens also use LookUpdate, from OnLateStep.
 */
using System.Diagnostics.CodeAnalysis;

// Immediate updates: one smoothing step toward a target, without a tween. Call one in every frame to chase something
// that moves. Unlike a launch, they read a table's keys as the caller spelled them.
public sealed partial class QV_Tween
{
    /// <summary>
    /// Without a "looktime", a "time" of 2 turns the object as if the time were 0.3, so turning
    /// runs ahead of moving.
    /// </summary>
    private const float LookShareOfTime = 0.15f;

    /// <summary>
    /// With speed 5 and a frame of 0.02 seconds a tenth of the gap closes: from 0 toward 100 the
    /// value goes to 10, then 19. A product above 1 overshoots the target.
    /// </summary>
    public static float FloatUpdate(float current, float target, float speed) =>
        current + (target - current) * speed * Clock.DeltaTime;

    public static Vector2 Vector2Update(Vector2 current, Vector2 target, float speed) =>
        current + (target - current) * speed * Clock.DeltaTime;

    public static Vector3 Vector3Update(Vector3 current, Vector3 target, float speed) =>
        current + (target - current) * speed * Clock.DeltaTime;

    public static Rect RectUpdate(Rect current, Rect target, float speed) =>
        new(Vector2Update(current.Min, target.Min, speed), Vector2Update(current.Size, target.Size, speed));

    public static void ColorUpdate(SceneObject target, Color color, float time) =>
        ColorUpdate(target, Hash("color", color, "time", time));

    public static void ColorUpdate(SceneObject target, TweenTable? args)
    {
        if (!Normalised(args))
            return;
        if (Arg(args, "includechildren", true))
        {
            // Recursion reaches deeper descendants as well, all reading the same table.
            foreach (var child in target.Children)
                ColorUpdate(child, args);
        }
        var current = ObjectColors.Get(target);
        // The ends are swapped because the share is what remains: 1 keeps the current colour and 0
        // gives the target.
        ObjectColors.Set(target, Color.LerpUnclamped(ColorArg(args, current), current, ShareLeft(SmoothTime(args))));
    }

    public static void FadeUpdate(SceneObject target, float alpha, float time) =>
        FadeUpdate(target, Hash("alpha", alpha, "time", time));

    public static void FadeUpdate(SceneObject target, TweenTable? args)
    {
        // The alpha is copied to the key "a" in the caller's table, where it stays after the call.
        if (args != null && args.TryGetValue("alpha", out var alpha))
            args["a"] = alpha;
        ColorUpdate(target, args);
    }

    public static void AudioUpdate(SceneObject target, float volume, float pitch, float time) =>
        AudioUpdate(target, Hash("volume", volume, "pitch", pitch, "time", time));

    public static void AudioUpdate(SceneObject target, TweenTable? args)
    {
        if (!Normalised(args))
            return;
        if (AudioSourceArg(args, target) is not { } source)
        {
            Log.Error("Glidra Error: AudioUpdate found no audio source.");
            return;
        }
        var left = ShareLeft(SmoothTime(args));
        // A missing volume or pitch falls back on the source's own value, so that setting does not
        // change.
        source.Volume = DampAngle(source.Volume, Arg(args, "volume", source.Volume), left);
        source.Pitch = DampAngle(source.Pitch, Arg(args, "pitch", source.Pitch), left);
    }

    public static void RotateUpdate(SceneObject target, Vector3 rotation, float time) =>
        RotateUpdate(target, Hash("rotation", rotation, "time", time));

    public static void RotateUpdate(SceneObject target, TweenTable? args)
    {
        if (!Normalised(args) || !args.ContainsKey("rotation"))
            return;
        var local = Arg(args, "islocal", Defaults.isLocal);
        // World angles, read before the turn whatever space it uses, because the physics body is
        // handed them afterwards.
        var before = target.EulerAngles;
        var current = Pose.Angles(target, local);
        Pose.SetAngles(target, DampAngles(current, Destination(args, "rotation", current), SmoothTime(args)), local);
        target.Get<PhysicsBody>()?.TakeOverTurn(before);
    }

    public static void ScaleUpdate(SceneObject target, Vector3 scale, float time) =>
        ScaleUpdate(target, Hash("scale", scale, "time", time));

    public static void ScaleUpdate(SceneObject target, TweenTable? args)
    {
        if (Normalised(args))
            target.LocalScale =
                Damp(target.LocalScale, Destination(args, "scale", target.LocalScale), SmoothTime(args));
    }

    public static void MoveUpdate(SceneObject target, Vector3 position, float time) =>
        MoveUpdate(target, Hash("position", position, "time", time));

    public static void MoveUpdate(SceneObject target, TweenTable? args)
    {
        if (!Normalised(args))
            return;
        var local = Arg(args, "islocal", Defaults.isLocal);
        var before = target.Position;
        var current = Pose.Position(target, local);
        var next = Damp(current, Destination(args, "position", current), SmoothTime(args));
        // Replaces a "looktarget" given by the caller, and the new one stays in the table.
        if (Arg(args, "orienttopath", Defaults.orientToPath))
            args["looktarget"] = next;
        // Turning comes before the move. Once the object stood at next, a look target equal to
        // next would give no direction.
        if (args.ContainsKey("looktarget"))
            LookUpdate(target, args);
        Pose.SetPosition(target, next, local);
        target.Get<PhysicsBody>()?.TakeOverMove(before);
    }

    public static void LookUpdate(SceneObject target, Vector3 lookTarget, float time) =>
        LookUpdate(target, Hash("looktarget", lookTarget, "time", time));

    public static void LookUpdate(SceneObject target, TweenTable? args)
    {
        if (!Normalised(args))
            return;
        if (!args.ContainsKey("looktarget"))
        {
            Log.Error("Glidra Error: LookUpdate was given no 'looktarget'.");
            return;
        }
        // A "looktime" is used without the reduced share. With neither key, SmoothTime returns the
        // default update time, to which the share is not applied.
        var smoothTime = args.ContainsKey("looktime")
            ? Arg<float>(args, "looktime") * Defaults.updateTimePercentage
            : SmoothTime(args, LookShareOfTime);
        var current = target.EulerAngles;
        target.EulerAngles = OnAxis(args, current, DampAngles(current, LookAngles(target, args), smoothTime));
    }

    /// <summary>
    /// False only for a null table, which the callers answer by doing nothing. The attribute lets
    /// the compiler treat args as non-null after a true result.
    /// </summary>
    private static bool Normalised([NotNullWhen(true)] TweenTable? args)
    {
        if (args != null)
            NumbersToFloats(args);
        return args != null;
    }

    private static float SmoothTime(TweenTable args, float share = 1) => args.ContainsKey("time")
        ? Arg<float>(args, "time") * share * Defaults.updateTimePercentage
        : Defaults.updateTime;

    /// <summary>
    /// The share of a distance that a critically damped spring, let go at rest, has left after this frame.
    /// </summary>
    private static float ShareLeft(float smoothTime)
    {
        // The lower bound prevents a division by zero; a time of 0 then moves almost the whole way
        // in an ordinary frame.
        var x = 2 / Math.Max(smoothTime, 0.0001f) * Clock.DeltaTime;
        // This is (1 + x) times e to the -x, with a polynomial in place of the exponential. A
        // smoothing time of 0.2 and a frame of 0.02 give x = 0.2 and leave about 0.983 of the
        // distance. A frame of zero length gives 1, so nothing moves.
        return (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
    }

    private static Vector3 Damp(Vector3 current, Vector3 target, float smoothTime) =>
        target + (current - target) * ShareLeft(smoothTime);

    /// <summary>
    /// With 0.75 left, a difference of 40 adds 10. The sum is not wrapped back into a range here.
    /// </summary>
    private static float DampAngle(float current, float target, float shareLeft) =>
        current + Maths.DeltaAngle(current, target) * (1 - shareLeft);

    private static Vector3 DampAngles(Vector3 current, Vector3 target, float smoothTime)
    {
        var left = ShareLeft(smoothTime);
        return new Vector3(
            DampAngle(current.X, target.X, left), DampAngle(current.Y, target.Y, left),
            DampAngle(current.Z, target.Z, left));
    }
}
