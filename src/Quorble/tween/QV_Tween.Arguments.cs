// Building, normalising and reading argument tables.
public sealed partial class QV_Tween
{
    public enum LoopType { none, loop, pingPong }

    /// <summary>The colour property of a material that a colour tween drives.</summary>
    public enum NamedValueColor { _Color, _SpecColor, _Emission, _ReflectColor }

    /// <summary>The axes along which the "add" and "by" kinds move and turn an object.</summary>
    public enum Space { World, Self }

    /// <summary>What stands in for the keys that a table leaves out.</summary>
    public static class Defaults
    {
        public const float time = 1;
        public const float delay = 0;
        public const NamedValueColor namedColorValue = NamedValueColor._Color;
        public const LoopType loopType = LoopType.none;
        public const EaseType easeType = EaseType.easeOutExpo;
        public const float lookSpeed = 3;
        public const bool isLocal = false;
        public const Space space = Space.Self;
        public const bool orientToPath = false;
        public static readonly Color color = Color.White;
        public const float updateTimePercentage = 0.05f;
        public const float updateTime = 1 * updateTimePercentage;
        public const int cameraFadeDepth = 999999;
        public const float lookAhead = 0.05f;
        public const bool useRealTime = false;
        public static readonly Vector3 up = Vector3.UnitY;
    }

    /// <summary>Builds a table from alternating keys and values. An odd count is logged and gives no table.</summary>
    /// <exception cref="ArgumentException">A key is not a text or is given twice.</exception>
    public static TweenTable? Hash(params ReadOnlySpan<object?> args)
    {
        if (args.Length % 2 != 0)
        {
            Log.Error("Glidra Error: Hash takes key and value pairs.");
            return null;
        }
        var table = new TweenTable(args.Length / 2);
        for (var i = 0; i < args.Length; i += 2)
        {
            var key = args[i] as string ?? throw new ArgumentException($"Glidra Error: Key '{args[i]}' is not a text.");
            table.Add(key, args[i + 1]);
        }
        return table;
    }

    /// <summary>Turns the table's numbers into floats and answers a copy of it with lower-case keys.</summary>
    private static TweenTable CleanArgs(TweenTable args)
    {
        NumbersToFloats(args);
        return args.ToDictionary(entry => entry.Key.ToLowerInvariant(), entry => entry.Value);
    }

    private static void NumbersToFloats(TweenTable args)
    {
        foreach (var (key, value) in args)
        {
            if (value is int or double)
                args[key] = value is int whole ? whole : (float)(double)value;
        }
    }

    private void RetrieveArgs()
    {
        id = Arg<string?>("id", null);
        type = Arg<string?>("type", null);
        _name = Arg<string?>("name", null);
        method = Arg<string?>("method", null);
        time = Arg("time", Defaults.time);
        physics = thisTransform.Get<PhysicsBody>() != null;
        delay = Arg("delay", Defaults.delay);
        namedcolorvalue = EnumArg("namedcolorvalue", Defaults.namedColorValue);
        loopType = EnumArg("loopType", Defaults.loopType);
        space = EnumArg("space", Defaults.space);
        animCurve = tweenArguments.GetValueOrDefault("easetype") as Curve;
        easeType = animCurve != null ? EaseType.customCurve : EnumArg("easeType", Defaults.easeType);
        isLocal = Arg("islocal", Defaults.isLocal);
        useRealTime = Arg("ignoretimescale", Defaults.useRealTime);
        GetEasingFunction();
    }

    /// <summary>
    /// A member given as itself or by its name in any case; anything else warns and gives the default.
    /// </summary>
    private T EnumArg<T>(string label, T fallback) where T : struct, Enum
    {
        if (!tweenArguments.TryGetValue(label.ToLowerInvariant(), out var value))
            return fallback;
        if (value is T member)
            return member;

        // Enum.TryParse alone would also accept numbers and lists of names.
        if (value is string name && Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase))
            return Enum.Parse<T>(name, ignoreCase: true);
        Log.Warning($"Glidra: Unknown {label}; using the default.");
        return fallback;
    }

    private T Arg<T>(string key, T fallback) => Arg(tweenArguments, key, fallback);

    private static T Arg<T>(TweenTable args, string key, T fallback) =>
        args.ContainsKey(key) ? Arg<T>(args, key) : fallback;

    /// <exception cref="ArgumentException">The key is absent or holds something else.</exception>
    private static T Arg<T>(TweenTable args, string key) => args.GetValueOrDefault(key) is T value
        ? value
        : throw new ArgumentException($"Glidra Error: '{key}' must hold a value of the kind {typeof(T).Name}.");

    /// <summary>The given vector with the components replaced that "x", "y" and "z" name.</summary>
    private static Vector3 Components(TweenTable args, Vector3 current) =>
        new(Arg(args, "x", current.X), Arg(args, "y", current.Y), Arg(args, "z", current.Z));

    /// <summary>
    /// The vector under the key, or that property of the object under it; without the key, x, y and z.
    /// </summary>
    private static Vector3 Destination(TweenTable args, string key, Vector3 current)
    {
        if (!args.TryGetValue(key, out var value))
            return Components(args, current);
        return value switch
        {
            Vector3 vector => vector,
            SceneObject other when key == "position" => other.Position,
            SceneObject other when key == "rotation" => other.EulerAngles,
            SceneObject other => other.LocalScale,
            _ => current,
        };
    }

    /// <summary>"amount", or else "x", "y" and "z" with the neutral value for those left out.</summary>
    private Vector3 Amount(float neutral = 0) => tweenArguments.ContainsKey("amount")
        ? Arg<Vector3>(tweenArguments, "amount")
        : Components(tweenArguments, new Vector3(neutral));

    /// <summary>"color", or else the given colour with the channels replaced that "r", "g", "b" and "a" name.</summary>
    private static Color ColorArg(TweenTable args, Color current) => args.ContainsKey("color")
        ? Arg<Color>(args, "color")
        : new Color(
            Arg(args, "r", current.R), Arg(args, "g", current.G), Arg(args, "b", current.B), Arg(args, "a", current.A));

    /// <summary>The key whose number overrides a colour's alpha.</summary>
    private static string AlphaKey(TweenTable args) => args.ContainsKey("amount") ? "amount" : "alpha";

    private static Color ColorWithAlphaArg(TweenTable args, Color current)
    {
        var color = ColorArg(args, current);
        return color with { A = Arg(args, AlphaKey(args), color.A) };
    }

    private static AudioSource? AudioSourceArg(TweenTable args, SceneObject target) =>
        Arg(args, "audiosource", target.Get<AudioSource>());
}
