namespace Quorble.Templates;

// Shapes, pictures and the surfaces that hold other parts. Only cards, rows and hit areas stop the pointer.
public static partial class Kit
{
    private const float IconShareOfDisc = 0.6f;

    /// <summary>A picture at its own size; given another, it keeps its proportions.</summary>
    public static Image Picture(Sprite? sprite, string name = "Picture") => Painted(name, sprite, Color.White)
        .Set(image => image.PreserveAspect = true).Set(image => image.SetNativeSize());

    public static Image Icon(Sprite icon, Color color, float size = Theme.IconSize) =>
        Picture(icon, "Icon").Colored(color).Sized(size);

    /// <summary>A flat rounded rectangle; with a stroke, its outline.</summary>
    public static Image Box(Color color, float radius = Theme.RowRadius, float stroke = 0) =>
        Painted("Box", Sprite.RoundedRect(radius, stroke), color);

    public static Image Disc(Color color, float size) => Painted("Disc", Sprite.Circle, color).Sized(size);

    /// <summary>An unseen rectangle that takes the pointer.</summary>
    public static Image HitArea(string name) =>
        Painted(name, null, Color.Clear).Set(image => image.RaycastTarget = true);

    /// <summary>A hairline across a card.</summary>
    public static Image Divider() => Box(Theme.CreamEdge.WithAlpha(0.6f), 2).Named("Divider").Tall(4).Grow();

    /// <summary>An icon on a disc: the emblem at the top of a dialog or the start of a list row.</summary>
    public static Image Badge(Sprite icon, Color? disc = null, Color? ink = null, float size = Theme.BadgeSize) =>
        Disc(disc ?? Theme.Action, size).Named("Badge").Holding(Icon(icon, ink ?? Theme.Ink, size * IconShareOfDisc));

    /// <summary>Something raised, like a tile. The image is its edge; its first child, "Face", lies on that.</summary>
    public static Image Slab(string name, Finish finish, float radius = Theme.RowRadius) =>
        Box(finish.Edge, radius).Named(name).Set(edge => edge.RaycastTarget = true)
            .Holding(Box(finish.Face, radius).Named("Face").Floating().Fill(bottom: Theme.EdgeDepth));

    /// <summary>The cream card of a dialog: a column that is as tall as its members need.</summary>
    public static SceneObject Card(params IEnumerable<ISceneMember?> members) =>
        Arranging<VerticalLayout>(Slab("Card", Theme.CreamFinish, Theme.CardRadius).SceneObject)
            .Padded(new Padding(Theme.CardPadding) { Bottom = Theme.CardPadding + Theme.EdgeDepth })
            .Wide(Theme.CardWidth)
            .Holding(members);

    /// <summary>A counter or a short notice on the background: a row that is as wide as its members need.</summary>
    public static Image Pill(params IEnumerable<ISceneMember?> members) =>
        Painted("Pill", Sprite.Circle, Theme.Glass).Set(pill => Arranging<HorizontalLayout>(pill.SceneObject))
            .Padded(new Padding(sides: 36, ends: 0)).Spaced(16).Tall(Theme.PillHeight).Holding(members);

    /// <summary>A cream row of a list. Its <see cref="Lines"/> take the room that the other members leave.</summary>
    public static SceneObject ListRow(params IEnumerable<ISceneMember?> members) =>
        Arranging<HorizontalLayout>(Slab("ListRow", Theme.CreamFinish).SceneObject)
            .Padded(new Padding(44, 52, 0, Theme.EdgeDepth)).Spaced(36)
            .Sized(Theme.ContentWidth, Theme.RowHeight)
            .Holding(members);

    /// <summary>Texts one below the other, from the left, in whatever room their row has left.</summary>
    public static SceneObject Lines(params Text[] lines) =>
        Column(lines.Select(line => line.Aligned(Alignment.MiddleLeft).Grow()))
            .Named("Lines").Aligned(Alignment.MiddleLeft).Spaced(0).Grow();

    /// <summary>The first line of a list row.</summary>
    public static Text RowTitle(Wording words = default) => OneLine(words, 58, Theme.Ink, FontWeight.Black);

    /// <summary>The second line of a list row.</summary>
    public static Text RowDetail(Wording words = default) =>
        OneLine(words, Theme.CaptionFont, Theme.SoftInk, FontWeight.Regular);

    private static Image Painted(string name, Sprite? sprite, Color color) => new SceneObject(name).Add<Image>(image =>
        (image.Sprite, image.Color, image.RaycastTarget) = (sprite, color, false));
}
