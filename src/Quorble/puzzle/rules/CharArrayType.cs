/// <summary>The shape of a board's cells, and whether it is laid out for a phone or for a tablet.</summary>
public enum CharArrayType
{
    Square = 0,
    Honeycomb = 1,
    SquarePad = 2,
    HoneycombPad = 3,
}
