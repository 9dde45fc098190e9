/*
 * Turns marked methods of an object into commands that can be run from typed words. AllOf finds
 * the methods by reflection and pairs each with its owner and mark. Run checks the number of
 * words, converts each one to its parameter's type through Read and only then invokes the method.
 * Words that do not fit raise a FormatException whose message tells the user what was expected.
 */
using System.Globalization;
using System.Reflection;

namespace SDKHandlers.ConsolixSDK;

/// <summary>A marked method of a registered object, and the way from typed words to its arguments.</summary>
internal sealed class ConsoleCommand(object owner, MethodInfo method, ConsoleCommandAttribute mark)
{
    private readonly ParameterInfo[] _parameters = method.GetParameters();

    public string Name => method.Name;

    public string Help => mark.Help;

    public bool IsSecret => mark.Secret;

    /// <summary>
    /// Optional parameters stand in square brackets and required ones in angle brackets, as in
    /// "config [configName] [primeKey]".
    /// </summary>
    public string Usage =>
        Name + string.Concat(_parameters.Select(it => it.IsOptional ? $" [{it.Name}]" : $" <{it.Name}>"));

    /// <summary>
    /// GetMethods without flags returns public methods only, so a mark on a private one has no
    /// effect.
    /// </summary>
    public static IEnumerable<ConsoleCommand> AllOf(object owner) =>
        from method in owner.GetType().GetMethods()
        let mark = method.GetCustomAttribute<ConsoleCommandAttribute>()
        where mark is not null
        select new ConsoleCommand(owner, method, mark);

    /// <summary>Reads every argument before the command runs, so that a mistyped one changes nothing.</summary>
    /// <exception cref="FormatException">The words do not fit the parameters.</exception>
    public void Run(IReadOnlyList<string> words)
    {
        // Any count from the required parameters up to all of them is accepted; config, with two
        // optional ones, takes 0 to 2 words.
        if (words.Count > _parameters.Length || words.Count < _parameters.Count(it => !it.IsOptional))
            throw new FormatException($"Wrong number of arguments. Usage: {Usage}");

        // Words fill the parameters from the left, and the rest take their declared defaults:
        // "config X" runs config("X", "").
        object?[] arguments =
            [.. _parameters.Select((it, i) => i < words.Count ? Read(words[i], it) : it.DefaultValue)];
        // Without this flag, reflection would wrap an exception from the command in a
        // TargetInvocationException and hide its type and message from the caller.
        method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, CultureInfo.InvariantCulture);
    }

    private static object Read(string word, ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // Enums must be handled before the switch, because GetTypeCode reports an enum as its
        // underlying integer type. The check against the names also refuses numbers such as "7",
        // which Enum.Parse would accept even when no member has that value.
        if (type.IsEnum)
        {
            var names = Enum.GetNames(type);
            return names.Contains(word, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse(type, word, ignoreCase: true)
                : throw Expected("one of " + string.Join(", ", names));
        }

        var invariant = CultureInfo.InvariantCulture;
        // Parsing is invariant, so "0.5" reads the same in every locale, and NaN and infinity are
        // refused. An unsupported parameter type is a mistake in the command's declaration, not in
        // the typing, hence the different exception.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => word,
            TypeCode.Boolean => bool.TryParse(word, out var flag) ? flag : throw Expected("true or false"),
            TypeCode.Int32 => int.TryParse(word, invariant, out var small) ? small : throw Expected("a whole number"),
            TypeCode.Int64 => long.TryParse(word, invariant, out var large) ? large : throw Expected("a whole number"),
            TypeCode.Single =>
                float.TryParse(word, NumberStyles.Float, invariant, out var real) && float.IsFinite(real)
                    ? real
                    : throw Expected("a number such as 0.5"),
            _ => throw new NotSupportedException($"The console cannot read a {type.Name}."),
        };

        FormatException Expected(string what) => new($"{parameter.Name} must be {what}, not \"{word}\".");
    }
}
