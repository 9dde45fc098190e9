namespace KaBase.Utils;

/// <summary>Three whole numbers, as configuration texts give them.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
