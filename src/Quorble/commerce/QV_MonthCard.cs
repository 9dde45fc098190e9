// INCOMPLETE
public static class QV_MonthCard
{
    /// <summary>
    /// Answers null, not an empty list, so callers must check.
    /// </summary>
    public static List<QV_MailData>? GenerateRewardMail() => null;
}
