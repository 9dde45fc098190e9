namespace Quorble.Engine;

/// <summary>A check box.</summary>
public sealed class Toggle : ClickableControl
{
    /// <summary>The object that is shown while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    /// <summary>Also raised when code changes the value.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Checkmark?.SetActive(value);
            ValueChanged.Invoke(value);
        }
    }

    protected override void OnCreated() => Checkmark?.SetActive(IsOn);

    protected override void Act() => IsOn = !IsOn;
}
