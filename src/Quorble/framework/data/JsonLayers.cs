/// <summary>
/// The content of a data category: a writable object in front of a packaged one. Either may be missing. Reading
/// allocates nothing.
/// </summary>
public sealed class JsonLayers(JsonNode? file, JsonNode? packaged)
{
    /// <summary>The writable layer; null for a read-only category, which ignores every change.</summary>
    public JsonNode? File { get; private set; } = file;

    public JsonNode? Packaged => packaged;

    /// <summary>The keys of the front layer, in their stored order.</summary>
    public string[] Keys => [.. Find(null)?.Keys ?? []];

    /// <summary>
    /// The live node under a key in the first layer that has it; without a key, the front layer itself.
    /// </summary>
    public JsonNode? Find(string? key) => key == null ? File ?? packaged : File?.Find(key) ?? packaged?.Find(key);

    /// <summary>The node at the end of a path of keys. Each layer is walked on its own.</summary>
    public JsonNode? FindPath(ReadOnlySpan<string> keys) => Walk(File, keys) ?? Walk(packaged, keys);

    /// <summary>Stores a copy of a node under a key.</summary>
    public void Set(string key, JsonNode value)
    {
        if (File != null)
            File[key] = value.Clone();
    }

    /// <summary>Makes a copy of an object the whole writable layer.</summary>
    public void Replace(JsonNode value)
    {
        if (File != null && value.IsObject)
            File = value.Clone();
    }

    public void Remove(string key) => File?.Remove(key);

    /// <summary>Parses a stored text; null unless it is a JSON object.</summary>
    public static JsonNode? ParseObject(string text) =>
        JsonNode.TryParse(text) is { IsObject: true } node ? node : null;

    private static JsonNode? Walk(JsonNode? node, ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            node = node?.Find(key);
        return node;
    }
}
