/// <summary>What fills the placeholders of a planned notification's message.</summary>
public enum NotifyMessageFormat
{
    None = 0,
    LevelAnswer = 1,
    FlashSaleLeftTime = 2,
}
