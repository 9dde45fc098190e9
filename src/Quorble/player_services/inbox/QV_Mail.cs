/*
 * Gathers mails that carry rewards into one stored inbox and pays them out when they are read.
 * Init and each resume collect the local and month-card mails that are due, while UpdateRemoteMail
 * takes support mails from a reply; new mails are announced by an event and saved. ReadMail marks
 * a mail as read, saves, and only then applies its actions through QV_Redeem or the game's hook.
 * All this works on the one MailDatas object, whose changes outlast the run only once
 * SaveMailDatas has written them.
 */
using System.Text.Json;

namespace Lumacore.Public;

/// <summary>The inbox: mails that carry rewards, from the game's own data, the backend and month cards.</summary>
public static class QV_Mail
{
    public const string logTag = "mail";
    public const string EVENT_RECEIVE_MAIL = "event_receive_mail";
    public const string mailDatasFile = "qv_maildatas.json";

    private const string SupportType = "support";
    private const int PauseOrder = 4;

    /// <summary>
    /// Null until first use, so go through MailDatas, which loads the file.
    /// </summary>
    private static QV_MailDatas? mailDatas;
    private static string? localMailDatasTextAsset;

    /// <summary>Read on first use. A damaged file is set aside, and the inbox starts empty.</summary>
    public static QV_MailDatas MailDatas => mailDatas ??= Load();

    public static void Init()
    {
        UpdateAllMailList();
        QV_Helper.AddOnSystem(logTag, OnSystem, PauseOrder);
    }

    public static void OnSystem(bool pauseStatus)
    {
        // Acts on the resume alone, as mails may have come due during the pause.
        if (!pauseStatus)
            UpdateAllMailList();
    }

    /// <summary>Collects the local and month-card mails that are due; true when there were any.</summary>
    public static bool UpdateAllMailList()
    {
        var added = UpdateLocalMailList();
        // The call stands on its own line with |=, because || would skip the month cards whenever
        // a local mail was added. Passing false for saveNow lets one event and one save serve both
        // kinds.
        added |= UpdateMonthCardMailList(saveNow: false);
        if (added)
            AnnounceAndSave();
        return added;
    }

    /// <summary>Collects the packaged mails that are due. The caller saves.</summary>
    public static bool UpdateLocalMailList()
    {
        // Only the text is kept. It is parsed anew on each pass, so the mails put into the inbox
        // are objects of their own and can be changed freely.
        localMailDatasTextAsset ??= Resources.LoadText("Data/mail_datas");
        var added = false;
        foreach (var mail in Records.TryFromJson<QV_MailDatasResource>(localMailDatasTextAsset)?.localMailList ?? [])
        {
            var now = QV_Utils.GetUtcDtSec();
            // Both dates are inclusive: a mail running from 100 to 200 is taken at 100 and at 200,
            // but not at 99 or 201. Mails already read stay in the list and are found too, so none
            // is offered twice.
            if (HasLocalMail(mail.mailId) || now < mail.effectiveDate || now > mail.expiredDate)
                continue;
            (mail.receiveDate, mail.mailSource) = (now, MailSource.Local);
            MailDatas.localMailList.Add(mail);
            added = true;
        }

        return added;
    }

    /// <summary>Takes the new support mails among the inbox items of a check-in reply.</summary>
    public static void UpdateRemoteMail(JsonNode? inboxJSONNode)
    {
        QV_DebugForQV.LogFormat(logTag, "UpdateRemoteMail: {0}", inboxJSONNode?.ToString() ?? "null");
        var added = false;
        foreach (var item in inboxJSONNode?.Children ?? [])
        {
            // Skips items without an id, of another type, or already in the inbox, whether read or
            // not; a reply that repeats a mail therefore does no harm.
            if (item.Find("id")?.Text is not { } id || item["type"].Text != SupportType || HasRemoteMail(id))
                continue;
            // Stores the actions as JSON text, which ParseActions reads back when the mail is
            // opened. This constructor also stamps the mail with the current second.
            MailDatas.remoteMailList.Add(new QV_MailData(
                MailSource.Remote, SupportType, id, item["title"].Text, item["message"].Text,
                item.Find("actions")?.ToString() ?? ""));
            added = true;
        }

        if (added)
            AnnounceAndSave();
    }

    public static bool UpdateMonthCardMailList(bool saveNow)
    {
        // Null and an empty list both mean that nothing is due.
        if (QV_MonthCard.GenerateRewardMail() is not { Count: > 0 } due)
            return false;
        MailDatas.monthCardMailList.AddRange(due);
        // With saveNow false the mails are in memory only, and the caller has to announce and save
        // them, as UpdateAllMailList does.
        if (saveNow)
            AnnounceAndSave();
        return true;
    }

    /// <summary>Always false: nothing sends invitations.</summary>
    public static bool UpdateFBInviteMailList(bool saveNow) => false;

    public static bool HasLocalMail(string mailId) => GetMailData(MailSource.Local, mailId) is not null;

    public static bool HasRemoteMail(string mailId) => GetMailData(MailSource.Remote, mailId) is not null;

    /// <exception cref="NotSupportedException">Always: the inbox has no way to look an invitation up.</exception>
    public static bool HasFBInviteMail(string p) =>
        throw new NotSupportedException("Looking up an invitation is not implemented.");

