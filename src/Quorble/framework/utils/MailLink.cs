/// <summary>Builds "mailto" links.</summary>
public static class MailLink
{
    /// <summary>
    /// The address is escaped like the rest: it may come from outside, and must not add fields of its own.
    /// </summary>
    public static string To(string address, string subject, string body) =>
        $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}" +
        $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
}
