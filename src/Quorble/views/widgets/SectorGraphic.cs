/// <summary>A filled pie slice about the object's pivot.</summary>
public class SectorGraphic : MeshGraphic
{
    private const int FewestSegments = 6;

    /// <summary>The direction in which angles grow.</summary>
    public Orientation m_Orientation;

    /// <summary>Segments to a full circle.</summary>
    public int m_Segment = 180;

    public enum Orientation
    {
        CCW,
        CW,
    }

    public float Radius { get; set => Change(ref field, value); } = 100;

    /// <summary>The start angle; 0 points to the right.</summary>
    public float BeginDegrees { get; set => Change(ref field, value); }

    /// <summary>The opening angle.</summary>
    public float Degrees { get; set => Change(ref field, value); } = 30;

    public bool Visible { get; set => Change(ref field, value); } = true;

    public Texture? texture { get; set => Change(ref field, value); }

    public override Texture? MainTexture => texture;

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        if (!Visible)
            return;

        // The vertices are white, because the graphic's colour multiplies them.
        var centre = mesh.AddVertex(new Vertex(Vector2.Zero, Color.White));
        m_Segment = Math.Max(FewestSegments, m_Segment);
        var segmentsPerDegree = m_Segment / 360f;
        var segments = (int)MathF.Round(Degrees * segmentsPerDegree);
        for (var i = 0; i <= segments; i++)
        {
            var degrees = BeginDegrees + (i == segments ? Degrees : i / segmentsPerDegree);
            var (sin, cos) = MathF.SinCos((m_Orientation == Orientation.CW ? -degrees : degrees) * Maths.DegToRad);
            var corner = mesh.AddVertex(new Vertex(Radius * new Vector2(cos, sin), Color.White));
            if (i > 0)
                mesh.AddTriangle(centre, corner - 1, corner);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkMeshDirty();
    }
}
