namespace QVUI.UIFrame;

/// <summary>The settings and the two passes with which a backdrop is blurred and enlarged.</summary>
public sealed record BlurMaterial
{
    public const int BlurPass = 1;
    public const int ZoomPass = 4;

    /// <summary>How far the blur reaches, as a multiple of the offsets.</summary>
    public float Spread { get; init; } = 2;

    /// <summary>The zoom pass enlarges by this factor.</summary>
    public float _Scale { get; set; } = 1;

    /// <summary>Two opposite offsets, in texture coordinates, along which the blur pass smears.</summary>
    public Vector4 _Parameter { get; set; }

    /// <summary>What a zoom shows where it has no picture. Enlarging leaves no such place.</summary>
    public Color _ReplaceColor { get; set; } = Color.Clear;

    public void Blit(Texture source, Surface destination, int pass)
    {
        if (pass == ZoomPass)
            destination.CopyFrom(source, zoom: _Scale);
        else
            destination.CopyFrom(source, Vector2.Abs(new Vector2(_Parameter.X, _Parameter.Y)) * source.Size * Spread);
    }
}
