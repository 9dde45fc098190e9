namespace SDKHandlers;

/// <summary>Keeps the debug console locked until its access code is typed. An unlock lasts across restarts.</summary>
public sealed class ConsolixSDKHandler : SingletonNeedInit<ConsolixSDKHandler>
{
    /// <summary>What <see cref="unlockcode"/> must be given. While it is empty, nothing matches.</summary>
    public string Code = "";

    private readonly List<object> objectHandlers = [];
    private bool unlocked;

    public DebugConsole Console { get; } = new();

    [ConsoleCommand("Unlocks the other commands.", Secret = true)]
    public void unlockcode(string code)
    {
        if (string.IsNullOrEmpty(Code) || code != Code)
            return;
        MarkTestDevice();
        Unlock();
        Log.Info("Unlocked");
    }

    /// <summary>Adds a command set for the unlock to register. After the unlock it is too late.</summary>
    public void AddProtectedCommandHandler(object obj) => objectHandlers.Add(obj);

    public void UnlockIfTesting()
    {
        if (KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.Test))
            Unlock();
    }

    public void Unlock()
    {
        if (unlocked)
            return;
        MarkTestDevice();
        unlocked = true;
        Console.Register(Console);
        objectHandlers.ForEach(Console.Register);
        Console.OpenGesture = ConsoleGesture.TwoFingerSwipeDown;
        Console.OpensOnException = true;
        Console.ToggleKeys = "~\\`";
    }

    /// <summary>Shows the console, locked or not.</summary>
    public void ShowConsole()
    {
        UnlockIfTesting();
        Console.Show();
    }

    public void HideConsole() => Console.Hide();

    // A new console has no keys and no gesture, and stays closed on exceptions.
    protected override void DoInit(Action<bool> callbackResult)
    {
        Console.Register(this);
        callbackResult(true);
    }

    private static void MarkTestDevice() => KaDebug.Instance.SetDebugFlag(DebugConfigKey.Test, 1);
}
