// The dispatch from a tween's kind to its targets and its step, and the kinds that move, scale and turn an object.
public sealed partial class QV_Tween
{
    private delegate void ApplyTween();

    // The slots of the target arrays.
    private const int Start = 0;
    /// <summary>
    /// Start and end hold the two values to ease between; shakes and punches use the slots under
    /// other names.
    /// </summary>
    private const int End = 1;
    /// <summary>
    /// The total reached by the latest step. Only the kinds that work by changes read this slot and
    /// the next.
    /// </summary>
    private const int Current = 2;
    private const int Previous = 3;
    /// <summary>
    /// The world angles at the time the targets were made, which TranslateTo needs when the object
    /// turns as it travels.
    /// </summary>
    private const int StartAngles = 4;

    /// <summary>
    /// The step chosen by GenerateTargets for this tween's kind.
    /// </summary>
    private ApplyTween? apply;
    private Vector3[] vector3s = [];
    /// <summary>
    /// World position or angles from before the change. Moves and turns share it, so one must be
    /// handed over before the other begins.
    /// </summary>
    private Vector3 preUpdate;

    /// <summary>Interpolates between two angles in degrees along the shorter arc.</summary>
    internal static float ShortArc(float start, float end, float value)
    {
        // From 350 to 10 the turn is -340, which becomes 20, so the result runs up to 370 and is
        // not wrapped. At most one whole turn is added or taken off.
        var turn = end - start;
        return start + (turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn) * value;
    }

    /// <summary>
    /// Reads the object's present state as the starting point, so it must run before the first
    /// step, once type, method and arguments are set.
    /// </summary>
    private void GenerateTargets()
    {
        var (generate, step) = Kind();
        generate();
        apply = step;
    }

    /// <summary>
    /// Names must match exactly, in lower case. The path case has to stand before the plain move,
    /// which would otherwise take it. Kinds that differ only in how they work out their end share a
    /// step. A "value" tween needs the kind of its value as its method.
    /// </summary>
    private (Action Generate, ApplyTween Step) Kind() => (type, method) switch
    {
        ("move", "to") when tweenArguments.ContainsKey("path") => (GenerateMoveToPathTargets, ApplyMoveToPathTargets),
        ("move", "to") => (GenerateMoveToTargets, ApplyMoveToTargets),
        ("move", "by" or "add") => (GenerateMoveByTargets, ApplyMoveByTargets),
        ("scale", "to") => (GenerateScaleToTargets, ApplyScaleToTargets),
        ("scale", "by") => (GenerateScaleByTargets, ApplyScaleToTargets),
        ("scale", "add") => (GenerateScaleAddTargets, ApplyScaleToTargets),
        ("rotate", "to") => (GenerateRotateToTargets, ApplyRotateToTargets),
        ("rotate", "add") => (GenerateRotateAddTargets, ApplyRotateAddTargets),
        ("rotate", "by") => (GenerateRotateByTargets, ApplyRotateAddTargets),
        ("look", "to") => (GenerateLookToTargets, ApplyLookToTargets),
        ("color", "to") => (GenerateColorToTargets, ApplyColorToTargets),
        ("value", "float") => (GenerateFloatTargets, ApplyFloatTargets),
        ("value", "vector2") => (GenerateVector2Targets, ApplyVector2Targets),
        ("value", "vector3") => (GenerateVector3Targets, ApplyVector3Targets),
        ("value", "color") => (GenerateColorTargets, ApplyColorTargets),
        ("value", "rect") => (GenerateRectTargets, ApplyRectTargets),
        ("canvasalpha", "to") => (GenerateCanvasAlphaTargets, ApplyCanvasAlphaToTargets),
        ("audio", "to") => (GenerateAudioToTargets, ApplyAudioToTargets),
        ("stab", _) => (GenerateStabTargets, ApplyStabTargets),
        ("punch", "position") => (GeneratePunchPositionTargets, ApplyPunchPositionTargets),
        ("punch", "rotation") => (GeneratePunchRotationTargets, ApplyPunchRotationTargets),
        ("punch", "scale") => (GeneratePunchScaleTargets, ApplyPunchScaleTargets),
        ("shake", "position") => (GenerateShakePositionTargets, ApplyShakePositionTargets),
        ("shake", "scale") => (GenerateShakeScaleTargets, ApplyShakeScaleTargets),
        ("shake", "rotation") => (GenerateShakeRotationTargets, ApplyShakeRotationTargets),
        _ => throw new ArgumentException($"Glidra Error: There is no tween of the kind '{type} {method}'."),
    };

