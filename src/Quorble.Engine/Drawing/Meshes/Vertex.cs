namespace Quorble.Engine;

/// <summary>A corner of a mesh, in the object's own space. Texture coordinates start at the bottom left.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);
