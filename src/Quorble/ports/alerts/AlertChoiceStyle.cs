namespace Quorble.Ports;

/// <summary>What a button of an alert stands for, which decides its look.</summary>
public enum AlertChoiceStyle
{
    Positive,
    Negative,
    Neutral,
}
