using static CoreController;

namespace Quorble.Templates;

/// <summary>The measures, art and lettering of the board, for every shape and size.</summary>
internal static class BoardParams
{
    /// <summary>The opacity of the boxes of every word but the one that is safe to take next.</summary>
    public const float DarkAlpha = 0.68f;

    private const int LargestSide = 7;
    private const float FramePadding = 30;

    // Shares of a tile's height. The letter sits on the face, above the tile's lower edge.
    private const float LetterSize = 0.6f;
    private const float LetterRise = 0.025f;
    private const float CornerRadius = 0.17f;

    /// <summary>The widest box of which the longest word still fits in one line.</summary>
    private const float TenInLine = 91;

    /// <summary>
    /// Box sizes with the gap between boxes, and the side of board that tries each first. The last holds any 49 letters
    /// in five lines and still has a readable font.
    /// </summary>
    private static readonly (float Size, float Gap, int[] Sides)[] BoxSizes =
    [
        (136, 14, [1, 2]),
        (95, 10, [3]),
        (TenInLine, 10, [4]),
        (82, 9, [5]),
        (74, 8, [6]),
        (68, 7, [7]),
        (61, 6, [8]),
        (56.5f, 1.5f, [9]),
    ];

    /// <summary>
    /// The side of the square frame around the tiles. On a tablet it takes most of the height that the answers leave: a
    /// larger one shrinks the answer boxes of the 4 x 4 and 5 x 5 levels, and then leaves them no room for the banner.
    /// </summary>
    public static float FrameSide => Display.IsTablet ? 1080 : 908;

    private static float InnerSide => FrameSide - 2 * FramePadding;

    public static ArrayLayout TileLayout(CharArrayType type) => new()
    {
        m_Name = type.ToString(),
        bounds = new Vector2(FrameSide),
        padding = new Padding(FramePadding),
        segments = ForEachSize((size, side) => new ArrayLayoutSegment { m_MapSize = size, spacing = TileGap(side) }),
    };

    public static CharButtonStyle TileStyle(CharBlockType shape) => new()
    {
        m_Name = shape.ToString(),
        textColor = Theme.Ink,
        pressedTextColor = Theme.Ink,
        textSlnColor = Theme.Ink,
        segments = ForEachSize((size, side) =>
        {
            var height = TileHeight(shape, side);
            return new CharBtnStyleSegment
            {
                m_MapSize = size,
                sprite = Art(shape, "tile"),
                pressedSprite = Art(shape, "tile-pressed"),
                solutionSprite = Art(shape, "tile-solution"),
                wrongWordSprite = Art(shape, "tile-wrong"),
                fontSize = (int)MathF.Ceiling(height * LetterSize),
                fontPosOffset = new Vector2(0, height * LetterRise),
                roundAngleRadius = height * CornerRadius,
            };
        }),
    };

    public static AnswerLayout BoxLayout(CharArrayType type) => new()
    {
        m_Name = type.ToString(),
        padding = new Padding(sides: Display.IsTablet ? 60 : Theme.Margin, ends: 0),
        segments =
        [
            .. from box in BoxSizes
               from size in box.Sides.SelectMany(SizesOfSide)
               select new AnsLayoutSegment
               {
                   m_MapSize = size,
                   boxSize = BoxSize(type, box.Size),
                   spacing = new Vector2(box.Gap),
                   m_AdsSpacingY = box.Gap,
                   m_NoAdsSpacingY = box.Gap + 4,
               },
        ],
    };

    /// <summary>One segment serves all sizes: the art scales, and a box takes its font from the tiles.</summary>
    public static AnswerBoxStyle BoxStyle(CharBlockType shape) => new()
    {
        m_Name = shape.ToString(),
        textColor = Theme.Ink,
        hintedTextColor = Theme.Action,
        revealedTextColor = Theme.Ink,
        inactiveTextColor = Theme.Cream,
        darkAlpha = DarkAlpha,
        segments =
        [
            new AnsBoxStyleSegment
            {
                borderSprite = Art(shape, "box"),
                hintedSprite = Art(shape, "box-hinted"),
                revealedSprite = Art(shape, "box-revealed"),
            },
        ],
    };

    public static Sprite? Art(string name) => Resources.LoadSprite("GameSprite/Board/" + name);

    private static Sprite? Art(CharBlockType shape, string name) =>
        Art($"{shape.ToString().ToLowerInvariant()}-{name}");

    private static Vector2 TileGap(int side) => new(MathF.Round(58f / side));

    private static float TileHeight(CharBlockType shape, int side)
    {
        Func<int, Vector2, Vector2, Vector2, Vector2> cellSize =
            shape == CharBlockType.Hexagon ? CharLayoutUtil.CalcHeneycombCellSize : CharLayoutUtil.CalcQuareCellSize;
        return cellSize(CharLayoutUtil.HeightAxis, new Vector2(side), new Vector2(InnerSide), TileGap(side)).Y;
    }

    private static Vector2 BoxSize(CharArrayType type, float size)
    {
        var box = type.IsHoneycomb()
            ? Math.Min(TenInLine, size / CharLayoutUtil.COS_30) * new Vector2(1, CharLayoutUtil.COS_30)
            : new Vector2(size);
        return Display.IsTablet ? box * 1.15f : box;
    }

    /// <summary>The largest board comes first, because the first segment stands in for any larger one.</summary>
    private static T[] ForEachSize<T>(Func<string, int, T> segment) =>
    [
        .. from side in Enumerable.Range(1, LargestSide).Reverse()
           from size in SizesOfSide(side)
           select segment(size, side),
    ];

    /// <summary>Every drawn size with this longer side: blocked edges can make a board oblong.</summary>
    private static IEnumerable<string> SizesOfSide(int side) =>
        from columns in Enumerable.Range(1, side)
        from rows in Enumerable.Range(1, side)
        where Math.Max(columns, rows) == side
        select FormattableString.Invariant($"{columns}-{rows}");
}
