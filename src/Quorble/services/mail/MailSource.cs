namespace Tamberlo.Mail;

/// <summary>Whether a mail was made by the app or sent by the backend.</summary>
public enum MailSource
{
    Local = 0,
    Remote = 1,
}
