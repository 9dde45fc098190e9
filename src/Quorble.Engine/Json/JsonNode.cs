using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorble.Engine;

/// <summary>
/// A JSON tree that keeps the order in which keys were added and holds every scalar as text. Reading never fails:
/// what is not there is <see cref="Absent"/>, so look-ups can be chained.
/// </summary>
public sealed class JsonNode
{
    public static readonly JsonNode Absent = new(JsonKind.Absent);
    public static readonly JsonNode Null = new(JsonKind.Null);

    private static readonly OrderedDictionary<string, JsonNode> s_noMembers = [];

    private readonly OrderedDictionary<string, JsonNode>? _members;
    private readonly List<JsonNode>? _items;

    private JsonNode(JsonKind kind, string text = "")
    {
        Kind = kind;
        Text = text;
        _members = kind == JsonKind.Object ? [] : null;
        _items = kind == JsonKind.Array ? [] : null;
    }

    public JsonKind Kind { get; }

    /// <summary>False for an absent node and for the literal <c>null</c>.</summary>
    public bool Exists => Kind is not (JsonKind.Absent or JsonKind.Null);

    public bool IsObject => Kind == JsonKind.Object;
    public bool IsArray => Kind == JsonKind.Array;

    /// <summary>The text of a scalar; "" for anything else.</summary>
    public string Text { get; }

    /// <summary>The text as a 32-bit integer; 0 when it is none.</summary>
    public int AsInt => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    public float AsFloat => float.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    public double AsDouble => double.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>True for the text "true" in any case.</summary>
    public bool AsBool => bool.TryParse(Text, out var value) && value;

    /// <summary>The number of an object's members or of an array's items; 0 for anything else.</summary>
    public int Count => _members?.Count ?? _items?.Count ?? 0;

    /// <summary>An object's keys in order; none for anything else.</summary>
    public IReadOnlyList<string> Keys => (_members ?? s_noMembers).Keys;

    /// <summary>An object's keys and values in order; none for anything else.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode>> Members => _members ?? s_noMembers;

    /// <summary>An array's items or an object's values in order; none for anything else.</summary>
    public IReadOnlyList<JsonNode> Children => _items ?? (IReadOnlyList<JsonNode>)(_members ?? s_noMembers).Values;

    /// <summary>An object's member. Setting a key that is there keeps its place; only an object can be set.</summary>
    [AllowNull]
    public JsonNode this[string key]
    {
        get => _members is not null && _members.TryGetValue(key, out var value) ? value : Absent;
        set => (_members ?? throw NotA(JsonKind.Object))[key] = value ?? Null;
    }

    /// <summary>One of <see cref="Children"/>. Only an array's items can be set.</summary>
    [AllowNull]
    public JsonNode this[int index]
    {
        get => index >= 0 && index < Count ? Children[index] : Absent;
        set => (_items ?? throw NotA(JsonKind.Array))[index] = value ?? Null;
    }

    /// <summary>A null string becomes the empty text.</summary>
    public static implicit operator JsonNode(string? text) => new(JsonKind.Text, text ?? "");

    public static implicit operator JsonNode(int value) => value.ToString(CultureInfo.InvariantCulture);
    public static implicit operator JsonNode(long value) => value.ToString(CultureInfo.InvariantCulture);
    public static implicit operator JsonNode(float value) => value.ToString(CultureInfo.InvariantCulture);
    public static implicit operator JsonNode(double value) => value.ToString(CultureInfo.InvariantCulture);
    public static implicit operator JsonNode(bool value) => value ? "true" : "false";

    public static JsonNode NewObject() => new(JsonKind.Object);

    public static JsonNode NewArray(params IEnumerable<JsonNode> items)
    {
        var array = new JsonNode(JsonKind.Array);
        array._items!.AddRange(items);
        return array;
    }

    /// <exception cref="JsonException">The text is not one whole JSON value.</exception>
    public static JsonNode Parse(string text) => JsonParser.Parse(text);

    /// <summary>The parsed text, or null when it is missing, blank or malformed.</summary>
    public static JsonNode? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether an object holds a value other than <c>null</c> under the key.</summary>
    public bool Has(string key) => this[key].Exists;

    /// <summary>The member, or null where <see cref="Has"/> is false.</summary>
    public JsonNode? Find(string key) => this[key] is { Exists: true } value ? value : null;

    /// <summary>Appends an item to an array.</summary>
    public void Add(JsonNode? item) => (_items ?? throw NotA(JsonKind.Array)).Add(item ?? Null);

    /// <summary>The member of that key, which is made an empty object first when it is missing.</summary>
    public JsonNode GetOrAddObject(string key) => Find(key) ?? (this[key] = NewObject());

    public bool Remove(string key) => _members?.Remove(key) ?? false;

    public void RemoveAt(int index) => (_items ?? throw NotA(JsonKind.Array)).RemoveAt(index);

    /// <summary>A copy that shares nothing changeable with this node.</summary>
    public JsonNode Clone()
    {
        if (_items is not null)
            return NewArray(_items.Select(item => item.Clone()));
        if (_members is null)
            return this;

        var copy = NewObject();
        foreach (var (key, value) in _members)
            copy[key] = value.Clone();
        return copy;
    }

    /// <summary>The JSON text on one line, in the form that stored files and signatures depend on.</summary>
    public override string ToString() => AppendTo(new StringBuilder()).ToString();

    /// <summary>Appends the text of <see cref="ToString"/>, for callers that write large trees often.</summary>
    public StringBuilder AppendTo(StringBuilder output) => JsonWriter.Write(this, output, indent: null);

    /// <summary>The JSON text with one member or item to a line, for people to read.</summary>
    public string ToIndentedString(string indent = "  ") =>
        JsonWriter.Write(this, new StringBuilder(), indent).ToString();

    private InvalidOperationException NotA(JsonKind wanted) => new($"This JSON node is {Kind}, not {wanted}.");
}
