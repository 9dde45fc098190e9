using SkiaSharp;

namespace Quorble.Engine;

/// <summary>A picture for an image: vector art, a bitmap or a plain shape.</summary>
public abstract class Sprite
{
    /// <summary>A white disc, or a pill in a rectangle that is not square.</summary>
    public static Sprite Circle { get; } = RoundedRect(float.MaxValue);

    public string Name { get; set; } = "";

    /// <summary>The picture's own size, in units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, bottom, right and top edges that a sliced image does not stretch.</summary>
    public Vector4 Border { get; set; }

    /// <summary>
    /// A white rectangle whose corners keep their radius at any size; with a stroke, only its outline.
    /// </summary>
    public static Sprite RoundedRect(float radius, float stroke = 0) => new ShapeSprite(radius, stroke);

    /// <summary>A picture of one colour.</summary>
    public static Sprite Filled(int width, int height, Color color) =>
        new ShapeSprite(0, 0) { OwnSize = new Vector2(width, height), OwnColor = color };

    /// <summary>Whether the bytes are SVG, which stays sharp at any size.</summary>
    public static bool IsVectorArt(byte[] bytes) => VectorSprite.IsSvg(bytes);

    /// <summary>Reads SVG or the bytes of an image file; null when they are neither.</summary>
    public static Sprite? Decode(byte[] bytes) =>
        VectorSprite.IsSvg(bytes) ? VectorSprite.Parse(bytes) : Texture.FromImageFile(bytes);

    internal abstract void Draw(Painter painter, SKRect area, Color color, bool sliced);

    /// <summary>Draws a bitmap of this sprite, of whatever resolution.</summary>
    private protected void DrawBitmap(Painter painter, SKImage bitmap, SKRect area, Color color, bool sliced)
    {
        var paint = painter.Tinted(color);
        if (!sliced || Border == default)
        {
            painter.Canvas.DrawImage(bitmap, area, Painter.Smooth, paint);
            return;
        }

        // Nine-slice drawing keeps the border's size in pixels of the bitmap, so draw in those.
        var density = bitmap.Width / Size.X;
        var border = Border * density;
        var middle = SKRectI.Round(new SKRect(border.X, border.W, bitmap.Width - border.Z, bitmap.Height - border.Y));
        painter.Canvas.Save();
        painter.Canvas.Scale(1 / density);
        painter.Canvas.DrawImageNinePatch(
            bitmap, middle, SKMatrix.CreateScale(density, density).MapRect(area), SKFilterMode.Linear, paint);
        painter.Canvas.Restore();
    }
}
