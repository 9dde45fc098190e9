using System.Text.Json;

namespace Quorble.Engine;

/// <summary>
/// Hosts, addresses, keys and access codes: the packaged settings file, overridden key by key by a file of the same
/// name in the data folder.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly Dictionary<string, string> s_values = [];

    /// <summary>The setting's text; "" when neither file has the key.</summary>
    public static string Get(string key) => s_values.GetValueOrDefault(key, "");

    /// <summary>Overrides a setting for the rest of this run.</summary>
    public static void Override(string key, string value) => s_values[key] = value;

    /// <exception cref="StartupException">A settings file cannot be read or is malformed.</exception>
    public static void Load()
    {
        s_values.Clear();
        Merge(Storage.Packaged);
        Merge(Storage.Data);
    }

    private static void Merge(Storage folder)
    {
        try
        {
            if (folder.ReadText(FileName) is not { } text)
                return;
            var file = JsonNode.Parse(text);
            if (!file.IsObject)
                throw new JsonException("Expected an object of keys and values.");
            foreach (var (key, value) in file.Members)
                s_values[key] = value.Kind == JsonKind.Text ? value.Text : throw NotAText(key);
        }
        catch (Exception failure) when (failure is JsonException || Storage.IsFailure(failure))
        {
            throw new StartupException($"Cannot read {folder.Resolve(FileName)}: {failure.Message}", failure);
        }
    }

    private static JsonException NotAText(string key) => new($"Expected a text as the value of {(JsonNode)key}.");
}
