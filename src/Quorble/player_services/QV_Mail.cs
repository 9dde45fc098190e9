// INCOMPLETE
namespace Lumacore.Public;

public static class QV_Mail
{
    /// <summary>
    /// Leaves its argument unread, so null and a full node end alike.
    /// </summary>
    public static void UpdateRemoteMail(JsonNode? inboxJSONNode)
    {
    }
}
