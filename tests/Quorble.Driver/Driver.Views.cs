namespace Quorble.Testing;

// The interface without the rest of the game, and what every test of a view needs.
public sealed partial class Driver
{
    /// <summary>Views drop a back key, and buttons a click, that follows the last one sooner than this.</summary>
    private const double RepeatGuardSeconds = 0.35;

    /// <summary>Builds and starts the game's interface root, with every template known and no screen open.</summary>
    public QV_ViewManager StartUi(Action<QV_ViewManager>? configure = null)
    {
        var manager = UiRoot.Build();
        configure?.Invoke(manager);
        manager.Init();
        Frames();
        return manager;
    }

    /// <summary>Runs frames until no screen changes and no dialog opens or closes.</summary>
    public void AwaitTransitions() => Until(() => !QV_ViewManager.main.IsTransiting());

    /// <summary>Presses the back key, at a player's pace.</summary>
    public void Back()
    {
        Seconds(RepeatGuardSeconds);
        PressKey(Key.Escape);
    }

    /// <summary>The active texts that run over their rectangle, are too small to read or were not found.</summary>
    public List<string> BadTexts() =>
    [
        .. Scenes.FindComponents<Text>()
            .Where(text => text.Value.Length > 0)
            .Where(text => text.Overflows || text.ShownFontSize < Theme.SmallestFont || text.Value.Contains("Unknow"))
            .Select(text => $"{text.SceneObject.Path}: \"{text.Value}\""),
    ];
}
