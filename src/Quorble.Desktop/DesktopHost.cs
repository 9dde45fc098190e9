using System.ComponentModel;
using System.Diagnostics;

namespace Quorble.Desktop;

/// <summary>What the engine asks of the operating system, answered through SDL.</summary>
internal sealed unsafe class DesktopHost(string dataFolder, bool isTablet, GameWindow window) : IHost
{
    private volatile bool _quitRequested;

    public string DataFolder => dataFolder;

    public TimeProvider Time => TimeProvider.System;

    public int Seed { get; } = Random.Shared.Next();

    public bool IsTablet => isTablet;

    public bool QuitRequested => _quitRequested;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Notify(string title, string body)
    {
        SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        try
        {
            // The texts travel as arguments, never as part of a script or of a shell's command line.
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name=Quorble", "--", title, body]).Dispose();
            else if (OperatingSystem.IsMacOS())
            {
                const string Script = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";
                Process.Start("osascript", ["-e", Script, "--", title, body]).Dispose();
            }
        }
        catch (Win32Exception failure)
        {
            Log.Info($"This desktop shows no notifications: {failure.Message}");
        }
    }

    public void SetTextInput(bool active) =>
        _ = active ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void Minimize() => SDL_MinimizeWindow(window.Handle);

    /// <summary>May be called from any thread.</summary>
    public void Quit()
    {
        _quitRequested = true;

        // Wakes the loop, which may be asleep behind a minimised window.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
