/// <summary>A campaign. It yields at most one notification.</summary>
public sealed class NotifyDataGroup
{
    public string? groupId;
    public NotifyDataSubGroup?[]? notifyDataSubGroups;
}
