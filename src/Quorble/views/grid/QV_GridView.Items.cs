namespace QVUI;

// The collection of items.
public partial class QV_GridView
{
    private readonly ListCollection<GridItem> _dataCollection = new();
    private bool indicesHaveShifted;

    public int itemCount => _dataCollection.Count;

    public GridItem AddItem(
        string? caption, Sprite? icon = null, string? desc = null, bool interactable = true, object? args = null) =>
        AddItem(itemCount, caption, icon, desc, interactable, args);

    /// <exception cref="ArgumentOutOfRangeException">The index is negative or above the count.</exception>
    public GridItem AddItem(
        int index, string? caption, Sprite? icon = null, string? desc = null, bool interactable = true,
        object? args = null)
    {
        var item = GenerateGridItem(caption, icon, desc, interactable, args);
        item.lastKnownIndex = index;
        if (index == itemCount)
        {
            _dataCollection.Add(item);
        }
        else
        {
            indicesHaveShifted = true;
            _dataCollection.Insert(index, item);
        }

        return item;
    }

    public void RemoveItem(int index)
    {
        indicesHaveShifted = true;
        _dataCollection.RemoveAt(index);
    }

    /// <exception cref="ArgumentOutOfRangeException">The item is not in this grid.</exception>
    public void RemoveItem(GridItem item)
    {
        indicesHaveShifted = true;
        _dataCollection.Remove(item);
    }

    public GridItem GetItem(int index) => _dataCollection[index];

    /// <returns>-1 for an item that is not in this grid.</returns>
    public int ItemIndexOf(GridItem item)
    {
        // Scrolling asks for this all the time; a search would make it cost more the longer the list is.
        if (indicesHaveShifted && !IsAtLastKnownIndex(item))
        {
            for (var i = 0; i < itemCount; i++)
                _dataCollection[i].lastKnownIndex = i;
            indicesHaveShifted = false;
        }

        return IsAtLastKnownIndex(item) ? item.lastKnownIndex : -1;
    }

    private bool IsAtLastKnownIndex(GridItem item) =>
        HasIndex(item.lastKnownIndex) && GetItem(item.lastKnownIndex) == item;

    private bool HasIndex(int index) => index >= 0 && index < itemCount;

    private GridItem GenerateGridItem(string? caption, Sprite? icon, string? desc, bool interactable, object? args) =>
        new() { owner = this, caption = caption, icon = icon, desc = desc, interactable = interactable, args = args };

    private void OnCollectionChanged(ListChangedKind kind, ListCollection<GridItem>.ListChangedValue value)
    {
        if (m_UseMeasuredItemSize)
            UpdateMeasuredSizes(kind, value);
        Remeasure();

        // Last, because its listeners may change the collection again.
        if (kind != ListChangedKind.Clear)
            ShiftSelection(value.index, removed: kind == ListChangedKind.Remove);
    }
}
