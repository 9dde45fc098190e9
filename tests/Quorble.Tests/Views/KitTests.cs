/*
 * Builds a sample screen and three dialogs from the Kit helpers, then checks how they look on a
 * running stage. The first test opens them one after the other, on a phone and on a tablet, and
 * looks for texts that do not fit. The second follows one button through lock, hover, press and
 * release by its face height and a sampled pixel. The private builders at the end are handed to
 * the view manager as templates, so a part added to one of them is covered by the first test.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Tests;

public class KitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPartFitsItsTextAndItsScreen(bool tablet) => Scenario.Run(Stage.On(tablet), driver =>
    {
        QV_ViewManager ui = driver.StartUi(ui => ui.viewTemplates =
            [new("Shelf", Shelf), new("Notice", Notice), new("Form", Form), new("Icons", IconSheet)]);

        ui.GotoScreen("Shelf", QV_EffectType.None);
        Inspect();
        foreach (var dialog in (string[])["Notice", "Form", "Icons"])
        {
            // Each dialog is closed again before the next one opens, and the count of zero
            // confirms it, so the searches by name meet one dialog at a time.
            ui.PopupDialogByDef(dialog);
            Inspect();
            // The card is as tall as its content, so a part added to a builder can push its upper
            // corner off the screen.
            Assert.True(Display.Bounds.Contains(driver.Find(dialog + "/Card").WorldRect.Max));
            driver.Tap("btn_CloseDialog");
            // Closing is animated, and the dialog still counts until the transition is over.
            driver.AwaitTransitions();
            Assert.Equal(0, ui.GetDialogCount());
        }

        void Inspect()
        {
            // Gives the opening animation time to finish, so that texts are judged at their final
            // size.
            driver.Seconds(0.6);
            Assert.Empty(driver.BadTexts());
        }
    });

    [Fact]
    public void AButtonAnswersThePointerButNotTheLock() => Scenario.Run(driver =>
    {
        QV_ViewManager ui = driver.StartUi(ui => ui.viewTemplates = [new("Shelf", Shelf)]);
        ui.GotoScreen("Shelf", QV_EffectType.None);
        driver.Seconds(0.3);
        var play = driver.Find("btn_Play").Get<ThemedButton>()!;
        (float Height, Color Color) Look() =>
            (play.Face.SceneObject.Position.Y, driver.ColorAt(play.SceneObject.WorldRect.Center - new Vector2(200, 0)));
        // Look pairs the height of the button's face with the colour 200 left of its centre. The
        // button is 680 wide, so that point lies on the face, well away from the short caption.
        // This first reading is what later ones are compared with.
        var rest = Look();

        ui.SetDisable();
        driver.Seconds(0.3);
        // Exact equality: locking the whole interface must neither move nor tint the button.
        Assert.Equal(rest, Look());

        ui.SetEnable();
        driver.MoveTo(play.SceneObject);
        driver.Seconds(0.3);
        // Hovering lifts the face above its rest position, and pressing pushes it below, so the
        // three heights are ordered press, rest, hover.
        Assert.True(Look().Height > rest.Height);
        driver.Press(play.SceneObject);
        driver.Frames(2);
        Assert.True(Look().Height < rest.Height);

        driver.Release();
        // The pointer must leave the button as well, or the hover look would remain after the
        // release.
        driver.MoveTo(Display.Bounds.Min);
        driver.Seconds(0.3);
        Assert.Equal(rest, Look());

        // Once the animation has come to rest, ten frames must not allocate anything on this
        // thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        driver.Frames(10);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    /// <summary>
    /// The four packs cover the kinds of state a row can end with: a badge, a text, an icon and
    /// none. The list stops 840 above the bottom edge to leave room for the column of buttons
    /// pinned there.
    /// </summary>
    private static SceneObject Shelf() => Screen<QV_ScreenView>(_ =>
    [
        TitleBar(Title("Packs"), right: RoundButton("btn_Menu", Icons.Menu)),
        ScrollColumn(
            Pack("Seedling", Theme.Success, Badge(Icons.Check, Theme.Success, size: 88)),
            Pack("Orchard", Theme.Alert, OneLine("6/20", Theme.ButtonFont, Theme.Ink, FontWeight.Black)),
            Pack("A pack with a rather long name", Theme.Action, Icon(Icons.Lock, Theme.SoftInk)),
            Pack("Canyon", Theme.Action, null)).Fill(top: Theme.TitleBarHeight, bottom: 840),
        Column(
            Row(
                Pill(Icon(Icons.Bulb, Theme.Action, 60), OneLine("12", Theme.ButtonFont, Theme.Cream)),
                Pill(OneLine("Fruit", Theme.BodyFont, Theme.Success)).Colored(Theme.Well),
                RoundButton("btn_Reload", Icons.Reload),
                PrimaryButton("btn_Hint", "12", Icons.Bulb).Wide(320)),
            Caption("Estimated solve rate 91.20%"),
            PrimaryButton("btn_Play", "Play").Wide(680),
            Row(CreamButton("btn_Packs", "Packs").Grow(), SuccessButton("btn_Daily", "Daily").Grow()).Wide(680),
            Row(TextButton("btn_Shop", "Shop", icon: Icons.Shop).Wide(280), TextButton("btn_Share", "Share").Wide(280)))
            .Pin(Alignment.LowerCenter, y: 60),
    ]);

    /// <summary>
    /// The state may be null, as for Canyon, and the row then has just its badge and its two lines.
    /// </summary>
    private static SceneObject Pack(string title, Color color, ISceneMember? state) => ListRow(
        Badge(Icons.Star, Theme.Panel, color, 156), Lines(RowTitle(title), RowDetail("4 x 4 · 20 levels")), state);

    private static SceneObject Notice() => Dialog<QV_DialogView>(_ => Card(
        Badge(Icons.Key),
        Heading("Show the solution?"),
        Body("A hand will trace each word for you, one after the other."),
        Spacer(),
        PrimaryButton("btn_OK", "Use 1 hint"),
        TextButton("btn_Later", "Not now", Theme.SoftInk)));

    /// <summary>
    /// Switches, choices and check rows each appear once on and once off, so both looks go through
    /// the text check.
    /// </summary>
    private static SceneObject Form() => Dialog<QV_DialogView>(_ => Card(
        Heading("Settings"),
        SwitchRow("Sound", Icons.SoundOn, "Sound").Set(toggle => toggle.m_isOn = true),
        SwitchRow("Music", Icons.Music, "Music"),
        RowButton("btn_Redeem", Icons.Ticket, "Redeem a code"),
        Divider(),
        Choice("Easy", "Too easy"),
        Choice("Right", "Just right").Set(toggle => toggle.m_isOn = true),
        CheckRow("Again", "Don't show again"),
        CheckRow("Ticked", "Ticked").Set(toggle => toggle.m_isOn = true),
        TextField("Code", "Type your code"),
        SlabButton("btn_Buy", Theme.SandFinish, Badge(Icons.Bulb, size: 112), Lines(RowTitle("25 hints")), Body("$2"))
            .Tall(170).Grow(),
        Row(SandButton("btn_No", "Cancel").Grow(), SuccessButton("btn_Yes", "Send", Icons.Mail).Grow())));

    /// <summary>
    /// Reflection puts every public property of Icons on the sheet, six to a row, so a new icon
    /// joins by itself. Each property must be static and hold a Sprite, or the null target or the
    /// cast throws.
    /// </summary>
    private static SceneObject IconSheet() => Dialog<QV_DialogView>(_ => Card(
        typeof(Icons).GetProperties()
            .Select(icon => Icon((Sprite)icon.GetValue(null)!, Theme.Ink, 96)).Chunk(6).Select(icons => Row(icons))));
}
