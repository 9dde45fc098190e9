/// <summary>A plan of notification campaigns, as its resource describes it.</summary>
public sealed class NotifyDatas
{
    /// <summary>The plan owns the ids from 1 to this.</summary>
    public int maxNotifyId;
    public NotifyDataGroup?[]? notifyDataGroups;
}
