namespace QVUI;

// Single and multiple selection.
public partial class QV_GridView
{
    public string itemSelectMethodName = "OnItemSelect";
    public string itemDeselectMethodName = "OnItemDeselect";
    public bool allowSelectOnPointerDown = true;

    /// <summary>Ascending. Replaced, never changed, so a caller can keep what it was given.</summary>
    private int[] _selectedIndices = [];

    private bool _allowMultipleSelection;

    /// <summary>The lowest selected index, or -1.</summary>
    public int selectedIndex => _selectedIndices is [var first, ..] ? first : -1;

    public IReadOnlyList<int> selectedIndices => _selectedIndices;

    /// <exception cref="ArgumentOutOfRangeException">Nothing is selected.</exception>
    public GridItem selectedItem => GetItem(selectedIndex);

    public GridItem[] selectedItems => Array.ConvertAll(_selectedIndices, GetItem);

    /// <summary>Turning it off deselects all but the first selected item.</summary>
    public bool allowMultipleSelection
    {
        get => _allowMultipleSelection;
        set
        {
            _allowMultipleSelection = value;
            if (value)
                return;
            foreach (var index in _selectedIndices.Skip(1))
                DeselectItem(index);
        }
    }

    public bool ItemInSelection(GridItem item) => _selectedIndices.Contains(ItemIndexOf(item));

    public void SelectItem(int index)
    {
        if (HasIndex(index) && !_selectedIndices.Contains(index))
            ChangeSelection(_allowMultipleSelection ? [.. _selectedIndices.Append(index).Order()] : [index]);
    }

    public void SelectItem(GridItem item) => SelectItem(ItemIndexOf(item));

    public void DeselectItem(int index)
    {
        if (_selectedIndices.Contains(index))
            ChangeSelection([.. _selectedIndices.Except([index])]);
    }

    public void DeselectItem(GridItem item) => DeselectItem(ItemIndexOf(item));

    /// <summary>Tells every live view whether its item is selected.</summary>
    public void UpdateSelection()
    {
        foreach (var (item, view) in inViewItemObjectDict.ToArray())
            view.SceneObject.CallByName(ItemInSelection(item) ? itemSelectMethodName : itemDeselectMethodName);
    }

    private void ChangeSelection(int[] indices)
    {
        _selectedIndices = indices;
        UpdateSelection();
        onSelectChanged.Invoke(selectedIndex);
    }

    private void OnItemDown(PointerEvent pointer, GridItem item)
    {
        if (!allowSelectOnPointerDown)
            return;
        if (_allowMultipleSelection && ItemInSelection(item))
            DeselectItem(item);
        else
            SelectItem(item);
    }

    /// <summary>Keeps the same items selected after one was inserted or removed at an index.</summary>
    private void ShiftSelection(int changed, bool removed)
    {
        if (_selectedIndices is not [.., var last] || last < changed)
            return;
        var kept = removed ? _selectedIndices.Except([changed]) : _selectedIndices;
        _selectedIndices = [.. kept.Select(index => index < changed ? index : index + (removed ? -1 : 1))];
        onSelectChanged.Invoke(selectedIndex);
    }
}
