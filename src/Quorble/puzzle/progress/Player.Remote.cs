using System.Globalization;

// The player's side of a remote progress store. The game has none, so nothing is fetched or sent.
public sealed partial class Player
{
    /// <summary>A remote value. It arrives as text; converting any other object throws.</summary>
    public sealed class DataEntity
    {
        public string? value;

        public int AsInt => ToInt(value);
        public bool AsBool => ToBool(value);
        public string? AsString => ToText(value);
        public float AsFloat => ToFloat(value);

        public static bool ToBool(object? source) =>
            (string?)source is { } text && (text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase));

        public static int ToInt(object? source) => MathUtil.IntOrZero((string?)source);

        public static float ToFloat(object? source) =>
            float.TryParse((string?)source, CultureInfo.InvariantCulture, out var number) ? number : 0;

        public static string? ToText(object? source) => source as string;
    }

    public readonly Dictionary<string, DataEntity> remoteCache = [];

    public string fbId => "";

    public bool IsFBConnected() => true;

    public void UpdateRemoteCache(string key, string? value) => remoteCache[key] = new DataEntity { value = value };

    /// <summary>Does nothing, and never calls back.</summary>
    public void GetRemoteRecoder(Action? callback)
    {
    }

    /// <summary>Does nothing.</summary>
    public void PostRecoderToRemote()
    {
    }

    /// <summary>Does nothing, and never calls back.</summary>
    public void GetMeRemoteData<T>(string category, string key, T defaultValue, Action<T>? callback)
    {
    }
}
