namespace Quorble.Engine;

/// <summary>What a host calls: start, one step for each frame, and the notices of the application's life.</summary>
public static class GameLoop
{
    /// <summary>Raised about once a second while the game is paused and no frames run.</summary>
    public static event Action? Idled;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool HasQuit { get; private set; }

    /// <exception cref="StartupException">The settings, or saves that were cut off, cannot be read.</exception>
    public static void Start(IHost host)
    {
        Host.Attach(host);
        Settings.Load();
        Storage.Data.ResumeSaves();
        Display.IsTablet = host.IsTablet;
        Clock.Start();
        Chance.Start(host.Seed);
    }

    /// <summary>Runs one frame up to the drawing. Many waits count frames and rely on this order.</summary>
    public static void Step(double elapsedSeconds)
    {
        Storage.Data.BeginGathering();
        Clock.BeginFrame(elapsedSeconds);
        Scenes.FinishLoad();
        Lifecycle.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(Hook.FixedStep);
            Scheduler.Resume(WaitPhase.FixedStep);
        }

        Http.Step();

        UiEvents.Dispatch();
        Lifecycle.Run(Hook.Step);
        Tweens.Step(Clock.DeltaTime);
        Tweener.StepAll();
        ScrollArea.StepAll();
        Scheduler.Resume(WaitPhase.Frame);
        Lifecycle.Run(Hook.LateStep);
        Gui.Run();
        Lifecycle.RunDestruction();

        Layout.Run();
        Scheduler.Resume(WaitPhase.EndOfFrame);
        Storage.Data.EndGathering();
    }

    /// <summary>Pause and resume strictly alternate: a repeated notice is dropped.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        if (paused)
            InputQueue.Post(InputEvent.PointerCancel());
        Gathered(paused ? Hook.Paused : Hook.Resumed);
        Display.Invalidate();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus || HasQuit)
            return;
        HasFocus = focused;
        if (!focused)
            InputQueue.Post(InputEvent.PointerCancel());
        Gathered(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    public static void Idle() => Guard.Run(Idled);

    /// <summary>Delivers the quit notice, once.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Gathered(Hook.Quit);

        // What the disk refused before gets its last try.
        Storage.Data.Commit();
    }

    /// <summary>
    /// Announces a notice, which comes between frames, with its saves gathered as a frame's are: the quit alone saves
    /// four files, and a kill between them would leave some old and some new.
    /// </summary>
    private static void Gathered(Hook notice)
    {
        Storage.Data.BeginGathering();
        try
        {
            Lifecycle.Announce(notice);
        }
        finally
        {
            Storage.Data.EndGathering();
        }
    }
}
