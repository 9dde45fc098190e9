using System.Collections;

// The letter grid: sizing, making and placing the tiles, and their arrival and departure.
public partial class CoreController
{
    /// <summary>Frames between a board's rebuilding and the return of its tiles.</summary>
    private const int ReenterDelayFrames = 5;

    private static readonly Vector2 HoneycombSpacingRatio = new(0.05f, 0.05f);

    /// <summary>One tile for each cell, from the bottom left, row by row.</summary>
    public readonly List<CharButton> charButtons = [];

    private int lastMapSize;

    /// <summary>The shape of the tiles in use, which is the previous level's until new ones are made.</summary>
    private CharBlockType tileShape;

    /// <summary>Columns and rows as drawn, without the edge lines that are wholly blocked.</summary>
    private Vector2 realMapSize;

    /// <summary>The lines left out at the left and bottom, less those left out at the right and top.</summary>
    private Vector2 mapOffset;

    private ArrayLayout CurrentLayout => GetArrayLayout(arrayType);

    private Vector2 CurrentSpacing => GetArrayLayoutSegment(arrayType, realMapSize, CurrentLayout.refAxis).spacing;

    /// <summary>Measures the part of a map that is drawn: all but its wholly blocked edge rows and columns.</summary>
    public static void CalcRealMapSize(char[,] map, out Vector2 realSize, out Vector2 mapOffset)
    {
        var rows = Enumerable.Range(0, map.GetLength(0));
        var columns = Enumerable.Range(0, map.GetLength(1));
        var nearEdges = new Vector2(BlockedColumns(columns), BlockedRows(rows));
        var farEdges = new Vector2(BlockedColumns(columns.Reverse()), BlockedRows(rows.Reverse()));
        realSize = new Vector2(map.GetLength(1), map.GetLength(0)) - nearEdges - farEdges;
        mapOffset = nearEdges - farEdges;

        int BlockedRows(IEnumerable<int> order) =>
            order.TakeWhile(row => columns.All(column => map[row, column] == LevelInfo.HOLD_CHAR)).Count();

        int BlockedColumns(IEnumerable<int> order) =>
            order.TakeWhile(column => rows.All(row => map[row, column] == LevelInfo.HOLD_CHAR)).Count();
    }

    /// <summary>Fixes the tile size, the answer box size and the styles of the current level.</summary>
    public void InitViewParams()
    {
        var layout = CurrentLayout;
        layout.aspectRatio = arrayType switch
        {
            CharArrayType.Square => realMapSize.X / realMapSize.Y,
            CharArrayType.Honeycomb => CharLayoutUtil.CalcHoneycombAspectRatio(realMapSize, HoneycombSpacingRatio),
            _ => 1,
        };
        var longerSide = new Vector2(Math.Max(1, Math.Max(realMapSize.X, realMapSize.Y)));
        layout.cellSize = arrayType.IsHoneycomb()
            ? CharLayoutUtil.CalcHeneycombCellSize(layout.refAxis, longerSide, layout.InnerBounds, CurrentSpacing)
            : CharLayoutUtil.CalcQuareCellSize(layout.refAxis, longerSide, layout.InnerBounds, CurrentSpacing);

        SetBestFitAnsSegment();

        var shape = GetBlockType();
        var tileArt = GetCharBtnStyleSegment(shape, realMapSize, layout.refAxis);
        GetCharButtonStyle(shape).currSegment = tileArt;
        var boxStyle = GetAnswerBoxStyle(shape);
        boxStyle.currSegment = FindBestFitAnsStyle(CalcRoundAngleRatio(layout.cellSize, tileArt), boxStyle);
        if (m_IntoAnsboxParam.fitAnsboxSize)
            boxStyle.currSegment.fontSize = tileArt.fontSize;
    }

    /// <summary>Binds a tile to each cell and places it; with needAnim, shrunk and ready to enter.</summary>
    public void GenerateCharButtons(bool needAnim)
    {
        // A found word's flight may have been cut short, leaving its tiles on the animation layer.
        BringTilesHome();
        if (mapSize != lastMapSize || charButtons.Count != map.Length || tileShape != GetBlockType())
            ReplaceTiles();

        var style = GetCharButtonStyle(tileShape);
        for (var i = 0; i < charButtons.Count; i++)
        {
            charButtons[i].Init(this, charItemMap[i / mapSize, i % mapSize], CurrentLayout.cellSize, style);
            if (needAnim)
                charButtons[i].PrepareAnim(CharButton.ENTER);
        }
        LayoutCharButtons();
    }

    /// <summary>Places the tiles so that the drawn ones are centred, and makes those places their homes.</summary>
    public void LayoutCharButtons()
    {
        SetContainerSize(CurrentLayout);

        var (cell, spacing) = (CurrentLayout.cellSize, CurrentSpacing);
        SceneObject[] tiles = [.. charButtons.Select(tile => tile.SceneObject)];
        var offset = mapOffset * (cell + spacing) / -2;
        if (arrayType.IsHoneycomb())
        {
            offset.X = mapOffset.X * (cell.X + spacing.X / CharLayoutUtil.COS_30) * 0.75f / -2;
            CharLayoutUtil.LayoutHoneycomb(m_CharContainer, tiles, mapSize, cell, spacing, offset);
        }
        else
        {
            CharLayoutUtil.LayoutSquare(m_CharContainer, tiles, mapSize, cell, spacing, offset);
        }
        charButtons.ForEach(tile => tile.MarkOrigPos());
    }

