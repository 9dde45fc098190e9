/// <summary>
/// A carousel of equally wide pages on a scroll area. A swipe, or a tap on one side, turns one page, and the row
/// eases to it.
/// </summary>
public abstract class SlideViewBase : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float SettledDistance = 0.001f;

    /// <summary>
    /// The page that <see cref="CreateItems"/> repeats; its root carries a <see cref="NavigatorView"/>.
    /// </summary>
    public Template m_TemplateItem = null!;

    /// <summary>A release further than this from the press is a swipe, not a tap.</summary>
    public float m_SwipeThreshold = 30;

    public OptionDataList m_Values = new();

    private ScrollArea? scrollRect;
    private float targetNormailedPos;
    private int pressedIndex;

    /// <summary>Where this carousel is being pressed, relative to its pivot.</summary>
    private Vector2? pointerPressedPos;

    private bool moving;
    private int _currIndex;
    private bool currIndexChanged;

    /// <summary>The row has settled on a new page.</summary>
    public ValueChangeEvent onValueChanged { get; } = new();

    /// <summary>The current page changed, even during a drag. Also raised with 0 at the start.</summary>
    public ValueChangeEvent onValueChange { get; } = new();

    /// <summary>Raised on every movement of the row: 1 on a page, 0 halfway between two.</summary>
    public ValueFrameChangeEvent OnValueChangedEveryFrame { get; } = new();

    public List<OptionData> items => m_Values.values;

    public int itemCount => items.Count;

    public OptionData currItem => items[currIndex];

    public int currIndex
    {
        get => _currIndex;
        set
        {
            if (value == _currIndex)
                return;
            _currIndex = value;
            currIndexChanged = true;
            onValueChange.Invoke(value);
            ScrollToIndex(value);
        }
    }

    /// <summary>The part of the remaining way that the row covers in each frame.</summary>
    protected abstract float EasingFactor { get; }

    protected abstract bool IsPressed { get; set; }

    private float Position
    {
        get => scrollRect?.NormalizedPosition.X ?? 0;
        set => scrollRect?.NormalizedPosition = scrollRect.NormalizedPosition with { X = value };
    }

    public void DoPageChange(int change) => GoTo(currIndex + change);

    public void OnPointerDown(PointerEvent pointer)
    {
        moving = IsPressed = true;
        pressedIndex = GetIndexInViewport();
        pointerPressedPos = SceneObject.ToLocal(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointerPressedPos is not { } pressedAt)
            return;
        var x = SceneObject.ToLocal(pointer.Position).X;
        var travel = x - pressedAt.X;
        EndPress();
        GoTo(pressedIndex + Math.Sign(MathF.Abs(travel) > m_SwipeThreshold ? -travel : x));
    }

    /// <summary>Builds the row of pages. A template calls it once the pages and the carousel's size are set.</summary>
    public void CreateItems()
    {
        SceneObject.Find("Viewport")?.DestroyNow();
        var (viewport, content) = ScrollWindow.Create(SceneObject);
        SceneObject.GetOrAdd<Mask>();
        var area = SceneObject.GetOrAdd<ScrollArea>();
        (area.Viewport, area.Content, area.Vertical) = (viewport, content, false);
        content.Add<HorizontalLayout>().ChildAlignment = Alignment.MiddleCenter;

        var pageSize = SceneObject.Size;
        foreach (var option in items)
        {
            var page = m_TemplateItem.Instantiate(content);
            page.SetActive(true);
            QV_SceneObjectUtils.SetParentAndAlign(page, content);
            page.Name = "ItemView_" + option.caption;
            page.Get<NavigatorView>()?.SetData(option);
            pageSize.X = page.SizeDelta.X;
            page.Add<LayoutElement>(element => (element.MinWidth, element.MinHeight) = (pageSize.X, pageSize.Y));
        }

        content.SizeDelta = pageSize with { X = pageSize.X * itemCount };
    }

    protected override void OnStarted()
    {
        scrollRect = SceneObject.Get<ScrollArea>()
            ?? throw new InvalidOperationException($"{this} has no scroll area.");

        // Coasting or the wheel would leave the row between two pages.
        scrollRect.Inertia = false;
        scrollRect.WheelStep = 0;
        Position = targetNormailedPos = 0;
        onValueChange.Invoke(0);
        scrollRect.ValueChanged.AddListener(OnScrollRectValueChanged);
    }

    protected override void OnStep()
    {
        if (IsPressed || !moving)
            return;
        if (MathF.Abs(targetNormailedPos - Position) > SettledDistance)
        {
            Position = float.Lerp(Position, targetNormailedPos, EasingFactor);
            return;
        }

        Position = targetNormailedPos;
        moving = false;
        if (!currIndexChanged)
            return;
        currIndexChanged = false;
        onValueChanged.Invoke(currIndex);
    }

    // A carousel that is closed under the finger gets no release, and its press must not outlive it.
    protected override void OnDisabled()
    {
        if (pointerPressedPos is not null)
            EndPress();
    }

    private void EndPress() => (IsPressed, pointerPressedPos) = (false, null);

    private int ClampToPages(int index) => Math.Max(0, Math.Min(index, itemCount - 1));

    private int GetIndexInViewport() => ClampToPages((int)MathF.Round(Position * (itemCount - 1)));

    private void GoTo(int index)
    {
        index = ClampToPages(index);
        if (index == currIndex)
            ScrollToIndex(index);
        else
            currIndex = index;
    }

    private void ScrollToIndex(int index)
    {
        if (index < 0 || index >= itemCount)
            return;
        moving = true;
        targetNormailedPos = (float)index / Math.Max(1, itemCount - 1);
    }

    private void OnScrollRectValueChanged(Vector2 position)
    {
        OnValueChangedEveryFrame.Invoke(MathF.Abs(1 - 2 * Maths.Repeat(position.X * (itemCount - 1), 1)));
        if (IsPressed)
            currIndex = GetIndexInViewport();
    }

    /// <summary>The data of one page.</summary>
    public sealed class OptionData(string name = "", string path = "")
    {
        public string caption { get; set; } = name;

        public string source { get; set; } = path;

        public int tag { get; set; }

        /// <summary>In the how-to-play slides, the text key of the title.</summary>
        public string v1 { get; set; } = "";

        /// <summary>In the how-to-play slides, the text key of the body.</summary>
        public string v2 { get; set; } = "";
    }

    public sealed class OptionDataList
    {
        public List<OptionData> values { get; set; } = [];
    }

    public sealed class ValueChangeEvent : Signal<int>;

    public sealed class ValueFrameChangeEvent : Signal<float>;
}
