namespace Quorble.Templates;

// Buttons. In a view, the name leads to the handler: "btn_Play" calls OnBtnPlayClick.
public static partial class Kit
{
    private const float CloseButtonInset = 16;

    // The alphas above 1 make a face of glass denser; an opaque face is unchanged by them.
    private static readonly StateTints FaceTints = new()
    {
        Highlighted = new Color(1.04f, 1.04f, 1.04f, 1.4f),
        Pressed = new Color(0.95f, 0.95f, 0.95f, 1.7f),
    };

    /// <summary>The one thing that a view invites the player to do.</summary>
    public static ThemedButton PrimaryButton(string name, Wording words = default, Sprite? icon = null) =>
        RaisedButton(name, Theme.ActionFinish, words, icon);

    /// <summary>A second choice on the background.</summary>
    public static ThemedButton CreamButton(string name, Wording words = default, Sprite? icon = null) =>
        RaisedButton(name, Theme.CreamFinish, words, icon);

    /// <summary>A second choice on a card, where cream would not show.</summary>
    public static ThemedButton SandButton(string name, Wording words = default, Sprite? icon = null) =>
        RaisedButton(name, Theme.SandFinish, words, icon);

    public static ThemedButton SuccessButton(string name, Wording words = default, Sprite? icon = null) =>
        RaisedButton(name, Theme.SuccessFinish, words, icon);

    public static ThemedButton RaisedButton(string name, Finish finish, Wording words = default, Sprite? icon = null)
    {
        var button = Pressable(Slab(name, finish, float.MaxValue), raised: true);
        var label = OneLine(words, Theme.ButtonFont, Theme.Ink, FontWeight.Black);
        return Showing(button, icon is null ? null : Icon(icon, Theme.Ink), label)
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>Only words: quiet on the background. On a card, give it <see cref="Theme.SoftInk"/>.</summary>
    public static ThemedButton TextButton(
        string name, Wording words = default, Color? color = null, Sprite? icon = null)
    {
        var ink = color ?? Theme.Quiet;
        var picture = icon is null ? null : Icon(icon, ink, Theme.ButtonFont);
        return Showing(FlatButton(name, Color.Clear), picture, OneLine(words, Theme.BodyFont, ink))
            .Sized(Theme.ButtonWidth, Theme.PillHeight);
    }

    /// <summary>An icon on a disc of glass, or of another colour.</summary>
    public static ThemedButton RoundButton(string name, Sprite icon, Color? disc = null, Color? ink = null)
    {
        var button = FlatButton(name, disc ?? Theme.Glass).Sized(Theme.RoundButtonSize);
        button.Icon = Icon(icon, ink ?? Theme.Cream).Fill();

        // By anchors, so that the icon follows the button's size.
        button.Icon.SceneObject.SetAnchors(new Vector2(0.22f), new Vector2(0.78f));
        button.Face.Holding(button.Icon);
        return button;
    }

    /// <summary>The cross in a card's corner. Its usual name closes a dialog.</summary>
    public static ThemedButton CloseButton(string name = "btn_CloseDialog") =>
        RoundButton(name, Icons.Close, Color.Clear, Theme.SoftInk)
            .Floating().Pin(Alignment.UpperRight, CloseButtonInset, CloseButtonInset);

    /// <summary>A row of a menu that leads somewhere: icon, words and an arrow. It is as wide as its column.</summary>
    public static ThemedButton RowButton(string name, Sprite icon, Wording words, Finish? finish = null)
    {
        var button = Pressable(Slab(name, finish ?? Theme.SandFinish, ControlRadius), raised: true);
        Showing(button, Icon(icon, Theme.Ink, RowIconSize), RowWords(words));
        button.Face.Spaced(Theme.Gap).Holding(Icon(Icons.Forward, Theme.SoftInk, Theme.CaptionFont).Named("Arrow"));
        return button.Sized(Theme.ContentWidth, ControlHeight + Theme.EdgeDepth).Grow();
    }

    /// <summary>A raised button that shows whatever it is given, side by side, such as an offer in the shop.</summary>
    public static ThemedButton SlabButton(string name, Finish finish, params IEnumerable<ISceneMember?> members)
    {
        var button = Showing(Pressable(Slab(name, finish), raised: true), null, null);
        button.Face.Spaced(Theme.Gap).Holding(members);
        return button.Sized(Theme.ContentWidth, Theme.RowHeight);
    }

    private static ThemedButton FlatButton(string name, Color color) =>
        Pressable(HitArea(name).Holding(Painted("Face", Sprite.Circle, color).Fill()), raised: false);

    private static ThemedButton Pressable(Image edge, bool raised) => edge.With<ThemedButton>(button =>
    {
        button.Edge = edge;
        button.TargetGraphic = button.Face = edge.SceneObject.Children[0].Get<Image>()!;
        (button.IsRaised, button.Tints) = (raised, FaceTints);
    });

    private static ThemedButton Showing(ThemedButton button, Image? icon, Text? label)
    {
        (button.Icon, button.Label) = (icon!, label!);
        Arranging<HorizontalLayout>(button.Face.SceneObject, fits: false)
            .Padded(new Padding(sides: button.IsRaised ? ControlPadding : 0, ends: 0)).Spaced(18)
            .Holding(icon, label);
        return button;
    }
}
