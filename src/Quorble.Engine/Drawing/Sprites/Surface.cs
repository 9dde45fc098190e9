using SkiaSharp;

namespace Quorble.Engine;

/// <summary>A texture that is drawn into, off the screen.</summary>
public sealed class Surface(int width, int height) : Texture(width, height)
{
    /// <summary>Takes a picture of the screen as it is now, stretched to this surface.</summary>
    public void CaptureScreen() => Redraw(canvas => Renderer.DrawScreen(canvas, Size));

    /// <summary>
    /// Takes a picture of an active object's rectangle: that object and what is below it, on nothing.
    /// </summary>
    public void Capture(SceneObject subject) => Capture(subject, subject.WorldRect);

    /// <summary>As above, framing any part of the world.</summary>
    public void Capture(SceneObject subject, Rect frame) =>
        Redraw(canvas => Renderer.DrawSubtree(canvas, Size, subject, frame));

    /// <summary>Takes a texture's picture, blurred by so many pixels and enlarged about its centre.</summary>
    /// <param name="source">May be this surface itself.</param>
    /// <param name="blur">The standard deviation along each axis.</param>
    /// <param name="zoom">1 keeps the size.</param>
    public void CopyFrom(Texture source, Vector2 blur = default, float zoom = 1) => Redraw(canvas =>
    {
        var area = SKRect.Create(Width, Height);
        using var filter =
            blur == default ? null : SKImageFilter.CreateBlur(blur.X, blur.Y, SKShaderTileMode.Clamp, null, area);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.Scale(zoom, zoom, area.MidX, area.MidY);
        canvas.DrawImage(source.Bitmap, area, Painter.Smooth, paint);
    });

    private void Redraw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        draw(surface.Canvas);
        Replace(surface.Snapshot());
    }
}
