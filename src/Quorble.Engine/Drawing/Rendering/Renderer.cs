/*
 * Paints a DrawList onto a Skia canvas, either the whole screen over its backdrop or one subtree
 * on nothing. Framing or a Viewport supplies the matrix from world to pixels, and Draw then goes
 * through the items, switching the clip when the mask changes and entering each graphic's space
 * before it draws. The painter, backdrop paint and mask shape are shared, so one pass must end
 * before another begins.
 */
using SkiaSharp;

namespace Quorble.Engine;

/// <summary>Draws the scene on whatever canvas a host or a surface brings.</summary>
public static class Renderer
{
    private static readonly Painter s_painter = new();
    private static readonly SKPaint s_backdrop = new();
    private static readonly SKRoundRect s_maskShape = new();
    private static (Color Top, Color Bottom, SKRect Area) s_backdropShown;

    /// <summary>Draws the current frame into a window, which ends the need to redraw.</summary>
    public static void DrawFrame(SKCanvas canvas, Viewport viewport)
    {
        // Cleared before drawing, so that a request made while drawing survives for the next
        // frame.
        Display.NeedsRedraw = false;
        if (!viewport.IsEmpty)
            DrawScreen(canvas, viewport.ToPixels);
    }

    internal static void DrawScreen(SKCanvas canvas, Vector2 size) => DrawScreen(canvas, Framing(Display.Bounds, size));

    internal static void DrawSubtree(SKCanvas canvas, Vector2 size, SceneObject subtree, Rect frame) =>
        Draw(canvas, DrawList.Of(subtree), Framing(frame, size), SKRect.Create(size.X, size.Y));

    /// <summary>
    /// Moves the frame's top left corner to pixel (0, 0) and turns y downwards: with left -5, top 5
    /// and a 10 by 10 frame on 100 by 100 pixels, (5, -5) lands on (100, 100).
    /// </summary>
    private static Matrix3x2 Framing(Rect frame, Vector2 size) =>
        Matrix3x2.CreateTranslation(-frame.Left, -frame.Top)
            * Matrix3x2.CreateScale(size.X / frame.Width, -size.Y / frame.Height);

    private static void DrawScreen(SKCanvas canvas, Matrix3x2 view)
    {
        var (low, high) = (Vector2.Transform(Display.Bounds.Min, view), Vector2.Transform(Display.Bounds.Max, view));
        // The view turns y over, so the world's lowest point has the largest pixel y and becomes
        // the bottom.
        var screen = new SKRect(low.X, high.Y, high.X, low.Y);
        DrawBackdrop(canvas, screen, alpha: 1);
        Draw(canvas, DrawList.OfScreen(), view, screen);
    }

    private static void DrawBackdrop(SKCanvas canvas, SKRect screen, float alpha)
    {
        var (top, bottom) = Display.Backdrop;
        if (s_backdropShown != (top, bottom, screen))
        {
            s_backdropShown = (top, bottom, screen);
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, screen.Top), new SKPoint(0, screen.Bottom),
                [Painter.ToSkia(top), Painter.ToSkia(bottom)], SKShaderTileMode.Clamp);
            s_backdrop.Shader = gradient;
        }

        s_backdrop.Color = Painter.ToSkia(Color.White.WithAlpha(alpha));
        canvas.DrawPaint(s_backdrop);
    }

    private static void Draw(SKCanvas canvas, DrawList list, Matrix3x2 view, SKRect screen)
    {
        (s_painter.Canvas, s_painter.View) = (canvas, view);
        var unclipped = canvas.SaveCount;
        Mask? clip = null;
        for (var i = 0; i < list.Items.Count; i++)
        {
            var (graphic, alpha, mask, _) = list.Items[i];
            var color = graphic.Color * graphic.Tint;
            color.A *= alpha;
            // Below half a step of 255, ToSkia would round the alpha to 0, so nothing would show.
            if (color.A < 0.5f / 255)
                continue;

            if (graphic is Image { CoversWindow: true } or Curtain)
            {
                // Dropping back to the unclipped state lets the paint reach the margins, and
                // restores the matrix in which the gradient's pixel coordinates hold.
                canvas.RestoreToCount(unclipped);
                if (graphic is Curtain)
                    DrawBackdrop(canvas, screen, color.A);
                else
                    canvas.DrawPaint(s_painter.Fill(color));
                continue;
            }

            // Neighbours under the same mask share one clip. The save count also tells when a
            // full-window paint or an exception has removed it, even though the mask is unchanged.
            if (mask != clip || canvas.SaveCount == unclipped)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ClipRect(screen);
                Clip(canvas, clip = mask);
            }

            try
            {
                if (s_painter.Enter(graphic.SceneObject))
                    graphic.Draw(s_painter, color);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Undoes saves that the failed graphic may have left open; the next one clips
                // anew.
                canvas.RestoreToCount(unclipped);
            }
        }

        canvas.RestoreToCount(unclipped);
    }

    private static void Clip(SKCanvas canvas, Mask? mask)
    {
        // Clips intersect, so walking outwards leaves the area common to the whole chain of masks.
        for (; mask is not null; mask = mask.Outer)
        {
            s_painter.Enter(mask.SceneObject);
            s_maskShape.SetRect(Painter.Flip(mask.SceneObject.Rect), mask.CornerRadius, mask.CornerRadius);
            canvas.ClipRoundRect(s_maskShape, antialias: mask.CornerRadius > 0);
        }
    }
}