    /// <summary>
    /// Finds read mails as well as unread ones; null means an unknown id or a source that has no
    /// list.
    /// </summary>
    public static QV_MailData? GetMailData(MailSource mailSource, string mailId) =>
        MailDatas.GetMailList(mailSource)?.Find(mail => mail.mailId == mailId);

    /// <summary>
    /// The ! holds because GetMailList has a list for each declared source. A new MailSource member
    /// needs its own case there, or this would throw on the null.
    /// </summary>
    public static List<QV_MailData> GetAllUnreadMail() =>
        [.. Enum.GetValues<MailSource>().SelectMany(source => MailDatas.GetMailList(source)!).Where(IsUnread)];

    public static bool HasUnreadMail(MailSource mailSource) =>
        MailDatas.GetMailList(mailSource)?.Any(IsUnread) ?? false;

    public static void ReadMail(MailSource mailSource, string mailId, Action? callback) =>
        ReadMail(GetMailData(mailSource, mailId), callback);

    /// <summary>
    /// Applies a mail's actions and tells the outcome in an alert, whose closing runs the callback. A mail with items
    /// has neither, for a gain announces itself. A mail that was read before only runs the callback.
    /// </summary>
    public static void ReadMail(QV_MailData? mailData, Action? callback)
    {
        if (mailData is null)
        {
            Tell(succeeded: false, callback);
            return;
        }

        if (!IsUnread(mailData))
        {
            callback?.Invoke();
            return;
        }

        // Marked and saved before any action runs, so a reward cannot be collected twice if the
        // game stops or an action throws midway. The mail is then spent, even if its actions fail.
        mailData.mailStatus = MailStatus.Readed;
        SaveMailDatas();
        // Empty text, unreadable text and an array without entries all end here as a failure.
        if (ParseActions(mailData.actions) is not { Count: > 0 } actions)
        {
            Tell(succeeded: false, callback);
            return;
        }

        QV_DebugForQV.Log(logTag, "ReadMail:" + mailData.actions);
        var source = ItemSourceOf(mailData.mailSource);
        var succeeded = true;
        // &= evaluates its right side every time, so a failed action does not stop those after it,
        // while || asks the game's hook only about actions the framework did not take. Results of
        // true, false, true make the whole a failure.
        foreach (var action in actions)
            succeeded &= QV_Redeem.DealRedeemAction(action, source) || QV_BaseGameApp.DealRedeemActionInter(action);
        if (!actions.Any(action => action["action"].Text == QV_Redeem.GetItemAction))
            Tell(succeeded, callback);
    }

    public static void SaveMailDatas()
    {
        // Writes the whole inbox on each call, not just the mail that changed.
        var json = Records.ToJson(MailDatas);
        QV_DebugForQV.Log(logTag, "SaveMailDatas: " + json);
        QV_File.WriteToFile(mailDatasFile, json);
    }

    public static void PrintMailDatas() => Log.Error(Records.ToJson(MailDatas, RecordStyle.Indented));

    private static QV_MailDatas Load()
    {
        var inbox = QV_File.ReadParsed(mailDatasFile, Records.TryFromJson<QV_MailDatas>) ?? new QV_MailDatas();
        // Has to run before the inbox is handed out, since a null list or mail from the file would
        // break the searches.
        inbox.InitMailDatas();
        return inbox;
    }

    /// <summary>
    /// Received is 0, the default, so a new mail is unread without its status being set; read and
    /// deleted mails both fail this test.
    /// </summary>
    private static bool IsUnread(QV_MailData mail) => mail.mailStatus == MailStatus.Received;

    private static void AnnounceAndSave()
    {
        QV_EventDispatcher.Instance.Dispatch(EVENT_RECEIVE_MAIL);
        SaveMailDatas();
    }

    /// <summary>
    /// Gives an empty list, not null, for missing text and for text that fails to parse, so
    /// ReadMail has a single failure case to check.
    /// </summary>
    private static IReadOnlyList<JsonNode> ParseActions(string? actions)
    {
        try
        {
            return string.IsNullOrEmpty(actions) ? [] : JsonNode.Parse(actions).Children;
        }
        catch (JsonException failure)
        {
            Log.Error("MarkMailAsRead Parse Error: " + failure.Message);
            return [];
        }
    }

    /// <summary>
    /// The last case catches a number in the inbox file that matches no MailSource member.
    /// </summary>
    private static int ItemSourceOf(MailSource source) => source switch
    {
        MailSource.Local => QV_ItemMgr.GET_ITEM_SOURCE_MAIL_LOCAL,
        MailSource.Remote => QV_ItemMgr.GET_ITEM_SOURCE_MAIL_REMOTE,
        MailSource.MonthCard => QV_ItemMgr.GET_ITEM_SOURCE_MAIL_MONTH_CARD,
        MailSource.FBInvite => QV_ItemMgr.GET_ITEM_SOURCE_FB_INVITE,
        _ => QV_ItemMgr.GET_ITEM_SOURCE_REDEEM,
    };

    private static void Tell(bool succeeded, Action? callback) => QV_Utils.OpenAlertDialog(
        succeeded ? "" : "Error", succeeded ? "Success" : "Please contact us to fix it.", "OK", callback);
}
