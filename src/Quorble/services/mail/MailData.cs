using Tamberlo.Utils;

namespace Tamberlo.Mail;

/// <summary>One stored support mail. Its dates are UTC seconds since 1970.</summary>
public sealed class MailData
{
    public MailSource mailSource;
    public string mailType = "";
    public string mailId = "";
    public MailStatus mailStatus = MailStatus.Received;
    public string title = "";
    public string message = "";

    /// <summary>The JSON text of the mail's actions.</summary>
    public string actions = "";

    public int receiveDate;
    public int effectiveDate;
    public int expiredDate;

    /// <summary>For reading a stored mail.</summary>
    public MailData()
    {
    }

    /// <summary>A new mail, received now unless a date is given.</summary>
    public MailData(
        MailSource _mailSource, string _mailType, string _mailId, string _title, string _message, string _actions,
        int? _receiveDate = null)
    {
        (mailSource, mailType, mailId) = (_mailSource, _mailType, _mailId);
        (title, message, actions) = (_title, _message, _actions);
        receiveDate = _receiveDate ?? TimeUtils.GetUtcDtSec();
    }
}
