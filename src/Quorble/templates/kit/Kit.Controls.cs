namespace Quorble.Templates;

// Toggles and the text field. On and off differ in shape as well as in colour.
public static partial class Kit
{
    private const float ControlHeight = 120;
    private const float ControlRadius = 36;
    private const float ControlPadding = 36;
    private const float RowIconSize = 56;
    private const float SwitchWidth = 144;
    private const float SwitchHeight = 80;
    private const float KnobInset = 8;
    private const float CheckRadius = 14;

    /// <summary>An on/off switch.</summary>
    public static QV_Toggle Switch(string name)
    {
        const float KnobSize = SwitchHeight - (2 * KnobInset);
        var off = Painted("Off", Sprite.Circle, Theme.CreamEdge)
            .Holding(Disc(Theme.Cream, KnobSize).Pin(Alignment.MiddleLeft, KnobInset));
        var on = Painted("On", Sprite.Circle, Theme.SuccessEdge).Holding(
            Badge(Icons.Check, Theme.Cream, Theme.SuccessEdge, KnobSize).Pin(Alignment.MiddleRight, KnobInset));
        return Toggling(name, off, on).Sized(SwitchWidth, SwitchHeight).Set(toggle => toggle.m_CanRevertSelect = true);
    }

    /// <summary>A menu row that ends in a switch; all of it takes the tap. It is as wide as its column.</summary>
    public static QV_Toggle SwitchRow(string name, Sprite icon, Wording words, Color? color = null)
    {
        var toggle = Switch(name);
        var track = Group("Switch", [.. toggle.SceneObject.Children]).Sized(SwitchWidth, SwitchHeight);
        toggle.SceneObject.Get<Image>()!.Colored(color ?? Theme.Sand).Sprite = Sprite.RoundedRect(ControlRadius);
        return toggle.Holding(ControlRow(Icon(icon, Theme.Ink, RowIconSize), RowWords(words), track))
            .Sized(Theme.ContentWidth, ControlHeight).Grow();
    }

    /// <summary>One of several answers, for a toggle group. It is as wide as its column.</summary>
    public static QV_Toggle Choice(string name, Wording words) => Ticking(
        name,
        words,
        Theme.Action,
        Box(Theme.SoftInk, float.MaxValue, stroke: 5),
        Badge(Icons.Check, Theme.Ink, Theme.Action, RowIconSize));

    /// <summary>
    /// A box to tick, for a choice that stands alone, such as not being asked again. It is as wide as its column.
    /// </summary>
    public static QV_Toggle CheckRow(string name, Wording words) => Ticking(
        name,
        words,
        Theme.Sand,
        Box(Theme.SoftInk, CheckRadius, stroke: 5),
        Box(Theme.SuccessEdge, CheckRadius).Holding(Icon(Icons.Check, Theme.Cream, RowIconSize * 0.8f)));

    /// <summary>A field for one line of text. It is as wide as its column.</summary>
    public static InputField TextField(string name, Wording placeholder = default)
    {
        var hint = OneLine(placeholder, Theme.BodyFont, Theme.SoftInk.WithAlpha(0.7f), FontWeight.Regular);
        var entry = OneLine(default, Theme.ButtonFont, Theme.Ink).Named("Text").Set(text => text.BestFit = false);
        var window = Group(
            "Window", hint.Aligned(Alignment.MiddleLeft).Fill(), entry.Aligned(Alignment.MiddleLeft).Fill());
        var box = Box(Color.White, ControlRadius).Named(name).Set(image => image.RaycastTarget = true).Holding(
            Box(Theme.CreamEdge, ControlRadius, stroke: 5).Fill(),
            window.Fill(ControlPadding, ControlPadding).With<Mask>());
        return box.With<InputField>(field => (field.Label, field.Placeholder) = (entry, hint))
            .Sized(Theme.ButtonWidth, ControlHeight + Theme.EdgeDepth).Grow();
    }

    private static QV_Toggle Toggling(string name, Image off, Image on) =>
        HitArea(name).Holding(off.Fill(), on.Fill().Hidden()).With<QV_Toggle>(toggle =>
        {
            toggle.m_normalState = new() { stateObject = off.SceneObject, graphic = off, textColor = Theme.Ink };
            toggle.m_isOnState = new() { stateObject = on.SceneObject, graphic = on, textColor = Theme.Ink };
        });

    /// <summary>A row whose mark at the start changes its shape, and the row perhaps its colour, when it is on.</summary>
    private static QV_Toggle Ticking(string name, Wording words, Color onColor, Image offMark, Image onMark)
    {
        var off = Box(Theme.Sand, ControlRadius).Named("Off")
            .Holding(offMark.Sized(RowIconSize).Pin(Alignment.MiddleLeft, ControlPadding));
        var on = Box(onColor, ControlRadius).Named("On")
            .Holding(onMark.Sized(RowIconSize).Pin(Alignment.MiddleLeft, ControlPadding));
        var label = RowWords(words);
        return Toggling(name, off, on).Holding(ControlRow(Spacer(RowIconSize), label))
            .Set(toggle => toggle.m_labelText = label).Sized(Theme.ContentWidth, ControlHeight).Grow();
    }

    private static SceneObject ControlRow(params IEnumerable<ISceneMember?> members) =>
        Row(members).Fill(ControlPadding, ControlPadding);

    private static Text RowWords(Wording words) =>
        OneLine(words, Theme.BodyFont, Theme.Ink).Aligned(Alignment.MiddleLeft).Grow();
}
