namespace Quorble.Ports;

/// <summary>A request to friends on the social network: an invitation, or asking for or sending an object.</summary>
public sealed record AppRequest(string Title, string Message)
{
    public enum ActionType
    {
        AskFor,
        Send,
    }

    /// <summary>What is done with <see cref="ObjectId"/>; null for an invitation.</summary>
    public ActionType? Action { get; init; }

    public string? ObjectId { get; init; }

    /// <summary>The users to send to; null lets the player pick among the <see cref="Filters"/>.</summary>
    public IReadOnlyList<string>? Recipients { get; init; }

    public IReadOnlyList<string>? Filters { get; init; }

    public IReadOnlyList<string>? ExcludedIds { get; init; }

    public int? MaxRecipients { get; init; }

    public string Data { get; init; } = "";
}
