using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorble.Engine;

/// <summary>SVG art. It is parsed once and rasterised once for each step of resolution at which it is shown.</summary>
internal sealed class VectorSprite : Sprite
{
    // A little finer than the window, so that filtering does not soften the edges.
    private const float Oversampling = 1.25f;
    private const float LongestSide = 4096;
    private const int StepsPerDoubling = 2;

    // Art that grows from nothing would otherwise be rasterised at every step on the way.
    private const int CoarsestStep = -2 * StepsPerDoubling;

    // The parser does not promise to be safe for two threads.
    private static readonly Lock s_parser = new();

    private readonly Dictionary<int, SKImage> _bitmaps = [];
    private readonly SKPicture _picture;

    private VectorSprite(SKPicture parsed)
    {
        // A copy, because the original goes with its document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        _picture = recorder.EndRecording();
        Size = new Vector2(parsed.CullRect.Width, parsed.CullRect.Height);
    }

    public override Vector2 Size { get; }

    public static bool IsSvg(ReadOnlySpan<byte> bytes) => bytes.TrimStart(" \t\r\n"u8) is [(byte)'<', ..];

    public static VectorSprite? Parse(byte[] bytes)
    {
        try
        {
            lock (s_parser)
            {
                using var document = new SKSvg();
                return document.Load(new MemoryStream(bytes)) is { CullRect: { Width: > 0, Height: > 0 } } parsed
                    ? new VectorSprite(parsed)
                    : null;
            }
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public SKImage Rasterize(float density)
    {
        density = MathF.Min(density, LongestSide / MathF.Max(Size.X, Size.Y));
        var info = new SKImageInfo((int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(_picture);
        return surface.Snapshot();
    }

    internal override void Draw(Painter painter, SKRect area, Color color, bool sliced)
    {
        var stretch = sliced && Border != default ? 1 : MathF.Max(area.Width / Size.X, area.Height / Size.Y);
        var density = painter.PixelsPerUnit * stretch * Oversampling;
        var step = Math.Max(CoarsestStep, (int)MathF.Ceiling(MathF.Log2(density) * StepsPerDoubling));
        if (!_bitmaps.TryGetValue(step, out var bitmap))
            _bitmaps[step] = bitmap = Rasterize(MathF.Pow(2, (float)step / StepsPerDoubling));
        DrawBitmap(painter, bitmap, area, color, sliced);
    }
}
