namespace Tamberlo.Mail;

/// <summary>What the player has done with a mail.</summary>
public enum MailStatus
{
    /// <summary>Not read yet.</summary>
    Received = 0,
    Readed = 1,
    Deleted = 2,
}
