namespace Tamberlo.Mail;

/// <summary>The stored mails of each source, oldest first.</summary>
public sealed class MailDataManager
{
    public List<MailData> localMailList = [];
    public List<MailData> remoteMailList = [];

    /// <summary>Appends the mail unless its source already has one of that id, and answers whether it did.</summary>
    public bool AddMail(MailData mailData)
    {
        if (GetMailList(mailData.mailSource) is not { } list || list.Exists(mail => mail.mailId == mailData.mailId))
            return false;
        list.Add(mailData);
        return true;
    }

    public MailData? GetMailData(MailSource mailSource, string mailId) =>
        GetMailList(mailSource)?.Find(mail => mail.mailId == mailId);

    /// <summary>The live list; null for an unknown source.</summary>
    public List<MailData>? GetMailList(MailSource mailSource) => mailSource switch
    {
        MailSource.Local => localMailList,
        MailSource.Remote => remoteMailList,
        _ => null,
    };

    /// <summary>The local ones, then the remote ones.</summary>
    public List<MailData> GetAllUnreadMail() =>
        [.. localMailList.Concat(remoteMailList).Where(mail => mail.mailStatus == MailStatus.Received)];

    public bool HasRemoteMail(string mailId) => GetMailData(MailSource.Remote, mailId) != null;

    public bool HasLocalMail(string mailId) => GetMailData(MailSource.Local, mailId) != null;

    public void MarkMailAsRead(MailSource mailSource, string mailId) => MarkMailAsRead(GetMailData(mailSource, mailId));

    public void MarkMailAsRead(MailData? mailData) => mailData?.mailStatus = MailStatus.Readed;
}
