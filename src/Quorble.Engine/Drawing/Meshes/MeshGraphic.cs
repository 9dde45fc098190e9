using SkiaSharp;

namespace Quorble.Engine;

/// <summary>
/// A graphic made of triangles. The mesh is asked for when it is about to be drawn and is out of date. The graphic's
/// colour multiplies the vertices' own.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private SKVertices? _vertices;
    private Vector2 _textureSize;

    /// <summary>Null is plain white.</summary>
    public virtual Texture? MainTexture => null;

    public void MarkMeshDirty()
    {
        DropMesh();
        SceneObject.Invalidate();
    }

    /// <summary>Builds the mesh as it would be drawn now.</summary>
    public MeshBuilder BuildMesh()
    {
        var mesh = new MeshBuilder();
        OnPopulateMesh(mesh);
        return mesh;
    }

    internal override void Draw(Painter painter, Color color)
    {
        var texture = MainTexture;
        var textureSize = texture?.Size ?? Vector2.One;
        if (_vertices is null || textureSize != _textureSize)
        {
            DropMesh();
            var mesh = BuildMesh();
            if (mesh.Indices.Count == 0)
                return;
            _textureSize = textureSize;
            _vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. mesh.Vertices.Select(v => new SKPoint(v.Position.X, -v.Position.Y))],
                [.. mesh.Vertices.Select(v => new SKPoint(v.Uv.X * textureSize.X, (1 - v.Uv.Y) * textureSize.Y))],
                [.. mesh.Vertices.Select(v => Painter.ToSkia(v.Color))],
                [.. mesh.Indices]);
        }

        var paint = painter.Tinted(color);
        paint.Shader = texture?.Shader;
        painter.Canvas.DrawVertices(_vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    protected abstract void OnPopulateMesh(MeshBuilder mesh);

    protected override void OnRectChanged() => MarkMeshDirty();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DropMesh();
    }

    private void DropMesh()
    {
        _vertices?.Dispose();
        _vertices = null;
    }
}
