using System.Diagnostics.CodeAnalysis;

namespace Quorble.Engine;

/// <summary>
/// A line of text that the player edits after pressing it. Enter, Escape or a press elsewhere ends the editing.
/// </summary>
public sealed class InputField : Selectable, ISubmitHandler
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.5f;

    private TextEntry? _entry;
    private Image? _caret;
    private float _lastEditTime;

    /// <summary>The part of the text that is shown, which follows the caret when the whole does not fit.</summary>
    private int _firstShown;

    /// <summary>The text component that shows the line.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>Enabled only while the line is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Also raised when code changes the text.</summary>
    public Signal<string> ValueChanged { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    /// <summary>Follows <see cref="EditEnded"/> when it was the Enter key that ended the editing.</summary>
    public Signal<string> Submitted { get; } = new();

    public bool IsEditing => _entry is not null;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            var changed = value != field;
            field = value;
            _entry?.Text = value;
            if (IsCreated)
                Show();
            if (changed)
                ValueChanged.Invoke(value);
        }
    } = "";

    public void BeginEdit()
    {
        if (IsEditing || !IsUsable)
            return;
        UiEvents.Selected = SceneObject;
        var entry = _entry = TextEntry.Open(Text);
        entry.Edited += () => Text = entry.Text;
        entry.Closed += OnEntryClosed;
        entry.Submitted += () => Submitted.Invoke(Text);
        Show();
    }

    public void EndEdit() => _entry?.Close();

    public void OnSubmit() => BeginEdit();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.Button == PointerButton.Left)
            BeginEdit();
    }

    protected override void OnCreated()
    {
        Label.Wrap = Label.RichText = false;
        _caret = new SceneObject("Caret", Label.SceneObject).Add<Image>(image => image.RaycastTarget = false);
        Show();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsEditing)
            return;
        if (UiEvents.Selected == SceneObject && IsInteractable)
            _caret?.Enabled = Maths.Repeat(Clock.UnscaledTime - _lastEditTime, 2 * BlinkSeconds) < BlinkSeconds;
        else
            EndEdit();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    protected override void OnRectChanged() => Show();

    private void OnEntryClosed()
    {
        _entry = null;
        Show();
        EditEnded.Invoke(Text);
    }

    private void Show()
    {
        var area = Label.SceneObject.Rect;
        var caret = _entry?.Caret ?? 0;
        var (first, end) = FitAround(caret, area.Width - CaretWidth);
        Label.Value = Text[(_firstShown = first)..end];
        Placeholder?.Enabled = Text.Length == 0;
        if (_caret is null)
            return;

        var left = area.Left + (area.Width - Label.Measure(Label.Value)) * ((int)Label.Alignment % 3 / 2f);
        var x = left + Label.Measure(Text.AsSpan(first..caret));
        _caret.SceneObject.LocalPosition = new Vector3(x, area.Center.Y, 0);
        _caret.SceneObject.Size = new Vector2(CaretWidth, Label.FontSize * 1.1f);
        _caret.Color = Label.Color;
        _caret.Enabled = IsEditing;
        _lastEditTime = Clock.UnscaledTime;
    }

    /// <summary>The longest run that fits and holds the caret, starting where the last one did if it can.</summary>
    private (int First, int End) FitAround(int caret, float room)
    {
        var (first, end) = (caret, caret);
        bool Take(int index) => (room -= Label.Measure(Text.AsSpan(index, 1))) >= 0;

        while (first > _firstShown && Take(first - 1))
            first--;
        while (end < Text.Length && Take(end))
            end++;
        while (first > 0 && Take(first - 1))
            first--;
        return (first, end);
    }
}
