namespace QVUI;

// The arithmetic of the layout. A "line" is what scrolls by as one: an item of a list, a row or a column of a grid.
public partial class QV_GridView
{
    private readonly List<int> _inViewItemIndices = [];
    private readonly List<Vector2> itemsMeasuredSize = [];

    /// <summary>The running totals of measured height and spacing, as far as they have been needed.</summary>
    private readonly List<float> measuredOffsets = [0];

    private Vector2 contentSize;
    private Vector2 viewportSize;
    private Vector2 itemPreferredSizeAll;
    private LayoutGroup? layoutGroup;
    private int _layoutVertial;
    private int _layoutHorizontal;

    /// <summary>Items to a column; 0 or less is unbounded.</summary>
    public int layoutVertical { get => _layoutVertial; set => SetCount(ref _layoutVertial, value); }

    /// <summary>Items to a row; 0 or less is unbounded.</summary>
    public int layoutHorizontal { get => _layoutHorizontal; set => SetCount(ref _layoutHorizontal, value); }

    /// <summary>The indices of the items in sight, ascending.</summary>
    public IReadOnlyList<int> inViewItemIndices => _inViewItemIndices;

    private bool IsGrid => _layoutHorizontal > 1 || _layoutVertial > 1;

    private Axis ScrollAxis => _layoutHorizontal <= 0 && _layoutVertial >= 1 ? Axis.Horizontal : Axis.Vertical;

    private Axis CrossAxis => ScrollAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    private int ItemsPerLine => Math.Max(1, ScrollAxis == Axis.Horizontal ? _layoutVertial : _layoutHorizontal);

    private int LineCount => (itemCount + ItemsPerLine - 1) / ItemsPerLine;

    private bool UsesMeasuredSizes => m_UseMeasuredItemSize && !IsGrid && ScrollAxis == Axis.Vertical;

    private Vector2 Pitch => m_itemSize + m_spacing;

    /// <returns>The column and the row; both -1 for an index outside the items.</returns>
    public int[] ItemLayoutIndexOf(int index)
    {
        if (!HasIndex(index))
            return [-1, -1];
        var (line, place) = Math.DivRem(index, ItemsPerLine);
        return ScrollAxis == Axis.Horizontal ? [line, place] : [place, line];
    }

    /// <inheritdoc cref="ItemLayoutIndexOf(int)"/>
    public int[] ItemLayoutIndexOf(GridItem item) => ItemLayoutIndexOf(ItemIndexOf(item));

    private float Along(Vector2 vector) => vector[(int)ScrollAxis];

    private float Across(Vector2 vector) => vector[(int)CrossAxis];

    private Vector2 Compose(float along, float across) =>
        ScrollAxis == Axis.Horizontal ? new(along, across) : new(across, along);

    private void SetCount(ref int count, int value)
    {
        count = value;
        if (!viewInited)
            return;
        ChangeLayout();
        Remeasure();
    }

    private void ChangeLayout()
    {
        layoutGroup?.DestroyNow();
        if (IsGrid)
        {
            layoutGroup = itemPanel.Add<GridLayout>(grid =>
            {
                (grid.CellSize, grid.Spacing) = (m_itemSize, m_spacing);
                (grid.StartAxis, grid.CellsPerLine) = (CrossAxis, ItemsPerLine);
            });
        }
        else
        {
            LinearLayout list = ScrollAxis == Axis.Horizontal
                ? itemPanel.Add<HorizontalLayout>()
                : itemPanel.Add<VerticalLayout>();
            list.Spacing = Along(m_spacing);
            layoutGroup = list;
        }

        layoutGroup.Padding = m_padding;
    }

    private void UpdateMeasuredSizes(ListChangedKind kind, ListCollection<GridItem>.ListChangedValue value)
    {
        if (kind == ListChangedKind.Clear)
            itemsMeasuredSize.Clear();
        else if (kind == ListChangedKind.Remove)
            itemsMeasuredSize.RemoveAt(value.index);
        else
            itemsMeasuredSize.Insert(value.index, typicalItemView.MeasureSize(value.data));

        var stillTrue = Math.Min(value.index + 1, measuredOffsets.Count);
        measuredOffsets.RemoveRange(stillTrue, measuredOffsets.Count - stillTrue);
    }

    /// <summary>The distance from the start of the first line to the start of this one.</summary>
    private float LineOffset(int line)
    {
        if (!UsesMeasuredSizes)
            return Along(Pitch) * line;
        while (measuredOffsets.Count <= line)
            measuredOffsets.Add(measuredOffsets[^1] + itemsMeasuredSize[measuredOffsets.Count - 1].Y + m_spacing.Y);
        return measuredOffsets[line];
    }

    /// <summary>The padded length of the lines from one up to, and without, another.</summary>
    private float LengthOfLines(int first, int end) =>
        m_padding.Total(ScrollAxis) + LineOffset(end) - LineOffset(first) - Along(m_spacing);

    private float GridBreadth() => m_padding.Total(CrossAxis) + Across(Pitch) * ItemsPerLine - Across(m_spacing);

    private void CalcContentSize() =>
        contentSize = Compose(LengthOfLines(0, LineCount), Math.Max(IsGrid ? GridBreadth() : 0, Across(viewportSize)));

    private void CalcInViewItems()
    {
        var (first, end) = IsGrid ? GridLinesInView() : ListLinesInView();
        itemPreferredSizeAll = Compose(LengthOfLines(first, end), IsGrid ? GridBreadth() : Across(m_itemSize));
        _inViewItemIndices.Clear();
        for (var index = first * ItemsPerLine; index < Math.Min(end * ItemsPerLine, itemCount); index++)
            _inViewItemIndices.Add(index);
    }

    private (int First, int End) GridLinesInView()
    {
        // Padding wider than the spacing keeps a line in sight for that much longer.
        var lag = Math.Max(0, m_padding.Leading(ScrollAxis) - Along(m_spacing));
        var first = Math.Max(0, (int)((Along(ScrolledDistance) - lag) / Along(Pitch)));
        return (first, first + (int)MathF.Ceiling(Along(viewportSize + m_spacing) / Along(Pitch)) + 1);
    }

    private (int First, int End) ListLinesInView()
    {
        var nearEdge = Along(ScrolledDistance) - m_padding.Leading(ScrollAxis);
        var (first, end) = (0, itemCount);
        while (first < end)
        {
            var middle = (first + end) / 2;
            var endsAt = LineOffset(middle + 1) - Along(m_spacing);
            (first, end) = endsAt > nearEdge ? (first, middle) : (middle + 1, end);
        }

        while (end < itemCount && LineOffset(end) <= nearEdge + Along(viewportSize))
            end++;
        return (first, end);
    }

    /// <summary>Sizes the panel that holds the views, and moves it to the place of the first one.</summary>
    private void PlaceItemPanel()
    {
        var needed = Vector2.Max(viewportSize, itemPreferredSizeAll);
        itemPanel.SizeDelta = IsGrid ? needed : Compose(Along(needed), Across(viewportSize));
        if (_inViewItemIndices is [var first, ..])
            itemPanel.AnchoredPosition = Compose(LineOffset(first / ItemsPerLine), 0) * new Vector2(1, -1);

        // The panel is often longer than its views; centring them in it would make them jump as lines come and go.
        var alignment = (int)m_itemAlignment;
        if (IsGrid || Along(contentSize) > Along(viewportSize))
            alignment = ScrollAxis == Axis.Vertical ? alignment % 3 : alignment / 3 * 3;
        layoutGroup?.ChildAlignment = (Alignment)alignment;
    }
}
