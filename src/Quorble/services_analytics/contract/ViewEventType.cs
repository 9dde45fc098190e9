namespace Tamberlo.Common;

/// <summary>Whether a view was opened or closed.</summary>
public enum ViewEventType
{
    Enter = 1,
    Exit = 2,
}
