/// <summary>The shape of a board's tiles and answer boxes.</summary>
public enum CharBlockType
{
    Square,
    Hexagon,
}
