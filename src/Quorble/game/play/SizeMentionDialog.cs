/// <summary>Announces the first board that holds more than one word.</summary>
public sealed class SizeMentionDialog : QV_DialogView;
