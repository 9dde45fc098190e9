/// <summary>Reads and sets the two properties that a <see cref="CharArrayType"/> combines.</summary>
public static class CharArrayTypeExtensions
{
    public static bool IsHoneycomb(this CharArrayType type) =>
        type is CharArrayType.Honeycomb or CharArrayType.HoneycombPad;

    /// <summary>The tablet form of the same cell shape.</summary>
    public static CharArrayType ForPad(this CharArrayType type) =>
        type.IsHoneycomb() ? CharArrayType.HoneycombPad : CharArrayType.SquarePad;
}
