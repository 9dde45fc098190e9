/*
 * Builds the dialogs shown during play, as cards made from a few shared shapes. WrongWord serves
 * the two answer errors, Notice the two that explain a picture, and StuckAdvice the two that help
 * a stuck player. Pieces that change at run time are stored on the view while the card is built.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The small dialogs that open over the board.</summary>
internal static class PlayDialogTemplates
{
    private const float TileSize = 140;

    /// <summary>
    /// The button is given an icon but no words: its label is handed to the view as m_solutionInfo.
    /// </summary>
    [Template("Prefabs/Dialogs/SolutionDialog")]
    public static SceneObject Solution() => Dialog<SolutionDialog>(view => Card(
        Badge(Icons.Key),
        Heading(Localized("Title")),
        Body(Localized("Info")),
        Spacer(),
        PrimaryButton("btn_OK", icon: Icons.Bulb).Set(button => view.m_solutionInfo = button.Label)));

    [Template("Prefabs/Dialogs/AnswerErrorDialog")]
    public static SceneObject AnswerError() => WrongWord<AnswerErrorDialog>(Icons.Chat);

    [Template("Prefabs/Dialogs/AnsLenErrorDialog")]
    public static SceneObject AnswerLengthError() => WrongWord<AnsLenErrorDialog>(Icons.Grid);

    [Template("Prefabs/Dialogs/SwipeDialog")]
    public static SceneObject Swipe() => Dialog<SwipeDialog>(_ => Notice(SwipePicture()));

    [Template("Prefabs/Dialogs/SizeMentionDialog")]
    public static SceneObject SizeMention() => Dialog<SizeMentionDialog>(_ => Notice(
        Row(SmallBoard(2, "tile"), Icon(Icons.Forward, Theme.Quiet), SmallBoard(3, "tile-pressed")).Spaced(44)));

    [Template("Prefabs/Dialogs/StuckDialog")]
    public static SceneObject Stuck() => Dialog<StuckDialog>(_ => StuckAdvice().Holding(
        TextButton("btn_Contact", Localized("Contact"), Theme.SoftInk, Icons.Mail).ShownIf(Destinations.SupportPage)));

    /// <summary>
    /// The arrows are floating, so the card's layout leaves them pinned to its sides instead of
    /// stacking them below the button.
    /// </summary>
    [Template("Prefabs/Dialogs/StackDialog")]
    public static SceneObject Stack() => Dialog<StackDialog>(view => StuckAdvice().Holding(
        view.m_PrevBtn = Arrow("btn_Prev", Icons.Back).Pin(Alignment.MiddleLeft),
        view.m_NextBtn = Arrow("btn_Next", Icons.Forward).Pin(Alignment.MiddleRight)));

    /// <summary>
    /// The info text is left without words and stored on the view; the constraint to
    /// WrongWordDialog supplies that field and the toggle's.
    /// </summary>
    private static SceneObject WrongWord<TDialog>(Sprite icon) where TDialog : WrongWordDialog, new() =>
        Dialog<TDialog>(view => Card(
            Badge(icon),
            Heading(Localized("Title")),
            view.InfoText = Body(),
            view.PromptToggle = CheckRow("Toggle", Localized("PlayGroundScreen", "DontShowAgain")),
            GotIt()));

    /// <summary>
    /// Names StuckDialog outright, because StackDialog shows the same words.
    /// </summary>
    private static SceneObject StuckAdvice() => Card(
        Badge(Icons.Reload),
        Heading(Localized(nameof(StuckDialog), "Title")),
        Body(Localized(nameof(StuckDialog), "Info")),
        GotIt());

    /// <summary>A card that explains a picture, which lies in a well like the board's.</summary>
    private static SceneObject Notice(ISceneMember picture) => Card(
        Heading(Localized("Title")),
        Box(Theme.BackgroundTop).Tall(320).Grow().Holding(picture),
        Body(Localized("Info")),
        GotIt());

    private static SceneObject GotIt() =>
        Column(Spacer(), PrimaryButton("btn_CloseDialog", Localized("PlayGroundScreen", "GotIt"))).Spaced(16);

    private static ThemedButton Arrow(string name, Sprite icon) =>
        RoundButton(name, icon, Color.Clear, Theme.SoftInk).Floating();

    private static SceneObject SwipePicture()
    {
        const string Word = "WORD";
        const float Step = TileSize + 16;
        // Half the distance between the first and last of four tiles, 156 * 1.5 = 234, which puts
        // them at -234, -78, 78 and 234. A word of another length needs another factor than 1.5.
        const float Reach = Step * 1.5f;

        var hand = Picture(Resources.LoadSprite("GameSprite/Board/hand"), "Hand").Sized(140, 168);
        // Positions now refer to a point near the picture's top, a third of the way across, so the
        // hand hangs below the path it follows.
        hand.SceneObject.Pivot = new Vector2(0.34f, 0.93f);
        hand.At(-Reach, -40).With<PositionTweener>(glide =>
        {
            (glide.From, glide.To) = (new Vector2(-Reach, -40), new Vector2(Reach, -40));
            (glide.Duration, glide.Style) = (2.2f, TweenerStyle.Loop);
            // Rests at the start for the first 15 percent and at the end for the last 25: about
            // 0.33 and 0.55 of the 2.2 seconds.
            glide.Curve = new Curve(new(0, 0, 0), new(0.15f, 0, 0), new(0.75f, 1, 0), new(1, 1, 0));
        });
        // A lazy query that builds tiles whenever it is read, so it is read just once, below.
        IEnumerable<ISceneMember> tiles = Word.Select((letter, place) => Tile("tile-pressed", TileSize)
            .At((place * Step) - Reach, 0)
            .Holding(OneLine(letter.ToString(), 84, Theme.Ink, FontWeight.Black).Fill(bottom: 8)));
        // The hand comes last, to be drawn over the tiles. It reaches about 196 below the centre
        // and the tiles 70 above it; raised by 48, both stay within the 160 that the well has
        // either way.
        return Group("Swipe", [.. tiles, hand]).At(0, 48);
    }

    /// <summary>
    /// Two tiles a side measure 2 * 72 + 8 = 152, and three measure 232, so both fit the well's
    /// height of 320.
    /// </summary>
    private static SceneObject SmallBoard(int side, string art) => Column(Enumerable.Range(0, side).Select(_ =>
        Row(Enumerable.Range(0, side).Select(_ => Tile(art, 72))).Spaced(8))).Spaced(8);

    private static Image Tile(string art, float size) =>
        Picture(Resources.LoadSprite("GameSprite/Board/square-" + art), "Tile").Sized(size);
}
