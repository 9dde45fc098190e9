using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The look of the level list's small boards.</summary>
internal static class Thumbnails
{
    public const float Size = 184;

    /// <summary>Keeps a tile clear of its neighbours in the atlas, and the atlas's corner empty.</summary>
    private const float TileInset = 3;

    public static void BuildCreator()
    {
        var blocks = Group("Blocks");
        var outOfSight = Group("Stage", blocks).At(-2 * Display.Width, 0);
        Group("LevelThumbnails", outOfSight).With<LevelThumbnailCreater>(creator =>
        {
            creator.m_BlockContainer = blocks;
            creator.m_BlockTemplate = new Template("ThumbnailBlock", Block);
            creator.m_ArrayLayouts =
                [Layout(CharArrayType.Square, new(2, 2)), Layout(CharArrayType.Honeycomb, new(8, 1))];
        });
    }

    // The atlas has square tiles only. On a honeycomb, the wide gap keeps their columns from overlapping.
    private static CoreController.ArrayLayout Layout(CharArrayType type, Vector2 spacing) =>
        new() { m_Name = type.ToString(), bounds = new Vector2(Size), segments = [new() { spacing = spacing }] };

    private static SceneObject Block() => View<ThumbnailCharBlock>(block =>
    [
        block.m_CharImg = Box(Theme.Cream, radius: 26).Fill(TileInset, TileInset, TileInset, TileInset),
        block.m_CharText = OneLine(default, 90, Theme.Ink, FontWeight.Black).Fill(),
    ]).Sized(LevelThumbnailCreater.BlockSize);
}
