/*
 * Keeps the mails in a MailDataManager that is read from and written to one private JSON file. A
 * backend reply goes through UpdateRemoteMail, which stores the new support mails, saves, and then
 * tells the delegate. Reading and marking work on the same manager, which LoadMailData replaces as
 * a whole. Both loading and saving log the mails with their actions masked.
 */
using Tamberlo.Utils;

namespace Tamberlo.Mail;

/// <summary>
/// Collects the backend's support mails. The file is loaded at first use and written after each change.
/// </summary>
public static class MailService
{
    public const string logTag = "mail";
    public const string mailUserDataFile = "ka_mail_user_data";

    private const string SupportType = "support";

    private static MailDataManager mailDataManager = new();
    private static IMailDelegate? mailDelegate;

    /// <summary>
    /// Runs before the first access to the class, after the field initialisers, so the empty
    /// manager above is replaced by the stored one before a caller sees it.
    /// </summary>
    static MailService() => LoadMailData();

    public static void Init(IMailDelegate? mMailDelegate) => mailDelegate = mMailDelegate;

    /// <summary>Adds the support mails among a reply's inbox items that are not stored yet.</summary>
    public static void UpdateRemoteMail(JsonNode? inboxJSONNode)
    {
        Debugger.Log(logTag, "UpdateRemoteMail: " + Secrets.Mask(inboxJSONNode?.ToString() ?? "null"));
        var added = false;
        foreach (var item in inboxJSONNode?.Children ?? [])
        {
            if (!item.Has("id") || item["type"].Text != SupportType)
                continue;
            // The |= does not short-circuit, so AddMail still runs after an earlier item was
            // added. With one stored and two new mails, both new ones are added and the result is
            // true.
            added |= mailDataManager.AddMail(new MailData(
                MailSource.Remote, SupportType, item["id"].Text, item["title"].Text, item["message"].Text,
                item.Find("actions")?.ToString() ?? ""));
        }

        if (!added)
            return;
        // Saved before the delegate is told, so a failing delegate cannot lose the mails.
        SaveMailData();
        mailDelegate?.OnMailUpdated();
    }

    public static bool HasMail(MailSource mailSource, string mailId) =>
        mailDataManager.GetMailData(mailSource, mailId) != null;

    /// <inheritdoc cref="MailDataManager.AddMail"/>
    public static bool AddMail(MailData mailData)
    {
        // The delegate is not told of a mail added this way; only UpdateRemoteMail calls it.
        var added = mailDataManager.AddMail(mailData);
        if (added)
            SaveMailData();
        return added;
    }

    /// <inheritdoc cref="MailDataManager.GetAllUnreadMail"/>
    public static List<MailData> GetAllUnreadMail() => mailDataManager.GetAllUnreadMail();

    public static void MarkMailAsRead(MailSource mailSource, string mailId) =>
        MarkMailAsRead(mailDataManager.GetMailData(mailSource, mailId));

    public static void MarkMailAsRead(MailData? mailData) => MarkMailsAsRead([mailData]);

    /// <summary>
    /// Writes the file once for the whole batch. A null entry, such as the result of looking up an
    /// unknown id, is skipped, but the file is still written.
    /// </summary>
    public static void MarkMailsAsRead(IEnumerable<MailData?> mailDatas)
    {
        foreach (var mail in mailDatas)
            mailDataManager.MarkMailAsRead(mail);
        SaveMailData();
    }

    public static void LoadMailData()
    {
        // MailData objects fetched before a reload no longer belong to the manager, so marking
        // them afterwards is not saved.
        mailDataManager = FileIO.ReadParsed(FileIO.PrivatePath(mailUserDataFile), Parse) ?? new MailDataManager();
        LogMails("LoadMailData: ");
    }

    public static void SaveMailData()
    {
        LogMails("SaveMailDatas: ");
        FileIO.WriteRecord(mailUserDataFile, mailDataManager);
    }

    /// <summary>
    /// Rejects a text whose lists are missing or hold a null mail, because the manager reads both
    /// lists and their entries without checks. LoadMailData then starts with an empty manager.
    /// </summary>
    private static MailDataManager? Parse(string text) =>
        Records.FromJson<MailDataManager>(text) is { localMailList: { } local, remoteMailList: { } remote } stored
        && local.Concat(remote).All(mail => mail != null)
            ? stored
            : null;

    // A mail's actions are JSON inside a JSON text, where the mask would not find their keys.
    private static void LogMails(string heading)
    {
        if (!Debugger.GetLogEnable(logTag))
            return;

        // Masks a copy made through JSON. Masking the live mails would put the masked actions into
        // the file at the next save.
        var copy = Records.FromJson<MailDataManager>(Records.ToJson(mailDataManager))!;
        foreach (var mail in copy.localMailList.Concat(copy.remoteMailList))
            mail.actions = Secrets.Mask(mail.actions);
        Debugger.Log(logTag, heading + Records.ToJson(copy));
    }
}
