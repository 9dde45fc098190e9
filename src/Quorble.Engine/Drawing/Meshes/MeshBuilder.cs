namespace Quorble.Engine;

/// <summary>Collects the triangles of a mesh graphic.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public IReadOnlyList<Vertex> Vertices => _vertices;

    /// <summary>Three for each triangle.</summary>
    public IReadOnlyList<ushort> Indices => _indices;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(checked([(ushort)a, (ushort)b, (ushort)c]));

    /// <summary>Four corners, in order around the edge.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange([a, b, c, d]);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>An upright rectangle that shows a part of the texture.</summary>
    public void AddQuad(Rect area, Color color, Rect uv)
    {
        Vertex Corner(float x, float y) => new(area.PointAt(new(x, y)), color, uv.PointAt(new(x, y)));
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }
}
