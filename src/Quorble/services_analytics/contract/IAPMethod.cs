namespace Tamberlo.Common;

/// <summary>How a product was come by.</summary>
public enum IAPMethod
{
    Restore = 0,
    Purchase = 1,
}
