using System.Runtime.InteropServices;
using Quorble.Device;
using Quorble.Templates;

namespace Quorble.Desktop;

/// <summary>The game in a window: starts it, feeds it events and frames, and ends it.</summary>
internal sealed unsafe partial class DesktopGame : IDisposable
{
    private const int IdleMilliseconds = 1000;

    private readonly Stack<IDisposable> _owned = new();
    private readonly GameWindow _window;
    private readonly DesktopHost _host;
    private readonly AudioOutput _audio;
    private readonly FramePacer _pacer = new();
    private readonly IdleCollector _collector = new();

    /// <exception cref="StartupException">The game cannot start.</exception>
    public DesktopGame(string dataPath, bool tablet, string scene)
    {
        // Opening a window takes long and leaves the other cores idle: let them do what needs no window.
        Task.Run(Resources.PreloadVectorArt);
        var installing = Task.Run(Catalog.Register);
        try
        {
            var folder = Own(new DataFolder(dataPath));
            _window = Own(new GameWindow("Quorble", tablet ? Display.TabletSize : Display.PhoneSize));
            _audio = Own(new AudioOutput());
            _host = new DesktopHost(folder.Path, tablet, _window);

            // Each ends the game as a closed window does. A game started deaf to the terminal's Ctrl-C or hang-up stays
            // deaf to it, as Unix programs do: a script's background job and a start under nohup ignore them, and such a
            // game must not end with the terminal. The runtime leaves these two ignored by itself today, but takes
            // SIGTERM over even when ignored: SIGTERM always ends the game.
            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
            foreach (var (signal, number) in
                (ReadOnlySpan<(PosixSignal, int)>)[(PosixSignal.SIGINT, 2), (PosixSignal.SIGHUP, 1)])
            {
                if (!IsIgnored(number))
                    Own(PosixSignalRegistration.Create(signal, OnSignal));
            }

            // Warnings are routine, such as each file that a first start lacks: only a developer wants them.
            var debugging = File.Exists(Path.Combine(folder.Path, "debug_config.txt"));
            Log.Handler = new TextLogHandler(Console.Error, debugging ? LogLevel.Info : LogLevel.Error);

            GameLoop.Start(_host);

            // A misspelt key would otherwise leave its setting as shipped, without a word.
            if (!debugging)
            {
                foreach (var warning in Settings.Warnings)
                    Console.Error.WriteLine($"Quorble: {warning}");
            }

            installing.Wait();
            Phone.PowerOn();
            if (!Scenes.Names.Contains(scene))
                throw new StartupException(
                    $"There is no scene \"{scene}\". Known: {string.Join(", ", Scenes.Names.Order())}.");
            Scenes.Load(scene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame with the moment at which its work began, and whether it was drawn.</summary>
    public event Action<long, bool>? FrameEnded;

    public void Run()
    {
        _window.Show();
        RunFrame();

        // After the first picture, which need not wait for the parser of vector art.
        var icon = new Texture(1, 1);
        if (Resources.LoadBytes("Art/app_icon") is { } art && icon.Load(art))
            _window.SetIcon(icon);

        while (!_host.QuitRequested)
        {
            if (GameLoop.IsPaused)
                SleepUntilEvent();
            else
                RunFrame();
        }

        GameLoop.Quit();
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    /// <summary>Whether the signal of this number, the same on Linux and macOS, was ignored when the game started.</summary>
    private static bool IsIgnored(int number)
    {
        const nint Ignore = 1;
        if (OperatingSystem.IsWindows())
            return false;

        // Every system's struct sigaction begins with the handler, and none is longer than this.
        var action = stackalloc nint[64];
        return QueryAction(number, null, action) == 0 && action[0] == Ignore;
    }

    [LibraryImport("libc", EntryPoint = "sigaction")]
    private static partial int QueryAction(int signal, void* action, void* previous);

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _host.Quit();
    }

    private void RunFrame()
    {
        var due = _pacer.WaitForFrames(Clock.FrameRate);
        var begun = TimeProvider.System.GetTimestamp();
        SDL_Event received;
        while (SDL_PollEvent(&received))
            Handle(received);
        if (GameLoop.IsPaused || _host.QuitRequested)
            return;

        for (var i = 0; i < due; i++)
            GameLoop.Step(1.0 / Clock.FrameRate);
        var draws = Display.NeedsRedraw;
        if (draws)
            _window.Draw(static (canvas, size) => Renderer.DrawFrame(canvas, new Viewport(size)));
        _audio.Update();
        _collector.EndFrame(draws);
        FrameEnded?.Invoke(begun, draws);
    }

    private void SleepUntilEvent()
    {
        _audio.Pause();
        SDL_Event received;
        if (SDL_WaitEventTimeout(&received, IdleMilliseconds))
            Handle(received);
        else
            GameLoop.Idle();
    }

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT when !_host.QuitRequested:
                _host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                GameLoop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                GameLoop.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocus(received.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Display.Invalidate();
                break;
            default:
                if (InputTranslator.Translate(received, new Viewport(_window.PointSize)) is { } input)
                    InputQueue.Post(input);
                break;
        }
    }
}
