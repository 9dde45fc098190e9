/// <summary>
/// Draws an alert with the immediate-mode pass. Its buttons come in the order OK, cancel, neutral, and stand along the
/// bottom edge: the first at the right, the second at the left, the third between them.
/// </summary>
public abstract class ImmediateAlertWindow(int buttonCount)
{
    private AlertButton[] _buttons = [];
    private int mGuiId;
    private bool shouldCloseWindow;
    private string? alertTitle;
    private string? alertMessage;
    private Vector2 scrollPosition;

    private bool isInitialized => _buttons.Length > 0;

    /// <summary>With too few buttons the window stays empty and draws nothing.</summary>
    public void Init(int guiId, string? title, string? message, IReadOnlyList<AlertButton> actions)
    {
        if (actions.Count >= buttonCount)
            (mGuiId, alertTitle, alertMessage, _buttons) = (guiId, title, message, [.. actions.Take(buttonCount)]);
    }

    public bool ShouldCloseWindow() => shouldCloseWindow;

    public void Draw()
    {
        if (!isInitialized)
            return;

        var (width, height) = (Display.Width * 4 / 5, Display.Height / 4);
        var (x, y) = ((Display.Width - width) / 2, (Display.Height - height) / 2);
        var (buttonWidth, buttonHeight) = (Display.Width * 4 / (buttonCount < 3 ? 10 : 15), Display.Height / 16);

        // Newer alerts lie in front.
        Gui.Depth = -mGuiId;
        Gui.Box(new Rect(x, y, width, height));
        Gui.BeginArea(new Rect(x, y, width, height - buttonHeight));
        Gui.Label(alertTitle, Alignment.UpperCenter);
        Gui.Space(5);
        scrollPosition = Gui.BeginScroll(scrollPosition);
        Gui.Label(alertMessage, Alignment.UpperCenter);
        Gui.EndScroll();
        Gui.EndArea();

        ReadOnlySpan<int> offsets = [width - buttonWidth, 0, (width - buttonWidth) / 2];
        for (var i = 0; i < _buttons.Length; i++)
        {
            var place = new Rect(x + offsets[i], y + height - buttonHeight, buttonWidth, buttonHeight);
            if (!Gui.Button(place, _buttons[i].Label))
                continue;
            shouldCloseWindow = true;
            _buttons[i].Action?.Invoke();
        }
    }
}
