/*
 * Draws its shape straight onto the painter's canvas, as an outline when stroke is positive and
 * filled otherwise.
 */
using SkiaSharp;

namespace Quorble.Engine;

/// <summary>A rounded rectangle drawn directly: exact at any size, with nothing to load.</summary>
internal sealed class ShapeSprite(float radius, float stroke) : Sprite
{
    public Vector2 OwnSize { get; init; } = new(100);

    public Color OwnColor { get; init; } = Color.White;

    public override Vector2 Size => OwnSize;

    internal override void Draw(Painter painter, SKRect area, Color color, bool sliced)
    {
        color *= OwnColor;
        // A stroke straddles its path, so the path moves in by half: radius 10 with stroke 4 gives
        // corner 8.
        area.Inflate(-stroke / 2, -stroke / 2);
        var corner = MathF.Max(0, MathF.Min(radius - stroke / 2, MathF.Min(area.Width, area.Height) / 2));
        painter.Canvas.DrawRoundRect(
            area, corner, corner, stroke > 0 ? painter.Stroke(color, stroke) : painter.Fill(color));
    }
}
