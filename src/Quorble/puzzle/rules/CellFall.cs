/// <summary>One letter's way down its column.</summary>
public readonly record struct CellFall(int Column, int FromRow, int ToRow);
