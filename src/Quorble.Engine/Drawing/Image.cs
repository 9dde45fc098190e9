using SkiaSharp;

namespace Quorble.Engine;

/// <summary>A tinted sprite; without one, a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    public ImageType Type { get; set => SetVisible(ref field, value); }

    /// <summary>The share of the full turn that a radial fill shows.</summary>
    public float FillAmount { get; set => SetVisible(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Off, a sliced image shows its border only.</summary>
    public bool FillCenter { get; set => SetVisible(ref field, value); } = true;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => SetVisible(ref field, value); }

    /// <summary>Colours the whole window, margins included, instead of drawing the rectangle: for dimming.</summary>
    public bool CoversWindow { get; set => SetVisible(ref field, value); }

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        SceneObject.AnchorMax = SceneObject.AnchorMin;
        SceneObject.SizeDelta = Sprite.Size;
    }

    internal override void Draw(Painter painter, Color color)
    {
        var area = Painter.Flip(Area());
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var clips = Type == ImageType.RadialFill && FillAmount < 1 || Type == ImageType.Sliced && !FillCenter;
        if (clips)
        {
            painter.Canvas.Save();
            Clip(painter.Canvas, area);
        }

        if (Sprite is null)
            painter.Canvas.DrawRect(area, painter.Fill(color));
        else
            Sprite.Draw(painter, area, color, sliced: Type == ImageType.Sliced);
        if (clips)
            painter.Canvas.Restore();
    }

    private Rect Area()
    {
        var rect = SceneObject.Rect;
        if (!PreserveAspect || Sprite is null)
            return rect;
        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private void Clip(SKCanvas canvas, SKRect area)
    {
        if (Type == ImageType.Sliced)
        {
            var border = Sprite?.Border ?? default;
            var middle =
                new SKRect(area.Left + border.X, area.Top + border.W, area.Right - border.Z, area.Bottom - border.Y);
            canvas.ClipRect(middle, SKClipOperation.Difference);
            return;
        }

        using var sector = new SKPathBuilder();
        sector.MoveTo(area.MidX, area.MidY);
        sector.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * FillAmount, false);
        sector.Close();
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
