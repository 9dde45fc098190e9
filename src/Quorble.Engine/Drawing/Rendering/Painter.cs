using SkiaSharp;

namespace Quorble.Engine;

/// <summary>The canvas being drawn on, with paints that are reused so that drawing allocates nothing.</summary>
internal sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // A colour tween makes a new tint in every frame.
    private const int MostTintsKept = 256;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint _tinted = new() { IsAntialias = true };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private Matrix3x2 _toPixels;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>From the world to the canvas's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>How many pixels one unit of the current object covers, along its most stretched axis.</summary>
    public float PixelsPerUnit => MathF.Max(
        new Vector2(_toPixels.M11, _toPixels.M12).Length(), new Vector2(_toPixels.M21, _toPixels.M22).Length());

    /// <summary>A rectangle of an object's own space, with y turned downwards as the canvas has it.</summary>
    public static SKRect Flip(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public static SKColor ToSkia(Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>Makes the canvas draw in an object's space; false when that is scaled to nothing.</summary>
    public bool Enter(SceneObject sceneObject)
    {
        var m = _toPixels = Matrix3x2.CreateScale(1, -1) * sceneObject.LocalToPlane * View;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return MathF.Abs(m.GetDeterminant()) > 1e-8f;
    }

    public SKPaint Fill(Color color)
    {
        _fill.Color = ToSkia(color);
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        _stroke.Color = ToSkia(color);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>A paint that multiplies a picture by a colour.</summary>
    public SKPaint Tinted(Color color)
    {
        var tint = ToSkia(color);
        _tinted.Color = SKColors.White.WithAlpha(tint.Alpha);
        _tinted.ColorFilter = FilterFor(tint.WithAlpha(255));
        return _tinted;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue(tint, out var filter))
            return filter;
        if (_tints.Count == MostTintsKept)
        {
            foreach (var old in _tints.Values)
                old.Dispose();
            _tints.Clear();
        }

        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
