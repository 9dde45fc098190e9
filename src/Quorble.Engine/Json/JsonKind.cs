namespace Quorble.Engine;

/// <summary>What a <see cref="JsonNode"/> holds.</summary>
public enum JsonKind
{
    /// <summary>Nothing: the answer for a key or an index that is not there.</summary>
    Absent,

    /// <summary>The literal <c>null</c>.</summary>
    Null,

    /// <summary>A string, a number or a boolean, held as its text.</summary>
    Text,
    Array,
    Object,
}
