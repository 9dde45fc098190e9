namespace Quorble.Engine;

/// <summary>A plain push button.</summary>
public class Button : ClickableControl
{
    public Signal Clicked { get; } = new();

    protected override void Act() => Clicked.Invoke();
}
