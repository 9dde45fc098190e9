namespace Tamberlo.Share;

/// <summary>How a share ended.</summary>
public enum ShareResult
{
    Successed = 0,
    Failed = 1,
}
