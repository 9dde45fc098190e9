namespace SDKHandlers;

/// <summary>What the store handler is doing. It does one thing at a time.</summary>
public enum IapActionType
{
    None,
    Purchasing,
    Restoring,
}
