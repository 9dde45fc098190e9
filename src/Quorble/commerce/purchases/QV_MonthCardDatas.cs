/// <summary>The stored month cards, in the order of their purchase.</summary>
public sealed class QV_MonthCardDatas
{
    public List<QV_MonthCardData> monthCardDatasList = [];

    /// <summary>Makes the list, when the file held none.</summary>
    public void InitDatas() => monthCardDatasList ??= [];
}
