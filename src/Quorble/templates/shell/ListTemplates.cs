/*
 * Builds the pack list and the level list, which share one layout and one kind of row. List sets
 * up the grid and the title bar, and gives the grid a template from which its rows are made.
 * PackItem and LevelItem supply only the picture and an optional figure; Item builds the rest of
 * the row around them. Locked, current and complete looks are kept in arrays whose order must
 * match between Item and Surfaces.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The pack list and the level list.</summary>
internal static class ListTemplates
{
    private const float LevelRowHeight = 268;
    private const float EmblemDisc = 164;
    /// <summary>
    /// The part of the disc that an emblem spans: 164 * 0.8 = 131.2.
    /// </summary>
    private const float EmblemShare = 0.8f;
    private const float SignWidth = 150;
    private const float RowGap = 24;
    private const float TabletRowWidth = 1180;
    private const float ScrollbarWidth = 48;

    /// <summary>How far the bar's track reaches past the rows into the margin.</summary>
    private const float ScrollbarInset = 56;

    [Template("Prefabs/Screens/MainLevelScreen")]
    private static SceneObject Packs() => Screen<MainLevelScreen>(view =>
    {
        view.m_DescContent = MainLevelScreen.DescContent.SizeAndCount;
        return List(view, new Template("PackItem", PackItem), Theme.RowHeight, Title(Localized("Title")), "btn_Home");
    }).WithTimelines(Resources.LoadText("Timelines/SelectionScreen")!);

    [Template("Prefabs/Screens/SubLevelScreen")]
    private static SceneObject Levels() => Screen<SubLevelScreen>(view =>
        List(view, new Template("LevelItem", LevelItem), LevelRowHeight, view.m_TitleText = Title(), "btn_Back"))
        .WithTimelines(Resources.LoadText("Timelines/SelectionScreen")!);

    /// <summary>
    /// Fills the grid settings both screens share and returns the grid and the title bar as the
    /// screen's members. The caller keeps its own reference to the title if its text is to change.
    /// </summary>
    private static ISceneMember[] List(SelectionScreen view, Template item, float rowHeight, Text title, string back)
    {
        view.m_AutoFitAdBanner = true;
        view.m_GridView = Group("GridView", Scrollbar()).Fill(top: Theme.TitleBarHeight).With<QV_GridView>(grid =>
        {
            grid.m_itemTemplate = item;
            // The cell has this width on a tablet too; only the row inside it is widened there, by
            // Item.
            grid.m_itemSize = new Vector2(Theme.ContentWidth, rowHeight);
            grid.m_spacing = new Vector2(0, RowGap);
            // The space above the first row equals the gap between rows, and two margins stay free
            // below the last.
            grid.m_padding = new Padding(0, 0, RowGap, 2 * Theme.Margin);
            grid.m_itemAlignment = Alignment.UpperCenter;
            grid.m_verticalScroll = QV_GridView.ScrollPolicy.Auto;
        });

        // The rows scroll away under this line.
        var ledge = Box(Theme.Glass, 2).Named("Ledge").Pin(Alignment.LowerCenter).Tall(3).Across();
        return [view.m_GridView, TitleBar(GrowingTitle(title), back).Holding(ledge)];
    }

    private static SceneObject GrowingTitle(Text title)
    {
        // The box is a sibling of the text, not its parent, so TitleAnim can be given both and a
        // new box width leaves the text's own area alone.
        var box = Disc(Theme.Well, Theme.RoundButtonSize).Wide(420).SceneObject;
        return Group("Caption", box, title.Fill())
            .With<TitleAnim>(anim => (anim.m_Box, anim.m_ContentText, anim.m_Padding) = (box, title, new(70, 0)))
            .SceneObject;
    }

    /// <summary>A bar beside the rows' right edge, which on a tablet lies well inside the screen's.</summary>
    private static Scrollbar Scrollbar()
    {
        // The drawn bar leaves 18 free on each side, so 12 of the track's 48 are seen while the
        // full width can be caught by the pointer.
        var handle = Group("Handle", Box(Theme.Quiet.WithAlpha(0.45f), 6).Fill(18, 18));
        return HitArea("Scrollbar Vertical").Holding(handle)
            .Set(track => track.SceneObject.SetAnchors(Vector2.UnitX, Vector2.One))
            .Set(track => PlaceBeside(track, Display.PhoneSize.X - Theme.ContentWidth))
            .ForTablet(track => PlaceBeside(track, Display.TabletSize.X - TabletRowWidth))
            .With<Scrollbar>(bar => bar.Handle = handle);

        // The handle keeps the same gap to the rows on phone and tablet.
        static void PlaceBeside(Image track, float sides)
        {
            // Half of what the rows leave free is the distance from the screen's edge to the rows.
            // If both sides total 160, the rows end 80 from the edge and the track runs from 72 to
            // 24, so the gap is 8. Any other total gives the same gap.
            var right = (sides / 2) - ScrollbarInset;
            track.SceneObject.SetOffsets(
                new Vector2(-right - ScrollbarWidth, RowGap), new Vector2(-right, -RowGap));
        }
    }

    private static SceneObject PackItem() => Item<PackItemView>(Theme.RowHeight, view =>
    {
        // An emblem is shown at its own size, which is the same for all.
        var emblemSize = ResourcesManager.Instance.LoadPackIcon(0, 1)?.Size.X ?? EmblemDisc;
        // The tile for the end of the pack list, made by LastTile instead of the usual row.
        view.m_lastItemTemplate = new Template("ComingSoon", LastTile);
        view.m_ProgressText = OneLine(default, 50, Theme.Ink, FontWeight.Black).Aligned(Alignment.MiddleRight).Fill();
        // Scales by the emblem's real width, so a sprite 200 wide gets 131.2 / 200 = 0.656. If no
        // icon could be loaded, the disc's size stands in and the scale is 0.8.
        view.m_IconImage = Picture(null, "Emblem").Scaled(EmblemDisc * EmblemShare / emblemSize);
        return (Disc(Theme.Panel, EmblemDisc).Holding(view.m_IconImage), view.m_ProgressText);
    });

    private static SceneObject LevelItem() => Item<LevelItemView>(LevelRowHeight, view =>
    {
        view.m_ThumbnailGraphic = Group("Thumbnail").Sized(Thumbnails.Size).With<ThumbnailGraphic>();
        // The panel is 28 larger than the thumbnail, which leaves a frame of 14 all round. A level
        // has no figure, hence the null.
        return (Box(Theme.Panel, 28).Sized(Thumbnails.Size + 28).Holding(view.m_ThumbnailGraphic), null);
    });

    /// <summary>A row: a picture, two lines, and a sign of its state, in whose place a figure may stand.</summary>
    private static SceneObject Item<TView>(float height, Func<TView, (Image Picture, Text? Figure)> parts)
        where TView : SelectionItemView, new() => View<TView>(view =>
    {
        (var picture, var figure) = parts(view);
        view.m_ArrowImage = Picture(null, "Arrow").Pin(Alignment.MiddleRight);
        // Locked, current, complete: the same order as m_StateMarks in Surfaces, so change both
        // together.
        view.m_ArrowSprites = [Icons.Lock, Sign("current"), Sign("complete")];

        // Centres the picture on the row's face, leaving out the raised edge at the bottom. With a
        // height of 268, an edge of 12 and a picture of 200, it is 28. The picture must already
        // have its size, so parts runs first.
        var inset = (height - Theme.EdgeDepth - picture.SceneObject.SizeDelta.Y) / 2;
        var row = Row(
            Surfaces(view),
            picture,
            Lines(view.m_CaptionText = RowTitle(), view.m_DescText = RowDetail().Colored(Theme.Ink.WithAlpha(0.8f))),
            Group("Sign", view.m_ArrowImage, figure).Wide(SignWidth))
            .Padded(new Padding(inset + 4, 44, 0, Theme.EdgeDepth)).Spaced(36).Sized(Theme.ContentWidth, height)
            .ForTablet(it => it.Wide(TabletRowWidth));
        // RowMotion gets the inner row, not the outer view whose size matches the grid's cell.
        view.With<RowMotion>().Row = row;
        return [Group("Body", row)];
    }).Sized(Theme.ContentWidth, height);

    /// <summary>An open row is raised. A locked one is dark, so that it stays readable when dimmed.</summary>
    private static SceneObject Surfaces(SelectionItemView view)
    {
        view.m_LockedTextColor = Color.White;
        // One surface for each state, in the order of m_ArrowSprites. The locked one is a plain
        // box that stops short of the edge depth, so it looks flat beside the two slabs.
        view.m_StateMarks =
        [
            Box(Theme.Panel).Fill(bottom: Theme.EdgeDepth)
                .Holding(Icon(Icons.Lock, Color.White).Pin(Alignment.MiddleRight, 56)).SceneObject,
            Slab("Current", Theme.ActionFinish).Fill().SceneObject,
            Slab("Complete", Theme.CreamFinish).Fill().SceneObject,
        ];
        return Group("Surfaces", view.m_StateMarks).Floating().Fill();
    }

    private static SceneObject LastTile() => Column(
        Label(Localized("MainLevelScreen", "ComingSoon"), Theme.ButtonFont, Theme.Cream),
        Caption(Localized("MainLevelScreen", "ComingSoonDetail"))).Spaced(4);

    /// <summary>
    /// The result may be null, and the null then goes into m_ArrowSprites as it is.
    /// </summary>
    private static Sprite? Sign(string name) => Resources.LoadSprite("GameSprite/Progress/" + name);
}
