// Choosing among the template's parameter sets by board type, tile shape and board size.
public partial class CoreController
{
    /// <summary>Reads "columns-rows". A part that is no number gives 0, and missing rows give -1.</summary>
    public static Vector2 ParseMapSize(string text)
    {
        var parts = text.Split('-');
        return new Vector2(MathUtil.IntOrZero(parts[0]), parts.Length > 1 ? MathUtil.IntOrZero(parts[1]) : -1);
    }

    public static T? GetNamedParam<T>(T[] namedParams, string name) where T : class, INamedParam =>
        Array.Find(namedParams, param => param.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The segment for a size or, failing that, the first that agrees with it along an axis.</summary>
    public static T? GetParamSegment<T>(T[] segments, Vector2 msize, int axis) where T : class, IParamSegment
    {
        if (GetParamSegmentIdx(segments, msize, axis) is { } exact)
            return segments[exact];

        return Array.Find(segments, segment => axis switch
        {
            CharLayoutUtil.WidthAxis => ParseMapSize(segment.mapSize).X == msize.X,
            CharLayoutUtil.HeightAxis => ParseMapSize(segment.mapSize).Y == msize.Y,
            _ => false,
        });
    }

    /// <summary>The index of the first segment for exactly this size, whatever the axis.</summary>
    public static int? GetParamSegmentIdx<T>(T[] segments, Vector2 msize, int axis) where T : IParamSegment =>
        Array.FindIndex(segments, segment => ParseMapSize(segment.mapSize) == msize) is >= 0 and var index
            ? index
            : null;

    public CharBlockType GetBlockType() => arrayType.IsHoneycomb() ? CharBlockType.Hexagon : CharBlockType.Square;

    public ArrayLayout GetArrayLayout(CharArrayType arrtype) => NamedOrFirst(m_ArrayLayouts, arrtype);

    public AnswerLayout GetAnswerLayout(CharArrayType arrtype) => NamedOrFirst(m_AnswerLayouts, arrtype);

    public CharButtonStyle GetCharButtonStyle(CharBlockType blocktype) => NamedOrFirst(m_CharButtonStyles, blocktype);

    public AnswerBoxStyle GetAnswerBoxStyle(CharBlockType blocktype) => NamedOrFirst(m_AnswerBoxStyles, blocktype);

    public ArrayLayoutSegment GetArrayLayoutSegment(CharArrayType arrtype, Vector2 msize, int axis) =>
        SegmentOrFirst(GetArrayLayout(arrtype).segments, msize, axis);

    public AnsLayoutSegment GetAnsLayoutSegment(CharArrayType arrtype, Vector2 msize, int axis) =>
        SegmentOrFirst(GetAnswerLayout(arrtype).segments, msize, axis);

    public int? GetAnsLayoutSegmentIdx(CharArrayType arrtype, Vector2 msize, int axis) =>
        GetParamSegmentIdx(GetAnswerLayout(arrtype).segments, msize, axis);

    /// <summary>The segment takes the art that it lacks, but for the wrong-word overlay, from the first.</summary>
    public CharBtnStyleSegment GetCharBtnStyleSegment(CharBlockType blocktype, Vector2 msize, int axis)
    {
        var segments = GetCharButtonStyle(blocktype).segments;
        var segment = SegmentOrFirst(segments, msize, axis);
        segment.sprite ??= segments[0].sprite;
        segment.pressedSprite ??= segments[0].pressedSprite;
        segment.solutionSprite ??= segments[0].solutionSprite;
        return segment;
    }

    /// <summary>The segment takes the art that it lacks from the first.</summary>
    public AnsBoxStyleSegment GetAnsBoxStyleSegment(CharBlockType blocktype, Vector2 msize, int axis)
    {
        var segments = GetAnswerBoxStyle(blocktype).segments;
        var segment = SegmentOrFirst(segments, msize, axis);
        segment.borderSprite ??= segments[0].borderSprite;
        segment.hintedSprite ??= segments[0].hintedSprite;
        segment.revealedSprite ??= segments[0].revealedSprite;
        return segment;
    }

    internal static T NamedOrFirst<T>(T[] namedParams, Enum name) where T : class, INamedParam =>
        GetNamedParam(namedParams, name.ToString()) ?? namedParams[0];

    internal static T SegmentOrFirst<T>(T[] segments, Vector2 msize, int axis) where T : class, IParamSegment =>
        GetParamSegment(segments, msize, axis) ?? segments[0];
}
