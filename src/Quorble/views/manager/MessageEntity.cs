namespace QVUI.UIFrame;

/// <summary>A toast that waits for its turn.</summary>
internal sealed record MessageEntity(string kind, string msg, string? title, object? args);
