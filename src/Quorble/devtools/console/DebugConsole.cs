namespace SDKHandlers.ConsolixSDK;

/// <summary>
/// The in-game console: the history of the log, and a command line. It listens to the log and to the input, and has no
/// scene objects while it is closed, so it then does nothing in a frame.
/// </summary>
public sealed class DebugConsole
{
    private const float SwipeLength = 300;
    private const string Mask = "***";

    private readonly SortedDictionary<string, ConsoleCommand> _commands = new(StringComparer.OrdinalIgnoreCase);
    private SceneObject? _window;
    private Vector2? _swipeStart;

    public DebugConsole()
    {
        Log.Written += OnLogged;
        UiEvents.Received += OnInput;
    }

    public ConsoleHistory History { get; } = new();

    public IReadOnlyCollection<string> CommandNames => _commands.Keys;

    /// <summary>The characters whose keys open and close the console: any of tilde, backslash and backquote.</summary>
    public string ToggleKeys { get; set; } = "";

    public ConsoleGesture OpenGesture { get; set; }

    public bool OpensOnException { get; set; }

    public bool IsShown => _window.IsAlive();

    /// <summary>Adds the object's methods that are marked with <see cref="ConsoleCommandAttribute"/>.</summary>
    public void Register(object commandSet)
    {
        foreach (var command in ConsoleCommand.AllOf(commandSet))
            _commands[command.Name] = command;
    }

    public void Show()
    {
        if (!IsShown)
            Scenes.Build(() => _window = ConsoleTemplate.Window(this));
    }

    public void Hide()
    {
        _window?.SetActive(false);
        _window?.Destroy();
        _window = null;
    }

    public void CopyHistory() => QV_Utils.CopyToClipboard(History.ToReport());

    /// <summary>Runs a typed line. Whatever goes wrong becomes an error line in the history.</summary>
    public void Execute(string line)
    {
        var quotesClosed = CommandLine.TrySplit(line, out var words);
        if (words is not [string name, ..])
            return;

        // An unknown word may be a secret command mistyped, so its arguments are hidden too.
        var command = _commands.GetValueOrDefault(name);
        var hidesArguments = command is not { IsSecret: false } && words.Count > 1;
        History.Add(ConsoleLogType.ConsoleInput, hidesArguments ? $"{name} {Mask}" : line);
        if (command is null)
            Log.Error($"Unknown command \"{name}\". {WhatToType()}");
        else if (!quotesClosed)
            Log.Error($"{command.Name}: A quote is not closed.");
        else
            Run(command, words[1..]);
    }

    [ConsoleCommand("Lists the commands, or those whose name holds the text.")]
    public void help(string text = "")
    {
        foreach (var command in _commands.Values)
        {
            if (command.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
                Log.Info($"{command.Usage} – {command.Help}");
        }
    }

    [ConsoleCommand("Empties the history.")]
    public void clear() => History.Clear();

    private static void Run(ConsoleCommand command, List<string> arguments)
    {
        try
        {
            command.Run(arguments);
        }
        catch (Exception failure)
        {
            Log.Error($"{command.Name}: {failure.Message}");
        }
    }

    private static char? CharacterOf(InputEvent input) => input.Key switch
    {
        Key.Backquote => input.Modifiers.HasFlag(KeyModifiers.Shift) ? '~' : '`',
        Key.Tilde => '~',
        Key.Backslash => '\\',
        _ => null,
    };

    private string WhatToType() => _commands.ContainsKey(nameof(help))
        ? $"Type {nameof(help)} for a list."
        : $"Known: {string.Join(", ", _commands.Values.Select(command => command.Usage))}";

    private void OnLogged(LogEntry entry)
    {
        History.Add(entry);

        // An exception may be logged in the middle of building or drawing a scene: no time to add objects to it.
        if (OpensOnException && entry.Level == LogLevel.Exception)
            KaTaskUtils.ExecuteInMainThread(Show);
    }

    private void OnInput(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.KeyDown, IsRepeat: false }
                when TextEntry.Current is null && CharacterOf(input) is { } typed && ToggleKeys.Contains(typed):
                if (IsShown)
                    Hide();
                else
                    Show();
                break;
            case { Kind: InputKind.PointerDown, Button: PointerButton.Right }:
                _swipeStart = input.Position;
                break;
            case { Kind: InputKind.PointerUp, Button: PointerButton.Right }:
                if (OpenGesture == ConsoleGesture.TwoFingerSwipeDown && _swipeStart?.Y - input.Position.Y > SwipeLength)
                    Show();
                _swipeStart = null;
                break;
        }
    }
}
