/// <summary>What a level's clue tells about its words.</summary>
public enum ClueType
{
    None = 0,
    Theme = 1,
    Saying = 2,
}
