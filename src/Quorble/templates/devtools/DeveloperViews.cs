/*
 * Builds the cheat and sound dialogs along with the plain screens, dialog and hud used by the
 * demos. Their texts are written in place instead of being looked up by key. The sound dialog is
 * assembled from small row builders: Variants makes a labelled dropdown, Setting puts a label
 * beside any control, and Buttons shares out a row's width. As elsewhere, controls are stored in
 * the view's fields while the card is being built.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The dialogs behind the hidden taps, and the views of the demo scenes. None is translated.</summary>
internal static class DeveloperViews
{
    private const float ListWidth = 240;
    /// <summary>
    /// The dropdown's other measures follow from this: a corner radius of 16, an arrow of 32, and
    /// 32 kept free for it to the right of the caption.
    /// </summary>
    private const float ListHeight = 64;
    private const float ShortButtonHeight = 112;
    private const float TightGap = 14;

    [Template("Prefabs/Dialogs/CheatDialog")]
    private static SceneObject CheatDialog() => Dialog<CheatDialog>(view => Card(
        Badge(Icons.Key),
        Heading("Cheats"),
        view.CheatInputField = TextField("CheatInputField", "Code or command")
            .Set(field => field.Submitted.AddListener(_ =>
            {
                // CheatInput takes no argument, so the submitted text is ignored here. Editing
                // starts again afterwards, so codes can be entered one after another.
                view.CheatInput();
                field.BeginEdit();
            })),
        PrimaryButton("btn_DoCheat", "Run")));

    /// <summary>
    /// The usual close button is off because the card ends with its own, btn_Close. The dropdowns
    /// come without options here; the view gets the text of sound_variants to go with them.
    /// </summary>
    [Template("Prefabs/Dialogs/TestAudioDialog")]
    private static SceneObject TestAudioDialog() => Dialog<TestAudioDialog>(view =>
    {
        view.m_SettingsProvider = Resources.LoadText("Data/sound_variants");
        return Card(
            Heading("Sounds"),
            Variants("Tile press", out view.CharClickDropDownList),
            Variants("Word right", out view.WordRightDropDownList),
            Variants("Level won", out view.WinSubDropDownList),
            Variants("Level progress", out view.WinSubProgressDownList),
            Variants("Word wrong", out view.WordWrongDropDownList),
            Variants("Pack won", out view.WinMainDropDownList),
            Variants("Button click", out view.btnClickDropDownList),
            Variants("Game finished", out view.FinishDropDownList),
            Variants("Next pack", out view.NextPackDropDownList),
            Variants("Hint used", out view.UseHintDropDownList),
            Variants("Hint received", out view.GetHintDropDownList),
            Variants("Pack progress", out view.WinMainProgressDropDownList),
            Setting("A win ends the pack", view.ShowPackToggle = Switch("ShowPackToggle")),
            Setting("A pack ends the game", view.ShowCmplToggle = Switch("ShowCmplToggle")),
            Buttons(SandButton("btn_Loop", "Loop"), SandButton("btn_PingPong", "Bounce"),
                SandButton("btn_StayLast", "Stay last")),
            Buttons(PrimaryButton("btn_CheatAudio", "Solve"), PrimaryButton("btn_GetHint", "Hint gain")),
            CloseButton("btn_Close")).Spaced(TightGap);
    }, closeButton: false);

    [Template("Prefabs/Screens/ScreenSimple")]
    private static SceneObject ScreenSimple() => Screen<ScreenSimple>(_ => [Title("First screen")]);

    [Template("Prefabs/Screens/ScreenSimple2")]
    private static SceneObject ScreenSimple2() => Screen<ScreenSimple2>(_ => [Title("Second screen")]);

    [Template("Prefabs/Screens/ScreenAudioTest")]
    private static SceneObject ScreenAudioTest() => Screen<ScreenAudioTest>(_ => [Title("Audio manager").At(0, -400)]);

    [Template("Prefabs/Dialogs/DialogSimple")]
    private static SceneObject DialogSimple() => Dialog<DialogSimple>(
        view => Card(Heading("A dialog"), PrimaryButton("CloseBtn", "Close").OnClick(view.OnCloseBtnClick)),
        closeButton: false);

    [Template("Prefabs/Huds/AddHintHud")]
    private static SceneObject AddHintHud() => View<DemoHud>(view =>
        [Pill(Icon(Icons.Bulb, Theme.Action), view.Argument = OneLine(default, Theme.ButtonFont, Theme.Cream))]);

    /// <summary>
    /// The group's name is used twice, as the label that is shown and as the name of the dropdown's
    /// object, so rewording one changes the other.
    /// </summary>
    private static SceneObject Variants(string group, out Dropdown list)
    {
        var chosen = OneLine(default, Theme.CaptionFont, Theme.Ink).Fill(right: ListHeight / 2);
        // The box must take the pointer, as it is the graphic that the dropdown reacts through.
        var box = Box(Theme.Sand, ListHeight / 4).Named(group).Set(image => image.RaycastTarget = true)
            .Holding(
                chosen, Icon(Icons.Down, Theme.SoftInk, ListHeight / 2).Pin(Alignment.MiddleRight, ListHeight / 4));
        list = box.With<Dropdown>(it => (it.Caption, it.TargetGraphic) = (chosen, box));
        return Setting(group, list.Sized(ListWidth, ListHeight));
    }

    private static SceneObject Setting(string name, ISceneMember control) =>
        Row(OneLine(name, Theme.CaptionFont, Theme.Ink).Aligned(Alignment.MiddleLeft).Grow(), control).Grow();

    private static SceneObject Buttons(params ThemedButton[] buttons)
    {
        // One gap is added up front because each button gives one up, though a row has one gap
        // fewer than buttons. With 600 inside the padding, Room is 614; three buttons get about
        // 190.7 each, and with two gaps of 14 they fill 600 again.
        const float Room = Theme.CardWidth - (2 * Theme.CardPadding) + TightGap;
        foreach (var button in buttons)
            button.Sized((Room / buttons.Length) - TightGap, ShortButtonHeight).Label!.InFont(Theme.SmallestFont);
        // The spacing must be the same TightGap that the widths were worked out with, or the row
        // no longer fits the card.
        return Row(buttons).Spaced(TightGap);
    }
}