    /// <summary>Gives the board's frame the layout's size, keeping its lower edge where it is.</summary>
    public void SetContainerSize(ArrayLayout arrLayout)
    {
        var frame = m_CharContainer.Parent!;
        var growth = arrLayout.bounds.Y - frame.SizeDelta.Y;
        frame.SizeDelta = arrLayout.bounds;
        frame.LocalPosition += new Vector3(0, growth / 2, 0);
    }

    /// <summary>Puts every tile at its home and shows what its cell holds now.</summary>
    public void UpdateCharButtonsDisplay()
    {
        foreach (var tile in charButtons)
        {
            tile.SceneObject.LocalPosition = new Vector3(tile.origPos, 0);
            tile.UpdateCharDisplay();
        }
    }

    public void PrepareAllButtonsForEnter()
    {
        Log.Info("PlayEnterAnim .. ");
        charButtons.ForEach(tile => tile.PrepareAnim(CharButton.ENTER));
    }

    public float GetCharEnterDuration() => m_CharEnterParam.timeCurveByCount.Evaluate(charButtons.Count);

    /// <summary>Locks the board, grows the tiles a row a frame from the top, calls back and unlocks it.</summary>
    public void PlayCharEnterAnim(Action? callback, int delayFrames) =>
        StartRoutine(FinishCharEnterAnim(callback, delayFrames));

    /// <summary>Locks the board and shrinks the tiles away, from the top right.</summary>
    public void PlayCharExitAnim(Action? callback) => StartRoutine(FinishCharExitAnim(callback));

    private IEnumerator FinishCharEnterAnim(Action? callback, int delayFrames)
    {
        interactable = false;
        for (var frame = 0; frame < delayFrames; frame++)
            yield return null;

        var duration = m_CharEnterParam.growUpCurveByLine.Evaluate(mapSize);
        for (var i = charButtons.Count - 1; i >= 0; i--)
        {
            AnimateUnlessEmpty(charButtons[i], CharButton.ENTER, duration, m_CharEnterParam.curve);
            if (charButtons[i].data.y == 0)
                yield return null;
        }

        callback?.Invoke();
        interactable = true;
    }

    private IEnumerator FinishCharExitAnim(Action? callback)
    {
        interactable = false;
        var count = charButtons.Count;
        var interval = m_CharExitParam.intervalCurveByCount.Evaluate(count);
        var duration = m_CharExitParam.timeCurveByCount.Evaluate(count);
        for (var i = count - 1; i >= 0; i--)
        {
            if (interval > 0)
            {
                var dropped = m_CharExitParam.intervalCurve.Evaluate(i / Math.Max(1f, count - 1));
                yield return Wait.Seconds(interval * (1 - Math.Clamp(dropped, 0, 1)));
            }
            AnimateUnlessEmpty(charButtons[i], CharButton.EXIT, duration, m_CharExitParam.curve);
        }

        yield return Wait.Seconds(duration + 0.1f);
        callback?.Invoke();
    }

    private static void AnimateUnlessEmpty(CharButton tile, string animation, float duration, Curve curve)
    {
        if (!tile.data.IsNullChar())
            tile.PlayAnim(animation, duration, curve);
    }

    /// <summary>Ends whatever the tiles are doing and shows the cells as they stand.</summary>
    private void BringTilesHome()
    {
        foreach (var tile in charButtons)
        {
            Adopt(m_CharContainer, tile.SceneObject);
            tile.Reset();
        }
        UpdateCharButtonsDisplay();
    }

    private void ReplaceTiles()
    {
        foreach (var tile in charButtons)
        {
            tile.clickTrigger.onDown.RemoveListener(OnCharBtnClick);
            tile.hoverTrigger.onEnter.RemoveListener(OnCharBtnPointerEnter);
            m_CellPool.BackCharButton(tile, tileShape);
        }
        charButtons.Clear();

        tileShape = GetBlockType();
        foreach (var cell in charItemMap)
        {
            var tile = m_CellPool.FetchCharButton(tileShape);
            tile.SceneObject.Name = FormattableString.Invariant($"CharButton{cell.x}_{cell.y}");
            Adopt(m_CharContainer, tile.SceneObject);
            tile.clickTrigger.onDown.AddListener(OnCharBtnClick);
            tile.hoverTrigger.onEnter.AddListener(OnCharBtnPointerEnter);
            charButtons.Add(tile);
        }
    }

    // Local values are kept: the screen may be in the middle of a transition that scales or turns it.
    private static void Adopt(SceneObject parent, SceneObject child)
    {
        child.SetParent(parent);
        child.LocalScale = Vector3.One;
    }
}
