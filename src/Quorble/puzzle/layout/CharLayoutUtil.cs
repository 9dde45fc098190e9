/// <summary>
/// The geometry of square and honeycomb grids, for the board and its thumbnails. A map size is (columns, rows).
/// Hexagons have a flat top; their columns overlap by a quarter of a tile, and odd columns stand half a row higher.
/// </summary>
public static class CharLayoutUtil
{
    /// <summary>A hexagon's height over its width.</summary>
    public const float COS_30 = 0.8660254f;

    /// <summary>The reference axis of a grid that is limited by the width it has.</summary>
    public const int WidthAxis = 1;

    /// <summary>The reference axis of a grid that is limited by the height it has.</summary>
    public const int HeightAxis = 2;

    /// <summary>A honeycomb's width over its height, with the spacing given in tile widths.</summary>
    public static float CalcHoneycombAspectRatio(Vector2 mapSize, Vector2 spacingRatio) =>
        (0.25f + 0.75f * mapSize.X + (mapSize.X - 1) * spacingRatio.X)
        / ((COS_30 + spacingRatio.Y) / 2 + COS_30 * mapSize.Y + (mapSize.Y - 1) * spacingRatio.Y);

    public static Vector2 CalcSquareLayoutBounds(Vector2 mapSize, Vector2 cellSize, Vector2 spacing) =>
        (cellSize + spacing) * mapSize - spacing;

    public static Vector2 CalcHoneycombLayoutBounds(Vector2 mapSize, Vector2 cellSize, Vector2 spacing)
    {
        var pitch = HoneycombPitch(cellSize, spacing);
        return pitch * (mapSize - Vector2.One) + cellSize + new Vector2(0, pitch.Y / 2);
    }

    public static Vector2 CalcQuareCellSize(int refAxis, Vector2 mapSize, Vector2 bounds, Vector2 spacing)
    {
        var length = refAxis == HeightAxis ? bounds.Y : bounds.X;
        return (new Vector2(length) + spacing) / mapSize - spacing;
    }

    public static Vector2 CalcHeneycombCellSize(int refAxis, Vector2 mapSize, Vector2 bounds, Vector2 spacing)
    {
        if (refAxis == HeightAxis)
        {
            var height = (bounds.Y + spacing.Y) / (mapSize.Y + 0.5f) - spacing.Y;
            return new Vector2(height / COS_30, height);
        }

        var gap = spacing.X / COS_30;
        var width = (bounds.X + gap / 2) / (0.25f + 0.75f * mapSize.X) - gap;
        return new Vector2(width, COS_30 * width);
    }

    /// <summary>Fills in the centres of a grid around an offset, from the bottom left, row by row.</summary>
    public static void LayoutSquare(
        Rect contRect, Vector2[] positions, int colcount, Vector2 cellSize, Vector2 spacing, Vector2 offset) =>
        LayoutGrid(positions, colcount, cellSize + spacing, oddColumnRise: 0, offset);

    /// <inheritdoc cref="LayoutSquare(Rect, Vector2[], int, Vector2, Vector2, Vector2)"/>
    public static void LayoutHoneycomb(
        Rect contRect, Vector2[] positions, int colcount, Vector2 cellSize, Vector2 spacing, Vector2 offset)
    {
        var pitch = HoneycombPitch(cellSize, spacing);
        LayoutGrid(positions, colcount, pitch, oddColumnRise: pitch.Y / 2, offset);
    }

    /// <summary>Anchors objects on a grid around an offset, from the bottom left, row by row.</summary>
    public static void LayoutSquare(
        SceneObject container, SceneObject[] transforms, int colcount, Vector2 cellSize, Vector2 spacing,
        Vector2 offset) =>
        Place(transforms, positions => LayoutSquare(container.Rect, positions, colcount, cellSize, spacing, offset));

    /// <inheritdoc cref="LayoutSquare(SceneObject, SceneObject[], int, Vector2, Vector2, Vector2)"/>
    public static void LayoutHoneycomb(
        SceneObject container, SceneObject[] transforms, int colcount, Vector2 cellSize, Vector2 spacing,
        Vector2 offset) =>
        Place(transforms, positions => LayoutHoneycomb(container.Rect, positions, colcount, cellSize, spacing, offset));

    private static Vector2 HoneycombPitch(Vector2 cellSize, Vector2 spacing) =>
        new(0.75f * cellSize.X + spacing.X / COS_30, cellSize.Y + spacing.Y);

    private static void LayoutGrid(Vector2[] positions, int columns, Vector2 pitch, float oddColumnRise, Vector2 offset)
    {
        if (positions.Length == 0)
            return;

        var rows = (positions.Length + columns - 1) / columns;
        var first = offset - (pitch * new Vector2(columns - 1, rows - 1) + new Vector2(0, oddColumnRise)) / 2;
        for (var i = 0; i < positions.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            positions[i] = first + pitch * new Vector2(column, row) + new Vector2(0, column % 2 * oddColumnRise);
        }
    }

    private static void Place(SceneObject[] objects, Action<Vector2[]> layOut)
    {
        var positions = new Vector2[objects.Length];
        layOut(positions);
        for (var i = 0; i < objects.Length; i++)
            objects[i].AnchoredPosition = positions[i];
    }
}
