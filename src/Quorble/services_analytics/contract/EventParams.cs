namespace Tamberlo.Common;

/// <summary>The keys and values of a record, in the order of its JSON text and of its signature.</summary>
public sealed class EventParams : OrderedDictionary<string, string?>
{
    /// <summary>A map whose values stand under "v1", "v2" and so on.</summary>
    internal static EventParams Of(params EventValue[] values)
    {
        var map = new EventParams();
        foreach (var (key, text) in EventValue.WithKeys(values))
            map.Add(key, text);
        return map;
    }

    internal EventParams With(params ReadOnlySpan<(string Key, EventValue Value)> entries)
    {
        foreach (var (key, value) in entries)
            Add(key, value.Text);
        return this;
    }

    /// <exception cref="ArgumentException">One of the keys is taken.</exception>
    internal EventParams With(IReadOnlyDictionary<ParamKey, string>? entries)
    {
        foreach (var (key, value) in entries ?? Enumerable.Empty<KeyValuePair<ParamKey, string>>())
            Add(key.ToString(), value);
        return this;
    }

    internal JsonNode ToJson()
    {
        var json = JsonNode.NewObject();
        foreach (var (key, value) in this)
            json[key] = value;
        return json;
    }
}
