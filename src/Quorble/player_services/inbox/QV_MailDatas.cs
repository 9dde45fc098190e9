/// <summary>The whole inbox, as it is stored: a list for each source, in the order of arrival.</summary>
public sealed class QV_MailDatas
{
    public List<QV_MailData> localMailList = [];
    public List<QV_MailData> remoteMailList = [];
    public List<QV_MailData> monthCardMailList = [];
    public List<QV_MailData> fbInviteMailList = [];

    /// <summary>Makes good the nulls that a file may hold in the place of a list or a mail.</summary>
    public void InitMailDatas()
    {
        static List<QV_MailData> Sound(List<QV_MailData>? list) => [.. list?.OfType<QV_MailData>() ?? []];

        localMailList = Sound(localMailList);
        remoteMailList = Sound(remoteMailList);
        monthCardMailList = Sound(monthCardMailList);
        fbInviteMailList = Sound(fbInviteMailList);
    }

    public List<QV_MailData>? GetMailList(MailSource mailSource) => mailSource switch
    {
        MailSource.Local => localMailList,
        MailSource.Remote => remoteMailList,
        MailSource.MonthCard => monthCardMailList,
        MailSource.FBInvite => fbInviteMailList,
        _ => null,
    };

    public override string ToString() =>
        $"localMailList : {localMailList.Count}, remoteMailList : {remoteMailList.Count}, " +
        $"monthCardMailList : {monthCardMailList.Count}, fbInviteMailList : {fbInviteMailList.Count}";
}
