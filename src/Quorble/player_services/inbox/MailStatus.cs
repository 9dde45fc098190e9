/// <summary>Whether a mail's reward is still to be had. The inbox file holds the number.</summary>
public enum MailStatus
{
    Received = 0,
    Readed = 1,
    Deleted = 2,
}
