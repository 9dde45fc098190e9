namespace Tamberlo.Common;

/// <summary>The direction in which saved data is synchronised.</summary>
public enum SyncOperation
{
    Down = 1,
    Up = 2,
}
