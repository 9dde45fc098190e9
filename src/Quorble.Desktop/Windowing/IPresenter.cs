using SkiaSharp;

namespace Quorble.Desktop;

/// <summary>A way to get a Skia canvas onto the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for the next picture; null when the window cannot be drawn on just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
