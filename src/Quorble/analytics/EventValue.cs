using System.Globalization;

/// <summary>
/// One value of an analytics event in the text form that the collector reads. It lets an event be written as a plain
/// list of its values, which become "v1", "v2" and so on.
/// </summary>
internal readonly struct EventValue
{
    /// <summary>Holds the place of a number that the event leaves out.</summary>
    public static readonly EventValue Gap = new(null, isGap: true);

    private readonly string? text;
    private readonly string? key;
    private readonly bool isGap;

    private EventValue(string? text, string? key = null, bool isGap = false)
    {
        this.text = text;
        this.key = key;
        this.isGap = isGap;
    }

    public static implicit operator EventValue(string? value) => new(value);

    public static implicit operator EventValue(bool value) => new(value ? "1" : "0");

    public static implicit operator EventValue(long value) => new(value.ToString(CultureInfo.InvariantCulture));

    public static implicit operator EventValue(double value) => new(value.ToString(CultureInfo.InvariantCulture));

    public string? Text => text;

    /// <summary>A value under a key of its own, such as "vt", in place of the next number.</summary>
    public static EventValue Named(string key, EventValue value) => new(value.text, key);

    /// <summary>Pairs the values with their keys, in order and without the gaps.</summary>
    public static IEnumerable<(string Key, string? Text)> WithKeys(EventValue[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (!values[i].isGap)
                yield return (values[i].key ?? FormattableString.Invariant($"v{i + 1}"), values[i].text);
        }
    }
}
