using static System.FormattableString;

/// <summary>
/// One bought month card. Its seconds count local wall-clock time, so its days end at local midnight.
/// </summary>
public sealed class QV_MonthCardData
{
    public string iapKey = "";
    public string purchaseTime = "";

    /// <summary>The item granted each day.</summary>
    public string varName = "";

    /// <summary>How many are granted each day.</summary>
    public int varValue;

    /// <summary>The start of the first day.</summary>
    public int effectDateSec;
    public int effectPeriodDays;

    /// <summary>The start of the last day whose mail was made; 0 before the first.</summary>
    public int lastGainDateSec;

    /// <summary>With <see cref="gainMinute"/>, the time of day at which a reward falls due.</summary>
    public int gainHour;
    public int gainMinute;

    /// <summary>A mail's date: its due time, except that the first mails of an empty inbox arrive now.</summary>
    public static DateTime GetRightDate(IReadOnlyCollection<QV_MailData>? mailDataList, DateTime rewardDateTime) =>
        mailDataList is { Count: > 0 } ? rewardDateTime : Clock.Now;

    /// <summary>Makes a mail for each day that has fallen due since the last one.</summary>
    public List<QV_MailData> GenerateRewardMail()
    {
        if (lastGainDateSec < effectDateSec)
            lastGainDateSec = 0;

        List<QV_MailData> mails = [];
        var (last, now) = (GetLastRewardDateTime(), Clock.Now);
        for (var due = DueOn(NextRewardDate()); due <= last && due <= now; due = due.AddDays(1))
        {
            lastGainDateSec = QV_Utils.GetUtcDtSec(due.Date);
            mails.Add(MailOf(due));
        }

        return mails;
    }

    /// <summary>Whether the last day's mail was made.</summary>
    public bool AllRewardCompleted() => lastGainDateSec >= QV_Utils.GetUtcDtSec(GetLastRewardDate());

    /// <summary>Whether the last day has begun.</summary>
    public bool AllRewardSent() => Clock.Now > GetLastRewardDate();

    /// <summary>The days whose mail is still to be made.</summary>
    public int RewardRemainDays() => (GetLastRewardDate() - NextRewardDate()).Days + 1;

    public DateTime GetLastRewardDate() => DateOf(effectDateSec).AddDays(effectPeriodDays - 1);

    public DateTime GetLastRewardDateTime() => DueOn(GetLastRewardDate());

    private static DateTime DateOf(int seconds) => QV_Utils.GetReadableTime(seconds).Date;

    private DateTime NextRewardDate() =>
        lastGainDateSec < effectDateSec ? DateOf(effectDateSec) : DateOf(lastGainDateSec).AddDays(1);

    private DateTime DueOn(DateTime date) => date.AddHours(gainHour).AddMinutes(gainMinute);

    private QV_MailData MailOf(DateTime due)
    {
        var action = JsonNode.NewObject();
        action["action"] = "get_item";
        action["item_name"] = varName;
        action["value"] = varValue;

        var format = QV_LocalizationForQV.localizationInfo.MonthcardMessageFormat?.Replace('"', '\'') ?? "";
        return new QV_MailData(
            MailSource.MonthCard,
            "",
            Invariant($"{iapKey}.{lastGainDateSec}"),
            "",
            SafeFormat.Apply(format, varValue),
            JsonNode.NewArray([action]).ToString(),
            QV_Utils.GetUtcDtSec(GetRightDate(QV_Mail.MailDatas.monthCardMailList, due)));
    }
}
