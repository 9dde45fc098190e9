using System.Text.Json;

namespace Quorble.Engine;

/// <summary>
/// Hosts, addresses, keys and access codes: the packaged settings file, overridden key by key by a file of the same
/// name in the data folder. The packaged file names every setting that there is.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly Dictionary<string, string> s_values = [];
    private static readonly List<string> s_warnings = [];

    /// <summary>One line for each key of the player's file that the game does not know, such as a misspelt one.</summary>
    public static IReadOnlyList<string> Warnings => s_warnings;

    /// <summary>The setting's text; "" when neither file has the key.</summary>
    public static string Get(string key) => s_values.GetValueOrDefault(key, "");

    /// <summary>Overrides a setting for the rest of this run.</summary>
    public static void Override(string key, string value) => s_values[key] = value;

    /// <exception cref="StartupException">A settings file cannot be read or is malformed.</exception>
    public static void Load()
    {
        s_values.Clear();
        s_warnings.Clear();
        Merge(Storage.Packaged);
        var known = s_values.Keys.ToHashSet();
        foreach (var key in Merge(Storage.Data).Where(key => !known.Contains(key)))
        {
            var warning = $"{Storage.Data.Resolve(FileName)} sets {(JsonNode)key}, which is no setting of the game.";
            s_warnings.Add(warning);
            Log.Warning(warning);
        }
    }

    /// <returns>The keys that the file sets.</returns>
    private static List<string> Merge(Storage folder)
    {
        try
        {
            // A folder, a named pipe or a huge file is refused, without waiting for a writer or reading it whole.
            if (folder.ReadText(FileName) is not { } text)
                return [];

            // The engine's tree holds numbers and booleans as text, and would take them for one.
            using var file = JsonDocument.Parse(text);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("Expected an object of keys and values.");
            List<string> keys = [];
            foreach (var setting in file.RootElement.EnumerateObject())
            {
                s_values[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                    ? setting.Value.GetString()!
                    : throw NotAText(setting.Name);
                keys.Add(setting.Name);
            }

            return keys;
        }
        catch (Exception failure) when (failure is JsonException || Storage.IsFailure(failure))
        {
            throw new StartupException($"Cannot read {folder.Resolve(FileName)}: {failure.Message}", failure);
        }
    }

    private static JsonException NotAText(string key) => new($"Expected a text as the value of {(JsonNode)key}.");
}