    /// <summary>
    /// Without a destination the end equals the start. OrientToEnd comes last because it reads the
    /// end that Travel stores.
    /// </summary>
    private void GenerateMoveToTargets()
    {
        var start = Pose.Position(thisTransform, isLocal);
        Travel(start, Destination(tweenArguments, "position", start));
        OrientToEnd();
    }

    /// <summary>
    /// Sets the place outright, so moves made by other means are overwritten, and the last step
    /// lands on the end itself.
    /// </summary>
    private void ApplyMoveToTargets() => PlaceAt(Landing(vector3s[Start], vector3s[End]));

    /// <summary>
    /// Works with world positions whatever "islocal" says. The step uses only the difference
    /// between start and end, which it may first turn to the object's own axes.
    /// </summary>
    private void GenerateMoveByTargets()
    {
        Travel(thisTransform.Position, thisTransform.Position + Amount());
        OrientToEnd();
    }

    private void ApplyMoveByTargets() => TranslateTo(Eased(vector3s[Start], vector3s[End]));

    private void GenerateScaleToTargets() =>
        Travel(thisTransform.LocalScale, Destination(tweenArguments, "scale", thisTransform.LocalScale));

    /// <summary>
    /// Neutral is 1 here because the amount multiplies; a missing axis would otherwise shrink to
    /// nothing.
    /// </summary>
    private void GenerateScaleByTargets() =>
        Travel(thisTransform.LocalScale, thisTransform.LocalScale * Amount(neutral: 1));

    private void GenerateScaleAddTargets() => Travel(thisTransform.LocalScale, thisTransform.LocalScale + Amount());

    private void ApplyScaleToTargets() => thisTransform.LocalScale = Landing(vector3s[Start], vector3s[End]);

    private void GenerateRotateToTargets()
    {
        var start = Pose.Angles(thisTransform, isLocal);
        TravelShortArc(start, Destination(tweenArguments, "rotation", start));
    }

    private void ApplyRotateToTargets()
    {
        BeginTurn();
        Pose.SetAngles(thisTransform, Landing(vector3s[Start], vector3s[End]), isLocal);
        HandOverTurn();
    }

    /// <summary>
    /// Uses Travel and not TravelShortArc, which would cut a requested turn of 270 degrees to 90
    /// the other way.
    /// </summary>
    private void GenerateRotateAddTargets() => Travel(thisTransform.EulerAngles, thisTransform.EulerAngles + Amount());

    private void GenerateRotateByTargets() =>
        Travel(thisTransform.EulerAngles, thisTransform.EulerAngles + 360 * Amount());

    private void ApplyRotateAddTargets() => TurnTo(Eased(vector3s[Start], vector3s[End]));

    private void GenerateLookToTargets()
    {
        if (!tweenArguments.ContainsKey("looktarget"))
            throw new ArgumentException("Glidra Error: LookTo was given no 'looktarget'.");
        var start = Pose.Angles(thisTransform, isLocal);
        // OnAxis comes first, so that an axis held back keeps its start angle and gets no turn.
        // The angles are worked out here, not in the step, which only eases towards them.
        TravelShortArc(start, OnAxis(tweenArguments, start, LookAngles(thisTransform, tweenArguments, isLocal)));
    }

    private void ApplyLookToTargets() => Pose.SetAngles(thisTransform, Eased(vector3s[Start], vector3s[End]), isLocal);

    /// <summary>The angles at which the object would face "looktarget".</summary>
    private static Vector3 LookAngles(SceneObject target, TweenTable args, bool local = false) =>
        args.GetValueOrDefault("looktarget") switch
        {
            Vector3 point => Pose.AnglesFacing(target, point, Arg(args, "up", Defaults.up), local),
            SceneObject other => Pose.AnglesFacing(target, other.Position, Arg(args, "up", Defaults.up), local),
            _ => Pose.Angles(target, local),
        };

