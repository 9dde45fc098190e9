namespace QVUI;

// The scroll position, and how the grid and its scroll area follow each other.
public partial class QV_GridView
{
    /// <summary>From 0 to 1 along each axis; y is 1 at the top.</summary>
    private Vector2 normalizedPosition = Vector2.One;

    private ScrollArea? scrollRect;

    /// <summary>The scroll area has yet to be given <see cref="normalizedPosition"/>; its notices are stale.</summary>
    private bool requestPosScrollRect;

    public bool scrollEnabled
    {
        get => m_ScrollEnabled;
        set
        {
            if (value == m_ScrollEnabled)
                return;
            m_ScrollEnabled = value;
            SetScrollRectEnabled();
        }
    }

    private Vector2 ScrollRange => Vector2.Max(contentSize - viewportSize, Vector2.Zero);

    /// <summary>How far the content has moved to the left and up.</summary>
    private Vector2 ScrolledDistance =>
        Vector2.Clamp(new(normalizedPosition.X, 1 - normalizedPosition.Y), Vector2.Zero, Vector2.One) * ScrollRange;

    /// <summary>Of the vertical lists, only this form can be scrolled to an item; the others stay at the top.</summary>
    private bool IsOneColumn => _layoutHorizontal == 1 && _layoutVertial <= 0;

    /// <summary>Scrolls until the item starts the visible area, as far as the content allows.</summary>
    public void ScrollTo(int index)
    {
        index = ClampToItems(index);
        normalizedPosition = GetItemNormalPosition(index);
        if (IsGrid || ScrollAxis == Axis.Horizontal)
        {
            var cell = ItemLayoutIndexOf(index);
            normalizedPosition = PositionAt(Pitch * new Vector2(cell[0], cell[1]));
        }

        requestUpdateItems = requestPosScrollRect = true;
    }

    /// <inheritdoc cref="ScrollTo(int)"/>
    public void ScrollTo(GridItem item) => ScrollTo(ItemIndexOf(item));

    /// <summary>The position to which a vertical list scrolls for the item; (1, 1) in every other layout.</summary>
    public Vector2 GetItemNormalPosition(int index)
    {
        if (!IsOneColumn)
            return Vector2.One;
        var distance = LineOffset(ClampToItems(index)) + (UsesMeasuredSizes ? 0 : m_padding.Top - m_spacing.Y);
        return PositionAt(new Vector2(0, distance)) with { X = 1 };
    }

    public void OnScrollChagned(Vector2 position)
    {
        if (requestPosScrollRect || position == normalizedPosition)
            return;
        normalizedPosition = position;
        requestUpdateItems = true;
    }

    private int ClampToItems(int index) => Math.Max(0, Math.Min(index, itemCount - 1));

    private Vector2 PositionAt(Vector2 distance)
    {
        var range = ScrollRange;
        return new Vector2(
            range.X > 0 ? Maths.Clamp01(distance.X / range.X) : 1,
            range.Y > 0 ? Maths.Clamp01(1 - distance.Y / range.Y) : 1);
    }

    private void InitScrollRect()
    {
        scrollRect = m_HasScrollRect ? SceneObject.GetOrAdd<ScrollArea>() : SceneObject.Get<ScrollArea>();
        if (scrollRect is null)
            return;
        scrollRect.Viewport = viewport;
        scrollRect.Content = content;
        scrollRect.WheelStep = Pitch.Y;
        scrollRect.VerticalBar = FindScrollbar("Scrollbar Vertical", m_verticalScroll);
        scrollRect.HorizontalBar = FindScrollbar("Scrollbar Horizontal", m_horizontalScroll);
        scrollRect.NormalizedPosition = normalizedPosition;
        scrollRect.Enabled = m_ScrollEnabled;
        scrollRect.ValueChanged.AddListener(OnScrollChagned);
    }

    private Scrollbar? FindScrollbar(string name, ScrollPolicy policy)
    {
        var bar = SceneObject.Find(name)?.Get<Scrollbar>();
        if (policy != ScrollPolicy.None)
            bar?.AutoHide = policy == ScrollPolicy.Auto;
        return bar;
    }

    private void SetScrollRectEnabled()
    {
        if (!viewInited || scrollRect is null)
            return;
        scrollRect.Enabled = m_ScrollEnabled;
        scrollRect.Horizontal = contentSize.X > viewportSize.X;
        scrollRect.Vertical = true;
    }

    private void ResizeContent()
    {
        content.SizeDelta = contentSize;

        // With a new length, the place where the content stands is another fraction of the range.
        if (scrollRect is null)
            content.AnchoredPosition = ScrolledDistance * new Vector2(-1, 1);
        else if (!requestPosScrollRect)
            normalizedPosition = scrollRect.NormalizedPosition;
    }

    private void ApplyScrollPosition()
    {
        SetScrollRectEnabled();
        scrollRect?.NormalizedPosition = normalizedPosition;
        requestPosScrollRect = false;
    }
}
