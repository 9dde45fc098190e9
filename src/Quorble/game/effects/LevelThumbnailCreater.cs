using System.Collections;
using ArrayLayout = CoreController.ArrayLayout;

/// <summary>
/// Draws the small boards of the level list. Each is a mesh of one quad to a cell over a single atlas of letter tiles,
/// which is drawn once, at the start.
/// </summary>
public sealed partial class LevelThumbnailCreater : Component
{
    /// <summary>The side of one block, in canvas units, while the atlas is drawn.</summary>
    public const float BlockSize = 128;

    private const string charSet = "ABCDEFGHIJKLMNOPQRSTUVXWYZ";
    private const int AtlasColumns = 8;
    private const float HoneycombGapRatio = 0.05f;

    /// <summary>At least one. Each is named after the board type that it serves; the first serves all others.</summary>
    public ArrayLayout[] m_ArrayLayouts = [];

    /// <summary>Its root carries a <see cref="ThumbnailCharBlock"/>.</summary>
    public Template m_BlockTemplate = null!;

    /// <summary>Not used: honeycombs share the atlas of the square boards.</summary>
    public Template? m_BlockHexaTemplate;

    /// <summary>Holds the blocks, out of sight, until the atlas is drawn.</summary>
    public SceneObject m_BlockContainer = null!;

    public Vector2 texSize = new(512, 512);

    /// <summary>The atlas. One that is set beforehand is kept if it has the right size.</summary>
    public Surface? camTexture;

    private bool inited;

    public static LevelThumbnailCreater instance =>
        field.IsAlive() ? field : field = Scenes.FindComponent<LevelThumbnailCreater>()!;

    public void Init()
    {
        if (inited)
            return;
        inited = true;

        for (var cell = 0; cell < AtlasColumns * AtlasColumns; cell++)
        {
            var block = m_BlockTemplate.Instantiate<ThumbnailCharBlock>(m_BlockContainer);
            block.SceneObject.Name = "Char";
            block.SceneObject.LocalScale = Vector3.One;
            var fromCentre = PlaceOf(cell) - new Vector2((AtlasColumns - 1) / 2f);
            block.SceneObject.LocalPosition = new Vector3(fromCentre * BlockSize, 0);
            block.SetText(cell < charSet.Length ? charSet[cell] : LevelInfo.SPACE_CHAR);
        }

        StartRoutine(FinishInit());
    }

    /// <summary>Fills a mesh with a level's board, centred on its letters; without a level it stays empty.</summary>
    public void PopulateGraphicMesh(MeshBuilder mesh, LevelInfo? levelInfo)
    {
        mesh.Clear();
        if (levelInfo is null)
            return;

        (var centres, var cellSize) = LayOut(levelInfo);
        var half = cellSize / 2;
        for (var cell = 0; cell < centres.Length; cell++)
        {
            var centre = centres[cell];
            var uv = UVOfChar(levelInfo.queue[cell]);
            mesh.AddQuad(
                GetVboSingle(centre + half, uv[0]),
                GetVboSingle(centre + (half with { X = -half.X }), uv[1]),
                GetVboSingle(centre - half, uv[2]),
                GetVboSingle(centre + (half with { Y = -half.Y }), uv[3]));
        }
    }

    private static Vector2 PlaceOf(int cell) => new(cell % AtlasColumns, cell / AtlasColumns);

    private static Vertex GetVboSingle(Vector2 position, Vector2 uv) => new(position, Color.White, uv);

    /// <summary>From the top right, counter-clockwise. What is no letter gets the atlas's empty corner.</summary>
    private static Vector2[] UVOfChar(char c)
    {
        const float Side = 1f / AtlasColumns;
        var cell = charSet.IndexOf(c);
        if (cell < 0)
            return new Vector2[4];

        var corner = PlaceOf(cell) * Side;
        return [corner + new Vector2(Side), corner + new Vector2(0, Side), corner, corner + new Vector2(Side, 0)];
    }

    private (Vector2[] Centres, Vector2 CellSize) LayOut(LevelInfo level)
    {
        var side = level.mapSize;
        CoreController.CalcRealMapSize(BoardRules.ToMap(level.queue, side), out var realSize, out var trimmed);

        var fitsAsHoneycomb = level.arrayType == CharArrayType.Honeycomb;
        var layout = GetArrayLayout(level.arrayType);
        layout.aspectRatio = fitsAsHoneycomb
            ? CharLayoutUtil.CalcHoneycombAspectRatio(realSize, new Vector2(HoneycombGapRatio))
            : realSize.X / realSize.Y;
        var axis = layout.refAxis;
        var spacing = GetArrayLayoutSegment(level.arrayType, realSize, axis).spacing;
        var grid = new Vector2(MathF.Max(realSize.X, realSize.Y));
        var cellSize = layout.cellSize = fitsAsHoneycomb
            ? CharLayoutUtil.CalcHeneycombCellSize(axis, grid, layout.bounds, spacing)
            : CharLayoutUtil.CalcQuareCellSize(axis, grid, layout.bounds, spacing);

        var centres = new Vector2[side * side];
        var offset = trimmed * (cellSize + spacing) / -2;
        if (level.arrayType.IsHoneycomb())
        {
            offset.X = trimmed.X * (cellSize.X + (spacing.X / CharLayoutUtil.COS_30)) * -0.75f / 2;
            CharLayoutUtil.LayoutHoneycomb(default, centres, side, cellSize, spacing, offset);
        }
        else
        {
            CharLayoutUtil.LayoutSquare(default, centres, side, cellSize, spacing, offset);
        }

        return (centres, cellSize);
    }

    private IEnumerator FinishInit()
    {
        (var width, var height) = ((int)texSize.X, (int)texSize.Y);
        if (camTexture is null || camTexture.Width != width || camTexture.Height != height)
        {
            camTexture?.Release();
            camTexture = new Surface(width, height);
        }

        yield return Wait.EndOfFrame;
        m_BlockContainer.SizeDelta = new Vector2(AtlasColumns * BlockSize);
        camTexture.Capture(m_BlockContainer);
        foreach (var block in m_BlockContainer.Children.Reverse())
            block.Destroy();
        m_BlockContainer.Parent?.SetActive(false);
    }
}
