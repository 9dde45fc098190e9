/// <summary>The style of the text that is drawn on a notification's picture.</summary>
public sealed class NotifyParams
{
    public Color notifyTextColor;
    public Color notifyTextStrokeColor;
    public int notifyTextWidthOffset;
    public string? notifyTextFontName;
}
