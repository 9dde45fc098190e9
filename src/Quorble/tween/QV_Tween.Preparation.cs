// What the entry points do to a table, and to the object, before the launch.
public sealed partial class QV_Tween
{
    /// <summary>Launches one tween. A table that cannot be used is logged as an error and launches nothing.</summary>
    private static void Run(
        SceneObject target, TweenTable? args, string type, string? method,
        Action<SceneObject, TweenTable>? prepare = null)
    {
        if (args == null || !target.IsAlive())
            return;
        try
        {
            args = CleanArgs(args);
            // Runs before the component exists, so a "from" preparation changes the object at the
            // call, ahead of any delay. A non-null method is written afterwards and replaces one
            // chosen here, so PrepareValue needs Run to be given null.
            prepare?.Invoke(target, args);
            args["type"] = type;
            if (method != null)
                args["method"] = method;
            // A punch overrides the caller's ease, while the kinds below get linear only when the
            // table names none.
            if (type == "punch")
                args["easetype"] = EaseType.punch;
            else if (type is "color" or "canvasalpha" or "audio" or "value")
                args.TryAdd("easetype", EaseType.linear);
            Launch(target, args);
        }
        catch (ArgumentException badTable)
        {
            Log.Error(badTable.Message);
        }
    }

    /// <summary>An object given as the destination stands for its pose at this moment.</summary>
    private static void TakePose(TweenTable args, string key)
    {
        // Position and angles are the world ones but the scale is local. Keys already in the table
        // are overwritten; anything but an object leaves the table as it is.
        if (args.GetValueOrDefault(key) is SceneObject other)
            (args["position"], args["rotation"], args["scale"]) = (other.Position, other.EulerAngles, other.LocalScale);
    }

    private static void PrepareLookTo(SceneObject target, TweenTable args)
    {
        if (args.GetValueOrDefault("looktarget") is SceneObject other)
            (args["position"], args["rotation"]) = (other.Position, other.EulerAngles);
    }

    /// <summary>
    /// Puts the object at the far end and makes its earlier position the goal. That position has to
    /// be read first, because both branches move the object.
    /// </summary>
    private static void PrepareMoveFrom(SceneObject target, TweenTable args)
    {
        var local = Arg(args, "islocal", Defaults.isLocal);
        var previous = Pose.Position(target, local);
        if (args.ContainsKey("path"))
        {
            var points = PathArg(args);
            // The path must finish where the object stood: A, B becomes A, B, previous. The length
            // test comes first since points[^1] fails on an empty array; after this step points[0]
            // exists in either case.
            if (points.Length == 0 || !Coincide(points[^1], target.Position))
                points = [.. points, previous];
            Pose.SetPosition(target, points[0], local);
            args["path"] = points;
        }
        else
        {
            // The destination has to be read before the next line overwrites "position" with the
            // way back.
            Pose.SetPosition(target, Destination(args, "position", previous), local);
            args["position"] = previous;
        }
    }

    private static void PrepareScaleFrom(SceneObject target, TweenTable args)
    {
        var previous = target.LocalScale;
        target.LocalScale = Destination(args, "scale", previous);
        args["scale"] = previous;
    }

    private static void PrepareRotateFrom(SceneObject target, TweenTable args)
    {
        var local = Arg(args, "islocal", Defaults.isLocal);
        var previous = Pose.Angles(target, local);
        Pose.SetAngles(target, Destination(args, "rotation", previous), local);
        args["rotation"] = previous;
    }

    /// <summary>
    /// Turns the object to the look angles at once and leaves its earlier world angles as the
    /// rotation to return to.
    /// </summary>
    private static void PrepareLookFrom(SceneObject target, TweenTable args)
    {
        var previous = target.EulerAngles;
        target.EulerAngles = OnAxis(args, previous, LookAngles(target, args));
        args["rotation"] = previous;
    }

    private static void PrepareColorTo(SceneObject target, TweenTable args) => ColorChildren(target, args, ColorTo);

    private static void PrepareColorFrom(SceneObject target, TweenTable args)
    {
        // Children come first because they copy this table, which below loses its alpha and has
        // its colour replaced by this object's own.
        ColorChildren(target, args, ColorFrom);
        var previous = ObjectColors.Get(target);
        ObjectColors.Set(target, ColorWithAlphaArg(args, previous));
        // The alpha belonged to the starting colour. Left in the table, it would also be applied
        // to the colour being returned to.
        args.Remove(AlphaKey(args));
        args["color"] = previous;
    }

    private static void ColorChildren(SceneObject target, TweenTable args, Action<SceneObject, TweenTable?> entryPoint)
    {
        if (!Arg(args, "includechildren", true))
            return;
        // Each child gets its own copy, so what its preparation writes stays out of the parent's
        // table. The "ischild" mark makes CallBack return early, so the callbacks do not fire
        // again for every child.
        foreach (var child in target.Children)
            entryPoint(child, new TweenTable(args) { ["ischild"] = true });
    }

    /// <summary>
    /// "alpha" wins over "amount", and with neither the goal is 0. The group is added here if
    /// missing, and its present alpha becomes the start.
    /// </summary>
    private static void PrepareCanvasFadeTo(SceneObject target, TweenTable args) =>
        (args["to"], args["from"]) =
            (Arg(args, "alpha", Arg(args, "amount", 0f)), target.GetOrAdd<CanvasGroup>().Alpha);

    private static void PrepareCanvasFadeFrom(SceneObject target, TweenTable args)
    {
        PrepareCanvasFadeTo(target, args);
        (args["from"], args["to"]) = (args["to"], args["from"]);
        // Set at once, so the object does not show its old alpha during a delay.
        target.GetOrAdd<CanvasGroup>().Alpha = Arg<float>(args, "from");
    }

    private static void PrepareAudioFrom(SceneObject target, TweenTable args)
    {
        var source = AudioSourceArg(args, target)
            ?? throw new ArgumentException("Glidra Error: AudioFrom found no audio source.");
        // The present values are kept before the source is changed, then written back into the
        // table as the goals.
        var (volume, pitch) = (source.Volume, source.Pitch);
        (source.Volume, source.Pitch) = (Arg(args, "volume", volume), Arg(args, "pitch", pitch));
        (args["volume"], args["pitch"]) = (volume, pitch);
    }

    private static void PrepareValue(SceneObject target, TweenTable args)
    {
        if (!args.ContainsKey("onupdate") || !args.ContainsKey("from") || !args.ContainsKey("to"))
            throw new ArgumentException("Glidra Error: ValueTo needs 'onupdate', 'from' and 'to'.");
        // The type of "from" alone picks the method, and the match is exact: an int reaching this
        // switch is not a float and ends in the error. "to" is read later as that same type.
        args["method"] = args["from"] switch
        {
            Vector2 => "vector2",
            Vector3 => "vector3",
            Rect => "rect",
            float => "float",
            Color => "color",
            _ => throw new ArgumentException("Glidra Error: ValueTo cannot tween a value of this kind."),
        };
    }
}
