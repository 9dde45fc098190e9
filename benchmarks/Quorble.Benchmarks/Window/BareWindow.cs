/*
 * Draws the tile board without the engine and reports its first picture, its moving frames, and
 * its processor load at rest and minimised. Run draws through a local function that reads the
 * frame counter of the loop around it. The loads come last, when nothing is drawn any more and
 * LoadAsleep only waits for events.
 */
using System.Diagnostics;
using Quorble.Desktop;
using SDL;
using SkiaSharp;
using static Quorble.Benchmarks.WindowProbe;

namespace Quorble.Benchmarks;

/// <summary>The yardstick: SDL and Skia drawing 49 lettered tiles directly, and sleeping when nothing moves.</summary>
internal static unsafe class BareWindow
{
    public static void Run()
    {
        using var window = new GameWindow("Bare", new Vector2(1080, 1920));
        using var typeface =
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "resources/Fonts/Nunito-Black.ttf"));
        using var font =
            new SKFont(typeface, 80) { Subpixel = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true };
        using var backdrop = new SKPaint();
        backdrop.Shader = SKShader.CreateLinearGradient(
            new(0, -960), new(0, 960), [new SKColor(0xFF272B6E), new SKColor(0xFF17597A)], SKShaderTileMode.Clamp);
        // The blobs are built once, so no frame pays for laying out its letters.
        var letters = Enumerable.Range(0, Side * Side).Select(i => SKTextBlob.Create(TileLetter(i), font)).ToArray();

        var frame = 0;
        void Draw(SKCanvas canvas, Vector2 size)
        {
            // Fits 1920 units to the window's height with the origin in its centre: at a height of
            // 960 the scale is 0.5, and y = -960 lands on the top edge.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(size.Y / 1920, size.Y / 1920, size.X / 2, size.Y / 2));
            canvas.DrawPaint(backdrop);
            for (var i = 0; i < letters.Length; i++)
            {
                var place = TilePlace(i, frame);
                paint.Color = new SKColor(0xFFD9C5A0);
                canvas.DrawRoundRect(place.X - 65, place.Y - 57, 130, 130, 24, 24, paint);
                paint.Color = new SKColor(0xFFFFF6E3);
                // Drawn 8 units higher than the edge colour, which stays visible as a band below
                // the face.
                canvas.DrawRoundRect(place.X - 65, place.Y - 65, 130, 130, 24, 24, paint);
                paint.Color = new SKColor(0xFF23264A);
                canvas.DrawText(letters[i], place.X - 28, place.Y + 28, paint);
            }
        }

        window.Show();
        var pacer = new FramePacer();
        List<double> frames = [];
        for (; frame < WarmUpFrames + MovingFrames; frame++)
        {
            pacer.WaitForFrames(60);
            // The clock starts after the pacer's wait, so a frame's cost is its polling and
            // drawing without the idle time.
            var begun = Stopwatch.GetTimestamp();
            SDL_Event received;
            while (SDL3.SDL_PollEvent(&received))
            {
            }

            window.Draw(Draw);
            if (frame == 0)
                Report(FirstPicture, 0);
            if (frame >= WarmUpFrames)
                frames.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        }

        ReportFrames(frames);
        Report(RestLoad, LoadAsleep());
        SDL3.SDL_MinimizeWindow(window.Handle);
        Report(MinimizedLoad, LoadAsleep());
    }

    private static double LoadAsleep()
    {
        var load = MeasureLoad();
        SDL_Event received;
        // A wait ends early when an event comes, so the clock decides when to stop. The last wait
        // may run past the limit, which does no harm, as the load is divided by the time really
        // elapsed.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < RestSeconds;)
            SDL3.SDL_WaitEventTimeout(&received, 1000);
        return load();
    }
}
