namespace Quorble.Ports;

/// <summary>Something to be sent through another app. Whatever is not given is null.</summary>
public sealed record SendIntent(string MimeType)
{
    public const string Mail = "message/rfc822";
    public const string PlainText = "text/plain";

    public IReadOnlyList<string>? Addresses { get; init; }

    public string? Subject { get; init; }

    public string? Text { get; init; }

    public (string Path, string MimeType)? Attachment { get; init; }

    /// <summary>The one app that is to be offered.</summary>
    public string? Package { get; init; }
}
