/// <summary>Where a mail came from. The inbox file holds the number.</summary>
public enum MailSource
{
    Local = 0,
    Remote = 1,
    MonthCard = 2,
    FBInvite = 3,
}