    /// <summary>Restricts a turn to the axis that "axis" names.</summary>
    private static Vector3 OnAxis(TweenTable args, Vector3 before, Vector3 after) => Arg(args, "axis", "") switch
    {
        "x" => before with { X = after.X },
        "y" => before with { Y = after.Y },
        "z" => before with { Z = after.Z },
        _ => after,
    };

    /// <summary>
    /// Current and previous both begin at the start value, so the first change is measured from
    /// there. The distance also settles the time when a speed is given.
    /// </summary>
    private void Travel(Vector3 start, Vector3 end)
    {
        vector3s = [start, end, start, start, thisTransform.EulerAngles];
        TimeFromSpeed(Vector3.Distance(start, end));
    }

    /// <summary>
    /// ShortArc at 1 gives the end of the shorter way: 350 to 10 is stored as 370, and plain
    /// interpolation then turns the right way.
    /// </summary>
    private void TravelShortArc(Vector3 start, Vector3 end) =>
        Travel(start, new(ShortArc(start.X, end.X, 1), ShortArc(start.Y, end.Y, 1), ShortArc(start.Z, end.Z, 1)));

    /// <summary>
    /// A speed overrides "time": a distance of 10 at speed 5 takes 2 seconds. For turns, the
    /// distance is the length of the vector of angle changes in degrees.
    /// </summary>
    private void TimeFromSpeed(float distance)
    {
        if (tweenArguments.ContainsKey("speed"))
            time = distance / Arg<float>(tweenArguments, "speed");
    }

    /// <summary>
    /// Writes the end into the tween's own table as its look target, replacing one given there.
    /// That key also makes TranslateTo keep to the starting axes.
    /// </summary>
    private void OrientToEnd()
    {
        if (Arg("orienttopath", Defaults.orientToPath))
            tweenArguments["looktarget"] = vector3s[End];
    }

    private void PlaceAt(Vector3 position)
    {
        BeginMove();
        Pose.SetPosition(thisTransform, position, isLocal);
        HandOverMove();
    }

    /// <summary>Moves by the change since the last step, so that moves made by other means stay.</summary>
    private void TranslateTo(Vector3 value)
    {
        BeginMove();
        // ChangeTo moves the stored values on, so it may be called only once in a step.
        var offset = ChangeTo(value);
        if (space == Space.Self)
        {
            // An object that is turning to look at something still travels along the axes that it set out with.
            var angles = tweenArguments.ContainsKey("looktarget") ? vector3s[StartAngles] : thisTransform.EulerAngles;
            // The offset is turned from the object's axes into the world's, since it is added to
            // the world position.
            offset = Vector3.Transform(offset, Maths.FromEuler(angles));
        }
        thisTransform.Position += offset;
        HandOverMove();
    }

    private void TurnTo(Vector3 value)
    {
        BeginTurn();
        Pose.Rotate(thisTransform, ChangeTo(value), aboutOwnAxes: space == Space.Self);
        HandOverTurn();
    }

    /// <summary>
    /// The right side is read before either slot is written, so the old current value becomes the
    /// previous one. Totals of 0, 3 and 5 give changes of 3 and then 2.
    /// </summary>
    private Vector3 ChangeTo(Vector3 value)
    {
        (vector3s[Previous], vector3s[Current]) = (vector3s[Current], value);
        return value - vector3s[Previous];
    }

    // An object with a physics body is put back after each step, and the body makes the change.
    private void BeginMove()
    {
        if (physics)
            preUpdate = thisTransform.Position;
    }

    /// <summary>
    /// Must follow the change: the body notes the new position for its next fixed step and puts the
    /// object back at the earlier one. The body is looked up afresh, so one removed since the flag
    /// was set is passed over.
    /// </summary>
    private void HandOverMove()
    {
        if (physics)
            thisTransform.Get<PhysicsBody>()?.TakeOverMove(preUpdate);
    }

    /// <summary>
    /// Keeps world angles even for a local turn, because the body restores and repeats turns in
    /// world angles.
    /// </summary>
    private void BeginTurn()
    {
        if (physics)
            preUpdate = thisTransform.EulerAngles;
    }

    private void HandOverTurn()
    {
        if (physics)
            thisTransform.Get<PhysicsBody>()?.TakeOverTurn(preUpdate);
    }
}
