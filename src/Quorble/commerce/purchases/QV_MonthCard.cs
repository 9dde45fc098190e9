/// <summary>Month cards: products that pay out day by day, as mails in the inbox.</summary>
public static class QV_MonthCard
{
    public const string monthCardDatasFile = "qv_monthcard_datas.json";

    private const float MailCheckSeconds = 10;

    private static readonly QV_MonthCardDatas monthCardDatas;

    private static bool purchaseBusying;

    static QV_MonthCard()
    {
        monthCardDatas = QV_File.ReadParsed(monthCardDatasFile, Records.TryFromJson<QV_MonthCardDatas>) ?? new();
        monthCardDatas.InitDatas();
        QV_Helper.PerformWithDelayRealtime(MailCheckSeconds, () => QV_Mail.UpdateMonthCardMailList(true), -1);
    }

    /// <summary>Buys a card, unless one of that product still runs. Answers a purchase result code.</summary>
    public static void PurchaseMonthCard(string iapKey, Action<int>? callback, string developerPayload)
    {
        if (purchaseBusying || HasEffectlyMonthCard(iapKey))
        {
            callback?.Invoke(
                purchaseBusying ? QV_IAPMgr.PURCHASE_RESULT_BUSYING : QV_IAPMgr.PURCHASE_RESULT_ALREADY_HAD_ONE);
            return;
        }

        purchaseBusying = true;
        QV_IAPMgr.Purchase(iapKey, ret =>
        {
            purchaseBusying = false;
            if (ret == QV_IAPMgr.PURCHASE_RESULT_SUCCESSED)
                QV_Mail.UpdateMonthCardMailList(true);
            callback?.Invoke(ret);
        }, developerPayload);
    }

    /// <summary>Starts a card whose first day is today.</summary>
    public static void DeliverMonthCardPurchase(
        string iapKey, string purchaseTime, string varName, int varValue, int effectPeriod)
    {
        monthCardDatas.monthCardDatasList.Add(new QV_MonthCardData
        {
            iapKey = iapKey,
            purchaseTime = purchaseTime,
            varName = varName,
            varValue = varValue,
            effectDateSec = QV_Utils.GetUtcDtSec(Clock.Now.Date),
            effectPeriodDays = effectPeriod,
        });
        SaveMonthCardDatas();
        QV_BaseGameApp.GetInstance()?.OnMonthCardPurchaseDelivered(iapKey);
    }

    /// <summary>The mails that have fallen due, oldest card first. Each day's mail is made only once.</summary>
    public static List<QV_MailData> GenerateRewardMail()
    {
        var mails = monthCardDatas.monthCardDatasList.SelectMany(card => card.GenerateRewardMail()).ToList();
        if (mails.Count > 0)
            SaveMonthCardDatas();
        return mails;
    }

    public static void SaveMonthCardDatas() => QV_File.WriteToFile(monthCardDatasFile, Records.ToJson(monthCardDatas));

    /// <summary>Whether a card of the product still has mails to make.</summary>
    public static bool HasEffectlyMonthCard(string iapKey) => RunningCard(iapKey) is not null;

    /// <summary>False while a card of the product has not come to its last day.</summary>
    public static bool IsDateNowValid(string iapKey) => CardsOf(iapKey).All(card => card.AllRewardSent());

    public static int GetRewardRemainDays(string iapKey) => RunningCard(iapKey)?.RewardRemainDays() ?? 0;

    private static QV_MonthCardData? RunningCard(string iapKey) =>
        CardsOf(iapKey).FirstOrDefault(card => !card.AllRewardCompleted());

    private static IEnumerable<QV_MonthCardData> CardsOf(string iapKey) =>
        monthCardDatas.monthCardDatasList.Where(card => card.iapKey == iapKey);
}
