namespace Tamberlo.Utils;

/// <summary>A centred box with a title, a scrolling message and a row of buttons along its bottom edge.</summary>
/// <param name="columns">Into how many equal parts the row is divided.</param>
/// <param name="columnOfButton">The part that each button takes, counted from the left.</param>
public abstract class AlertWindow(int columns, params int[] columnOfButton) : IImmediateGuiWindow
{
    private const float TitleGap = 5;

    private IReadOnlyList<AlertButton> buttons = [];
    private int mGuiId;
    private string alertTitle = "";
    private string alertMessage = "";
    private bool shouldCloseWindow;
    private Vector2 scrollPosition;

    private bool isInitialized => buttons.Count >= columnOfButton.Length;

    public void Init(int guiId, string title, string message, IReadOnlyList<AlertButton> actions) =>
        (mGuiId, alertTitle, alertMessage, buttons) = (guiId, title, message, actions);

    public bool ShouldCloseWindow() => shouldCloseWindow;

    public void OnGui()
    {
        if (!isInitialized)
            return;

        int width = Display.Width * 4 / 5, height = Display.Height / 4, rowHeight = Display.Height / 16;
        var box = new Rect((Display.Width - width) / 2, (Display.Height - height) / 2, width, height);
        Gui.Depth = -mGuiId;
        Gui.Box(box);
        Gui.BeginArea(box with { Height = height - rowHeight });
        Gui.Label(alertTitle, Alignment.UpperCenter);
        Gui.Space(TitleGap);
        scrollPosition = Gui.BeginScroll(scrollPosition);
        Gui.Label(alertMessage);
        Gui.EndScroll();
        Gui.EndArea();

        var buttonWidth = width / columns;
        for (var i = 0; i < columnOfButton.Length; i++)
        {
            var place = new Rect(box.X + columnOfButton[i] * buttonWidth, box.Y + height - rowHeight, buttonWidth, rowHeight);
            if (!Gui.Button(place, buttons[i].Label))
                continue;
            shouldCloseWindow = true;
            buttons[i].Action?.Invoke();
        }
    }
}
