/// <summary>A text field without a caret: it shows what is typed while its text entry is open.</summary>
public class SimpleInput : Component, IPointerClickHandler
{
    public Image? backGround;
    public Text? inputText;

    /// <summary>
    /// When set, it gets what the player typed and decides what becomes of it by writing <see cref="text"/>. It also
    /// hears of every change of <see cref="text"/>.
    /// </summary>
    public Action<string>? onValueChanged;

    private TextEntry? keyboard;
    private string _text = "";
    private string lastFrameInput = "";

    public Signal onActivate { get; } = new();

    public Signal onDeactivate { get; } = new();

    public bool isActivate { get; private set; }

    public string text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;
            _text = value;
            inputText?.Value = value;
            onValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isActivate)
            ActivateInputField();
    }

    public void ActivateInputField()
    {
        isActivate = true;
        onActivate.Invoke();
        keyboard = TextEntry.Open(text);
        lastFrameInput = text;
    }

    public void DeactivateInputField(bool forced = false)
    {
        if (!isActivate && !forced)
            return;
        isActivate = false;
        onDeactivate.Invoke();
        keyboard?.Close();
        keyboard = null;
    }

    protected override void OnLateStep()
    {
        if (keyboard is not { } entry)
            return;

        // The text first: the last letters can arrive in the same frame as the Enter key.
        if (entry.Text != lastFrameInput)
        {
            if (onValueChanged is null)
                text = entry.Text;
            else
                onValueChanged(entry.Text);
            lastFrameInput = entry.Text = text;
        }

        if (!entry.IsOpen)
            DeactivateInputField();
    }

    // Also runs on destruction. A hidden field must not keep taking the keys.
    protected override void OnDisabled() => DeactivateInputField();
}
