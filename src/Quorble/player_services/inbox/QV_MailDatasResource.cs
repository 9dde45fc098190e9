/// <summary>The mails that ship with the game, each to be offered between its two dates.</summary>
public sealed class QV_MailDatasResource
{
    public List<QV_MailData>? localMailList;
}
