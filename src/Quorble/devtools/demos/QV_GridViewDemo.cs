/// <summary>Inserts, removes, selects and scrolls to the items of a grid.</summary>
public sealed class QV_GridViewDemo : Component
{
    private const int ItemCount = 100;
    private const int InteractiveItems = 20;

    private QV_GridView grid = null!;
    private InputField insertField = null!;
    private InputField scrollField = null!;

    public void OnCtrlBtnClick(string act)
    {
        switch (act)
        {
            case "insert":
                // The typed index is kept between 0 and the item count, so 500 in a grid of 100
                // items becomes 100. Text that is no number counts as 0.
                grid.AddItem(Math.Clamp(MathUtil.IntOrZero(insertField.Text), 0, grid.itemCount), "New Item");
                break;
            case "scroll":
                grid.ScrollTo(MathUtil.IntOrZero(scrollField.Text));
                break;
            // Without a selection no case matches and the click does nothing.
            case "remove" when grid.selectedIndex >= 0:
                grid.RemoveItem(grid.selectedIndex);
                break;
        }
    }

    protected override void OnCreated()
    {
        grid = Find<QV_GridView>("GridView");
        insertField = Find<InputField>("CtrlPanel/InsertGroup/InputField");
        scrollField = Find<InputField>("CtrlPanel/ScrollGroup/InputField");
        insertField.Text = scrollField.Text = "0";

        Connect("CtrlPanel/InsertGroup/Button", "insert");
        Connect("CtrlPanel/ScrollGroup/Button", "scroll");
        var remove = Connect("CtrlPanel/RemoveBtn", "remove");
        // Nothing is selected yet. The selection listener below turns the button on and off from
        // here.
        remove.Interactable = false;
        Find<QV_Toggle>("CtrlPanel/MultiSelectionToggle").onValueChanged
            .AddListener(isOn => grid.allowMultipleSelection = isOn);

        grid.Init();
        // Items 0 to 19 can be used and 20 to 99 cannot, so both states can be tried in one grid.
        for (var i = 0; i < ItemCount; i++)
            grid.AddItem("Caption_" + StoredValue.From(i), interactable: i < InteractiveItems);
        grid.onItemPointerClick.AddListener(item => Log.Info($"Item Click:{item}"));
        grid.onSelectChanged.AddListener(_ => remove.Interactable = grid.selectedIndex >= 0);
    }

    /// <summary>
    /// The paths and component types must match the scene, because the result is used without a
    /// null check.
    /// </summary>
    private T Find<T>(string path) where T : class => SceneObject.Find(path)!.Get<T>()!;

    /// <summary>
    /// Each button only passes its word to OnCtrlBtnClick, so the word must equal one of the cases
    /// there.
    /// </summary>
    private QV_Button Connect(string path, string act) => Find<QV_Button>(path).OnClick(() => OnCtrlBtnClick(act));
}
