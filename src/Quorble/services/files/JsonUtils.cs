namespace Tamberlo.Utils;

/// <summary>JSON parsing that never fails.</summary>
public static class JsonUtils
{
    /// <summary>
    /// The parsed text, of whatever kind. One that does not parse gives null or, safely, an empty object.
    /// </summary>
    public static JsonNode? GetJsonMap(string? jsonData, bool safely = false) =>
        JsonNode.TryParse(jsonData) ?? (safely ? JsonNode.NewObject() : null);

    /// <summary>The same, with an empty array as the safe answer.</summary>
    public static JsonNode? GetJsonArray(string? jsonData, bool safely = false) =>
        JsonNode.TryParse(jsonData) ?? (safely ? JsonNode.NewArray() : null);
}
