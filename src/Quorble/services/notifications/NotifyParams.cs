namespace Tamberlo.Notification;

/// <summary>The style of the text on an image notification.</summary>
public sealed record NotifyParams(
    Color notifyTextColor, Color notifyTextStrokeColor, int notifyTextWidthOffset, string? notifyTextFontName);
