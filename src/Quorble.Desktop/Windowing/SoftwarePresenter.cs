using SkiaSharp;

namespace Quorble.Desktop;

/// <summary>Draws with the processor and copies the picture to the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public SKCanvas? Begin(int width, int height)
    {
        if (_pixels == null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();

            // A surface of our own, because the window's can have any pixel format.
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_pixels != null)
                _surface = SKSurface.Create(
                    new SKImageInfo(width, height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
