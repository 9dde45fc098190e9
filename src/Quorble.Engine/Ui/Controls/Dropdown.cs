/*
 * A click or Enter runs Act, which builds a sheet with a scrolling window of rows and keeps it in
 * _list until CloseList destroys it. Rows, code and new options alike change the index through
 * Value, which clamps it, refreshes the caption and raises ValueChanged. Options therefore has to
 * be filled before a Value above 0 can hold.
 */
namespace Quorble.Engine;

/// <summary>Shows one of several options, and a list of them all when it is clicked. The list takes its look.</summary>
public sealed class Dropdown : ClickableControl
{
    private const int ListOrder = 10_000;
    private const float MostRowsShown = 6.5f;

    private SceneObject? _list;
    private int _value;

    /// <summary>The text that shows the chosen option.</summary>
    public Text Caption { get; set; } = null!;

    /// <summary>Also raised when code changes the value.</summary>
    public Signal<int> ValueChanged { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Stored first, because the Value setter clamps against the new count: index 4 becomes
            // 1 when two options replace five.
            field = value;
            Value = _value;
        }
    } = [];

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var former = _value;
            // With no options the upper bound is -1 and Math.Max still yields 0, where Math.Clamp
            // would throw.
            _value = Math.Max(0, Math.Min(value, Options.Count - 1));
            if (IsCreated)
                ShowCaption();
            if (_value != former)
                ValueChanged.Invoke(_value);
        }
    }

    private Color Background => TargetGraphic?.Color ?? Color.White;

    protected override void OnCreated() => ShowCaption();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The list is an object of its own without a parent, so disabling this control would not
        // hide it.
        CloseList();
    }

    protected override void Act()
    {
        // The list lies on a sheet over the whole screen; a click beside it, or the back key, closes it.
        _list = new SceneObject("DropdownList");
        _list.Add<Canvas>().SortingOrder = ListOrder;
        _list.Add<Image>().Color = Color.Clear;
        _list.Add<Button>().Clicked.AddListener(CloseList);
        _list.Add<SystemOverlay>().BackPressed.AddListener(CloseList);

        var own = SceneObject.WorldRect;
        // Ten options 40 high give a window of 260, which cuts the seventh row in half; three give
        // 120.
        var height = own.Height * Math.Min(Options.Count, MostRowsShown);
        var window = new SceneObject("Window", _list) { Pivot = Vector2.Zero, SizeDelta = new(own.Width, height) };
        // y grows upwards, and the zero pivot makes Position the window's lower left corner.
        // Without room below, the window stands on the control's top edge.
        var fitsBelow = own.Bottom - height >= Display.Bounds.Bottom;
        window.Position = new Vector3(own.Left, fitsBelow ? own.Bottom - height : own.Top, 0);
        window.Add<Image>(image => (image.Sprite, image.Color) = ((TargetGraphic as Image)?.Sprite, Background));
        window.Add<Mask>();

        var rows = new SceneObject("Rows", window) { SizeDelta = new Vector2(own.Width, own.Height * Options.Count) };
        rows.Add<VerticalLayout>(layout => layout.ExpandWidth = layout.ExpandHeight = true);
        for (var i = 0; i < Options.Count; i++)
            AddRow(rows, i);
        var area = window.Add<ScrollArea>(area => (area.Content, area.Horizontal) = (rows, false));
        // Opens the list near the chosen row: of five options, index 0 gives 1, the top, and index
        // 4 gives 0.
        area.NormalizedPosition = new Vector2(0, 1 - Maths.InverseLerp(0, Options.Count - 1, Value));
    }

    private void AddRow(SceneObject rows, int index)
    {
        var row = new SceneObject(Options[index], rows);
        var button = row.Add<Button>();
        button.TargetGraphic = row.Add<Image>();
        button.TargetGraphic.Color = Color.Lerp(Background, Caption.Color, index == Value ? 0.2f : 0);
        button.Clicked.AddListener(() =>
        {
            // Closed first, so that listeners of ValueChanged run with _list already null.
            CloseList();
            Value = index;
        });
        new SceneObject("Label", row).Stretch().Add<Text>(text =>
        {
            text.Value = Options[index];
            (text.FontSize, text.Color, text.BestFit) = (Caption.FontSize, Caption.Color, true);
        });
    }

    private void ShowCaption() => Caption.Value = Options.ElementAtOrDefault(Value);

    private void CloseList()
    {
        _list?.SetActive(false);
        _list?.Destroy();
        _list = null;
    }
}
