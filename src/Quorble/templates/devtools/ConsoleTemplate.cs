/*
 * Builds the debug console's window and the scrolling history inside it. The window connects a
 * text line, the copy and close buttons and the back press to the console it is given, which does
 * the actual work. The history is built separately, so that it can also be shown without the
 * console.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The debug console's window, which hangs over the upper part of the game.</summary>
internal static class ConsoleTemplate
{
    /// <summary>Above every view and developer overlay, and below what the device draws.</summary>
    private const int SortingOrder = 900_000;

    /// <summary>
    /// Of this height the history gets what the bars leave: 1240 less 164 above and 164 + 24 below,
    /// which is 888.
    /// </summary>
    private const float Height = 1240;
    private const float BarHeight = 164;
    private const float Inset = 24;

    public static SceneObject Window(DebugConsole console)
    {
        var history = History(console.History);
        var line = TextField("ConsoleLine", "Click or press Enter to type a command");
        line.Label.InFont(Theme.BodyFont, FontWeight.Regular);
        // The line is emptied before the command runs, so a command that throws leaves no old text
        // behind. Editing starts again last, ready for the next command.
        line.Submitted.AddListener(typed =>
        {
            line.Text = "";
            history.ScrollToEnd();
            console.Execute(typed);
            line.BeginEdit();
        });
        UiEvents.Selected = line.SceneObject;

        // The panel takes the pointer itself, so a tap between its controls does not reach the
        // game beneath.
        var panel = Box(Theme.Panel).Named("Panel").Set(image => image.RaycastTarget = true).Holding(
            Box(Theme.SoftInk, stroke: 4).Fill(),
            Title("Console").Aligned(Alignment.MiddleLeft).Sized(500, BarHeight).Pin(Alignment.UpperLeft, Theme.Margin),
            Row(
                RoundButton("ConsoleCopy", Icons.Copy).OnClick(console.CopyHistory),
                RoundButton("ConsoleClose", Icons.Close).OnClick(console.Hide)).Pin(Alignment.UpperRight, Inset, Inset),
            history.Fill(Theme.Margin, Theme.Margin, BarHeight, BarHeight + Inset),
            line.Pin(Alignment.LowerCenter, y: Inset).Across(Inset));
        panel.Pin(Alignment.UpperCenter, y: Inset).Tall(Height).Across(Inset);

        var window = Group("DebugConsole", panel);
        window.Stretch().KeepAcrossScenes = true;
        window.Add<Canvas>().SortingOrder = SortingOrder;
        window.Add<SystemOverlay>().BackPressed.AddListener(console.Hide);
        return window;
    }

    /// <summary>A history that scrolls by drag and wheel. Give it a size.</summary>
    public static HistoryList History(ConsoleHistory history)
    {
        var rows = Group("Rows").Pin(Alignment.UpperCenter).Across();
        // The mask cuts off rows outside the area, and with Horizontal off they scroll only up and
        // down.
        var area = HitArea("History").Holding(rows).With<Mask>()
            .With<ScrollArea>(it => (it.Content, it.Horizontal) = (rows, false));
        return area.With<HistoryList>(list => (list.History, list.Area) = (history, area));
    }
}
