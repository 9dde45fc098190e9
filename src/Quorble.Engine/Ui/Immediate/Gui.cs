namespace Quorble.Engine;

/// <summary>
/// Controls for developer overlays, described anew in each <see cref="IGuiDrawer.OnGui"/>. Rectangles are in screen
/// pixels from the top left, y down. A control without one flows downwards in the current area, at first the screen.
/// Behind the calls stand ordinary scene objects, so an overlay that says the same as before redraws nothing.
/// </summary>
public static class Gui
{
    private const float DefaultFontSize = 36;
    private const float SliderWidth = 480;

    private static readonly List<GuiSheet> s_sheets = [];
    private static readonly List<GuiSheet> s_pass = [];
    private static GuiSheet? s_current;

    /// <summary>
    /// Overlays of lower depth lie in front. Like the other settings, it starts afresh for each drawer.
    /// </summary>
    public static int Depth { get; set; }

    public static float FontSize { get; set; }

    /// <summary>The colour of the text that follows.</summary>
    public static Color Color { get; set; }

    private static GuiSheet Sheet => s_current ?? throw new InvalidOperationException("Gui works only inside OnGui.");

    private static float RowHeight => FontSize * 2;

    /// <summary>Wrapped text; colour tags are read.</summary>
    public static void Label(string? text, Alignment alignment = Alignment.UpperLeft)
    {
        var label = Sheet.Next<GuiControl>();
        label.Write(text, alignment);
        label.Place(Sheet.Flow(Sheet.Width, label.TextSize(Sheet.Width).Y));
    }

    /// <inheritdoc cref="Label(string, Alignment)"/>
    public static void Label(Rect place, string? text, Alignment alignment = Alignment.UpperLeft) =>
        Sheet.Next<GuiControl>().Place(place).Write(text, alignment);

    /// <summary>A dark panel that keeps the pointer from what lies under it.</summary>
    public static void Box(Rect place, string? title = null) =>
        Sheet.Next<GuiControl.Box>().Place(place).Write(title, Alignment.UpperCenter);

    /// <returns>Whether it was clicked since the last frame.</returns>
    public static bool Button(string? text, float? height = null)
    {
        var button = Sheet.Next<GuiControl.PushButton>();
        button.Write(text, Alignment.MiddleCenter);
        button.Place(Sheet.Flow(button.TextSize(Sheet.Width).X + RowHeight, height ?? RowHeight));
        return button.TakeClick();
    }

    /// <inheritdoc cref="Button(string, float?)"/>
    public static bool Button(Rect place, string? text)
    {
        var button = Sheet.Next<GuiControl.PushButton>();
        button.Place(place).Write(text, Alignment.MiddleCenter);
        return button.TakeClick();
    }

    /// <returns>The value, turned over if it was clicked.</returns>
    public static bool Toggle(bool value, string text) => value != Button($"{text}: {(value ? "on" : "off")}");

    /// <returns>The value, or the one to which it was dragged.</returns>
    public static float Slider(float value, float min, float max)
    {
        var slider = Sheet.Next<GuiControl.Slider>();
        slider.Place(Sheet.Flow(SliderWidth, RowHeight));
        value = slider.TakeFraction() is { } fraction ? float.Lerp(min, max, fraction) : value;
        slider.Fill(Maths.InverseLerp(min, max, value));
        return value;
    }

    public static void Space(float height) => Sheet.Skip(height);

    /// <summary>
    /// Makes the controls up to <see cref="EndArea"/> flow in a rectangle, and count from its corner.
    /// </summary>
    public static void BeginArea(Rect place) =>
        Sheet.Enter(Sheet.Next<GuiControl>().Place(place).Write(null).SceneObject);

    public static void EndArea() => Sheet.Leave();

    /// <summary>Gives the rest of the area to the controls up to <see cref="EndScroll"/>, which scroll in it.</summary>
    /// <returns>The offset, as the player has left it; y counts down from the top.</returns>
    public static Vector2 BeginScroll(Vector2 offset)
    {
        var scroller = Sheet.Next<GuiControl.Scroller>();
        scroller.Place(Sheet.Flow(Sheet.Width, Sheet.HeightLeft));
        Sheet.Enter(scroller.Content);
        return offset with { Y = scroller.Exchange(offset.Y) };
    }

    public static void EndScroll()
    {
        var (content, used) = Sheet.Leave();
        content.SizeDelta = new Vector2(0, used);
    }

    internal static void Follow(Component drawer, bool enabled)
    {
        if (enabled)
        {
            s_sheets.Add(new GuiSheet(drawer));
        }
        else if (s_sheets.Find(sheet => sheet.Drawer == drawer) is { } sheet)
        {
            s_sheets.Remove(sheet);
            sheet.Discard();
        }
    }

    internal static void Run()
    {
        s_pass.AddRange(s_sheets);
        foreach (var sheet in s_pass)
        {
            (s_current, Depth, FontSize, Color) = (sheet, 0, DefaultFontSize, Color.White);
            sheet.Describe();
        }

        s_current = null;
        s_pass.Clear();
    }
}
