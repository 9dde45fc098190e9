using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorble.Engine;

/// <summary>
/// Turns plain records, and lists and maps of them, into JSON and back. A record's members are its public fields and
/// its settable public properties, except those marked <c>[NonSerialized]</c> or <c>[JsonIgnore]</c>. The caller
/// names the type; nothing in the text can choose one.
/// </summary>
public static class Records
{
    private const RecordStyle ReadingStyle = RecordStyle.EnumNames | RecordStyle.OmitNulls;

    private static readonly ConcurrentDictionary<RecordStyle, JsonSerializerOptions> s_optionsByStyle = new();

    public static string ToJson(object? record, RecordStyle style = RecordStyle.Compact) =>
        JsonSerializer.Serialize(record, Options(style));

    /// <summary>
    /// Reads a record; null for a blank text or the literal <c>null</c>. Unknown members are skipped, missing ones
    /// keep their initial values, and scalars are accepted with or without quotes.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed or does not fit the type.</exception>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="FromJson{T}"/>
    public static object? FromJson(string? json, Type type)
    {
        var text = json.AsSpan().TrimStart('\uFEFF');
        return text.IsWhiteSpace() ? null : JsonSerializer.Deserialize(text, type, Options(ReadingStyle));
    }

    /// <summary>Like <see cref="FromJson{T}"/>, but null also for a text that cannot be read.</summary>
    public static T? TryFromJson<T>(string? json) where T : class
    {
        try
        {
            return FromJson<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerOptions Options(RecordStyle style) => s_optionsByStyle.GetOrAdd(style, MakeOptions);

    private static JsonSerializerOptions MakeOptions(RecordStyle style)
    {
        var nullAsEmpty = (style & (RecordStyle.OmitNulls | RecordStyle.OmitDefaults | RecordStyle.KeepNulls)) == 0;
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = style.HasFlag(RecordStyle.Indented),
            NewLine = "\n",
            DefaultIgnoreCondition = style.HasFlag(RecordStyle.OmitDefaults) ? JsonIgnoreCondition.WhenWritingDefault
                : style.HasFlag(RecordStyle.OmitNulls) ? JsonIgnoreCondition.WhenWritingNull
                : JsonIgnoreCondition.Never,
            NumberHandling = JsonNumberHandling.AllowReadingFromString
                | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
            Converters = { new TextConverter(nullAsEmpty), new FlagConverter() },
        };
        if (style.HasFlag(RecordStyle.EnumNames))
            options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.Where(IsComputedOrExcluded).ToList())
            type.Properties.Remove(member);
    }

    private static bool IsComputedOrExcluded(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        FieldInfo field => field.IsDefined(typeof(NonSerializedAttribute)),
        _ => member.Set is null && member.AssociatedParameter is null,
    };

    private sealed class TextConverter(bool nullAsEmpty) : JsonConverter<string>
    {
        public override bool HandleNull => nullAsEmpty;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }

    private sealed class FlagConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String when bool.TryParse(reader.GetString(), out var flag) => flag,
                JsonTokenType.Number => reader.GetDouble() != 0,
                _ => reader.GetBoolean(),
            };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}
