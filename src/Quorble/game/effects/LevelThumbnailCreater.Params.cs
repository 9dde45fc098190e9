// The scene's configuration, chosen by the same rules as the board's.
public sealed partial class LevelThumbnailCreater
{
    /// <summary>Looks by tile shape and board size. The atlas has one look for all boards and ignores them.</summary>
    public CharBlockStyle[] m_CharBlockStyles = [];

    /// <summary>A segment that has no sprite takes the first one's.</summary>
    public CharBlockStyleSegment GetCharBlockStyleSegment(CharBlockType blockType, Vector2 mapSize, int axis)
    {
        var segments = GetCharBlockStyle(blockType).segments;
        var segment = CoreController.SegmentOrFirst(segments, mapSize, axis);
        segment.sprite ??= segments[0].sprite;
        return segment;
    }

    private CharBlockStyle GetCharBlockStyle(CharBlockType blockType) =>
        CoreController.NamedOrFirst(m_CharBlockStyles, blockType);

    private CoreController.ArrayLayout GetArrayLayout(CharArrayType boardType) =>
        CoreController.NamedOrFirst(m_ArrayLayouts, boardType);

    private CoreController.ArrayLayoutSegment GetArrayLayoutSegment(
        CharArrayType boardType, Vector2 mapSize, int axis) =>
        CoreController.SegmentOrFirst(GetArrayLayout(boardType).segments, mapSize, axis);

    public sealed class CharBlockStyle : CoreController.NamedParam<CharBlockStyleSegment>
    {
        public Color textColor = Color.Black;
        public CharBlockStyleSegment? currSegment;
    }

    public sealed class CharBlockStyleSegment : CoreController.ParamSegment
    {
        public Sprite? sprite;
        public int fontSize;
    }

    /// <summary>A request for a thumbnail as a picture of its own.</summary>
    public sealed record ThumbnailItem(LevelInfo levelInfo, bool cache, Action<Sprite> callback);
}
