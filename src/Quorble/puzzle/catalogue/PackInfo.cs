/// <summary>A run of consecutive levels of one board size.</summary>
public class PackInfo
{
    public string title = "";

    /// <summary>Other titles of the pack, by tag.</summary>
    public Dictionary<string, string> specTitles = [];

    public string desc = "";

    /// <summary>The points that the whole pack is worth.</summary>
    public int score;

    public int levelBegin = 1;
    public int levelEnd = 1;

    /// <summary>Columns and rows.</summary>
    public Vector2 size = Vector2.One;

    public int levelCount => levelEnd - levelBegin + 1;
}
