using SkiaSharp;

namespace Quorble.Desktop;

/// <summary>A resizable window with a Skia canvas: on OpenGL where there is one, else in software.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float ShareOfDesktop = 0.9f;
    private const float SmallestScale = 0.25f;

    private readonly IPresenter _presenter;

    /// <summary>Makes the window, still hidden, in the shape of its content.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, Vector2 contentSize)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetAppMetadata(title, null, title);

        // Looking for Wayland where it cannot be makes its library print errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        var size = contentSize * FittingScale(contentSize);
        GlPresenter.RequestFormat();
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlPresenter.TryCreate(Handle) is { } gl)
            _presenter = gl;
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Style);
            if (Handle == null)
                throw new StartupException($"Cannot open a window: {SDL_GetError()}");
            _presenter = new SoftwarePresenter(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, (int)(contentSize.X * SmallestScale), (int)(contentSize.Y * SmallestScale));
    }

    public SDL_Window* Handle { get; }

    /// <summary>The size in the units of pointer events, which on a dense screen are larger than pixels.</summary>
    public Vector2 PointSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.GetPixels())
        {
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Has a picture drawn at the window's size in pixels, and shows it.</summary>
    public void Draw(Action<SKCanvas, Vector2> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (width <= 0 || height <= 0 || _presenter.Begin(width, height) is not { } canvas)
            return;
        draw(canvas, new Vector2(width, height));
        _presenter.Present();
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static float FittingScale(Vector2 contentSize)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return 2 * SmallestScale;
        var fit = new Vector2(desktop.w, desktop.h) * ShareOfDesktop / contentSize;
        return Math.Clamp(MathF.Min(fit.X, fit.Y), SmallestScale, 1);
    }
}
