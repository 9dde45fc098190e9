/// <summary>Candidates for a campaign's notification, and the conditions under which they apply.</summary>
public sealed class NotifyDataSubGroup
{
    /// <summary>Only when a purchase has removed the ads.</summary>
    public bool checkPurchased;
    public bool checkUnpurchased;

    /// <summary>Only when the player's coins do not pay for a hint.</summary>
    public bool checkRestItemLess;
    public bool checkRestItemGreaterEqual;

    /// <summary>Only when a flash sale ends within so many hours of the notification.</summary>
    public bool checkFlashSaleLeftTimeLess;
    public int checkFlashscaleLeftTimeLessValue;

    /// <summary>The lowest is tried first.</summary>
    public int sortingOrder;
    public NotifyData[]? notifyDatas;
}
