namespace QVUI;

/// <summary>
/// A list or grid of any length that holds a view only for each item in sight. Call <see cref="Init"/> once, then add
/// the items.
/// </summary>
public partial class QV_GridView : Component, IQV_CostomData
{
    /// <summary>The template of one item view; without it, the built-in one is used.</summary>
    [LayoutSerializable]
    public Template? m_itemTemplate;

    /// <summary>In a vertical list, takes each item's height from the item view's <c>MeasureSize</c>.</summary>
    public bool m_UseMeasuredItemSize;

    [LayoutSerializable]
    public Vector2 m_itemSize = new(160, 42);

    public Vector2 m_spacing = new(10, 10);
    public Padding m_padding;

    /// <summary>
    /// Along the scrolling axis it holds only for a list that fits; elsewhere the position is computed.
    /// </summary>
    public Alignment m_itemAlignment = Alignment.MiddleCenter;

    /// <summary>Whether <see cref="Init"/> gives the object a scroll area when it has none.</summary>
    public bool m_HasScrollRect = true;

    public bool m_ScrollEnabled = true;
    public ScrollPolicy m_horizontalScroll;
    public ScrollPolicy m_verticalScroll;

    /// <summary>Items to a column at the start; 0 or less is unbounded.</summary>
    public int m_layoutVertical;

    /// <summary>Items to a row at the start; 0 or less is unbounded.</summary>
    public int m_layoutHorizontal = 1;

    public AnimParam m_AnimParam = new();

    private SceneObject viewport = null!;
    private SceneObject content = null!;
    private SceneObject itemPanel = null!;
    private bool viewInited;
    private bool requestUpdateItems;
    private bool _interactable = true;
    private float _alpha = 1;
    private CanvasGroup? _canvasGroup;

    public GridViewItemEvent onItemPointerClick { get; } = new();

    public GridViewItemEvent onItemPointerEnter { get; } = new();

    public GridViewItemEvent onItemPointerExit { get; } = new();

    /// <summary>The item's view is being released.</summary>
    public GridViewItemEvent onItemRemoveFromView { get; } = new();

    /// <summary>The item got a new view, which is about to be bound to it.</summary>
    public GridViewItemEvent onItemCommit { get; } = new();

    /// <summary>Raised with <see cref="selectedIndex"/>.</summary>
    public GridViewEvent onSelectChanged { get; } = new();

    public Vector2 itemSize => m_itemSize;

    public Vector2 spacing => m_spacing;

    public Padding padding => m_padding;

    public CanvasGroup canvasGroup => _canvasGroup ??= SceneObject.GetCanvasGroup();

    public float alpha
    {
        get => _alpha;
        set
        {
            if (value != _alpha)
                canvasGroup.Alpha = _alpha = value;
        }
    }

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (value != _interactable)
                canvasGroup.Interactable = canvasGroup.BlocksRaycasts = _interactable = value;
        }
    }

    public void Init()
    {
        InitItemSize();
        if (viewInited)
            return;
        InitView();
        _dataCollection.OnListChanged += OnCollectionChanged;
        requestUpdateItems = true;
    }

    /// <summary>Makes the items as wide as the canvas.</summary>
    public void InitItemSize() => m_itemSize.X = ScreenUtils.GetCanvasRect().Width;

    /// <summary>Does at once what would otherwise wait for the end of the frame.</summary>
    public void UpdateNow()
    {
        requestUpdateItems = true;
        ServeRequests();
    }

    // Late, so that content which coasted in this frame has its views before it is drawn.
    protected override void OnLateStep()
    {
        ServeRequests();
        UpdateItemsAnim();
    }

    // The size may have changed while the grid was inactive, and so was not told.
    protected override void OnEnabled() => OnRectChanged();

    protected override void OnRectChanged()
    {
        if (viewInited && viewport.Size != viewportSize)
            Remeasure();
    }

    private void InitView()
    {
        (viewport, content) = ScrollWindow.Create(SceneObject);
        viewport.Add<Mask>();

        // Under any scrollbars of the template.
        viewport.SetAsFirstSibling();
        itemPanel = ScrollWindow.CreateTopLeftChild("ItemPanel", content);
        CreateTypicalView();
        InitScrollRect();
        contentSize = viewportSize = itemPreferredSizeAll = viewport.Size;
        (_layoutVertial, _layoutHorizontal) = (m_layoutVertical, m_layoutHorizontal);
        ChangeLayout();
        if (m_UseMeasuredItemSize)
            itemsMeasuredSize.AddRange(_dataCollection.Select(typicalItemView.MeasureSize));
        viewInited = true;
    }

    private void Remeasure()
    {
        viewportSize = viewport.Size;
        CalcContentSize();
        SetScrollRectEnabled();
        requestUpdateItems = true;
    }

    private void ServeRequests()
    {
        if (!viewInited)
            return;
        if (requestUpdateItems)
        {
            requestUpdateItems = false;
            UpdateItems();
        }

        if (requestPosScrollRect)
            ApplyScrollPosition();
    }

    /// <summary>When a scrollbar shows.</summary>
    public enum ScrollPolicy
    {
        /// <summary>As the template has it.</summary>
        None,

        /// <summary>Only while there is something to scroll.</summary>
        Auto,
        Show,
    }

    public sealed class AnimParam
    {
        public bool autoItemEnterAnim = true;
    }

    public sealed class GridViewItemEvent : Signal<GridItem>;

    public sealed class GridViewEvent : Signal<int>;
}
