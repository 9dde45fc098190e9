namespace Tamberlo.Share;

/// <summary>The player's answer to the request for the storage permission.</summary>
public enum GrantPermissionResult
{
    Successed = 0,
    Failed = 1,
}
