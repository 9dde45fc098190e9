using System.Globalization;
using System.Text;

namespace Quorble.Engine;

/// <summary>The fields of a form POST, sent in the order in which they were added.</summary>
public sealed class HttpForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    /// <summary>The encoded request body. It may hold secrets: log the field names instead.</summary>
    public byte[] Body => Encoding.ASCII.GetBytes(ToQuery());

    public HttpForm Add(string name, string? value)
    {
        _fields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The fields as one escaped text, which also serves as the query of an address.</summary>
    public string ToQuery() => string.Join('&', _fields.Select(pair => $"{Escape(pair.Key)}={Escape(pair.Value)}"));

    private static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+");
}
