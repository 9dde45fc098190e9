namespace QVUI;

// Making, ordering and releasing the views of the items in sight.
public partial class QV_GridView
{
    public string itemCommitDataMethodName = "OnCommitData";

    private readonly Dictionary<GridItem, QV_GridItemViewBase> inViewItemObjectDict = [];
    private readonly List<GridItem> _inViewItems = [];

    /// <summary>An inactive view that only measures items.</summary>
    private QV_GridItemViewBase typicalItemView = null!;

    public QV_GridItemViewBase? ItemToView(GridItem item) => inViewItemObjectDict.GetValueOrDefault(item);

    private static QV_GridItemViewBase ViewOf(SceneObject instance) =>
        instance.Get<QV_GridItemViewBase>() ?? instance.Add<QV_GridItemViewDflt>();

    private SceneObject Instantiate(SceneObject parent, string? nameSuffix)
    {
        var instance = (m_itemTemplate ?? QV_UIAssets.GetGridViewItem()).Instantiate(parent);
        QV_SceneObjectUtils.SetParentAndAlign(instance, parent);
        instance.Name = $"{m_itemTemplate?.Name ?? "DefaultItem"}_{nameSuffix}";
        return instance;
    }

    private void CreateTypicalView()
    {
        typicalItemView = ViewOf(Instantiate(m_itemTemplate is null ? itemPanel : content, "typical"));
        typicalItemView.SceneObject.SetActive(false);
    }

    private void UpdateItems()
    {
        ResizeContent();
        CalcInViewItems();
        PlaceItemPanel();
        if (ViewsMatchWindow())
            return;

        // The items first: a listener called below may change the collection, and with it every index.
        GridItem[] before = [.. _inViewItems];
        _inViewItems.Clear();
        _inViewItems.AddRange(_inViewItemIndices.Select(GetItem));
        foreach (var item in before)
        {
            if (!_inViewItems.Contains(item))
                ReleaseItemView(item);
        }

        for (var i = 0; i < _inViewItems.Count; i++)
            (ItemToView(_inViewItems[i]) ?? CreateItemView(_inViewItems[i]))?.SceneObject.SiblingIndex = i;
        UpdateSelection();
    }

    private bool ViewsMatchWindow()
    {
        if (_inViewItems.Count != _inViewItemIndices.Count)
            return false;
        for (var i = 0; i < _inViewItems.Count; i++)
        {
            if (_inViewItems[i] != GetItem(_inViewItemIndices[i]))
                return false;
        }

        return true;
    }

    private QV_GridItemViewBase? CreateItemView(GridItem item)
    {
        var index = ItemIndexOf(item);
        if (index < 0)
            return null;

        var instance = Instantiate(itemPanel, item.caption);
        if (instance.Get<ILayoutElement>() is null)
        {
            var height = UsesMeasuredSizes ? itemsMeasuredSize[index].Y : m_itemSize.Y;
            instance.Add<LayoutElement>(element => (element.MinWidth, element.MinHeight) = (m_itemSize.X, height));
        }

        var view = inViewItemObjectDict[item] = ViewOf(instance);
        view.onPointerClick.AddListener(OnItemClick);
        view.onPointerDown.AddListener(OnItemDown);
        view.onPointerEnter.AddListener(OnItemEnter);
        view.onPointerExit.AddListener(OnItemExit);
        onItemCommit.Invoke(item);
        if (!instance.CallByName(itemCommitDataMethodName, item))
            Log.Error($"The item view \"{instance.Name}\" has no method {itemCommitDataMethodName}.");
        if (autoItemEnterAnim)
            AddToEnterAnimQueue(view);
        return view;
    }

    private void ReleaseItemView(GridItem item)
    {
        if (ItemToView(item) is not { } view)
            return;
        view.onPointerClick.RemoveListener(OnItemClick);
        view.onPointerDown.RemoveListener(OnItemDown);
        view.onPointerEnter.RemoveListener(OnItemEnter);
        view.onPointerExit.RemoveListener(OnItemExit);
        view.StopFollowingItem();
        view.SceneObject.SetActive(false);
        onItemRemoveFromView.Invoke(item);
        view.SceneObject.Destroy();
        inViewItemObjectDict.Remove(item);
    }

    private void OnItemClick(PointerEvent pointer, GridItem item)
    {
        // A mouse has more buttons than a finger; only the first one chooses.
        if (pointer.Button == PointerButton.Left)
            onItemPointerClick.Invoke(item);
    }

    private void OnItemEnter(PointerEvent pointer, GridItem item) => onItemPointerEnter.Invoke(item);

    private void OnItemExit(PointerEvent pointer, GridItem item) => onItemPointerExit.Invoke(item);
}
