/// <summary>One mail of the inbox, as it is stored. Its dates are UTC seconds.</summary>
public sealed class QV_MailData
{
    public MailSource mailSource;
    public string mailType = "";
    public string mailId = "";
    public MailStatus mailStatus;
    public string title = "";
    public string message = "";

    /// <summary>The JSON text of an array of reward actions; may be empty.</summary>
    public string actions = "";
    public int receiveDate;

    /// <summary>A local mail is offered from this second up to and including <see cref="expiredDate"/>.</summary>
    public int effectiveDate;
    public int expiredDate;

    /// <summary>The social account that sent an invitation.</summary>
    public string fbID = "";

    public QV_MailData()
    {
    }

    public QV_MailData(MailSource source, string type, string id, string title, string message, string actions)
        : this(source, type, id, title, message, actions, QV_Utils.GetUtcDtSec())
    {
    }

    public QV_MailData(
        MailSource source, string type, string id, string title, string message, string actions, string fbID)
        : this(source, type, id, title, message, actions) => this.fbID = fbID;

    public QV_MailData(
        MailSource source, string type, string id, string title, string message, string actions, int receiveDate)
    {
        (mailSource, mailType, mailId) = (source, type, id);
        (this.title, this.message, this.actions, this.receiveDate) = (title, message, actions, receiveDate);
    }
}
