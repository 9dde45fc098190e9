/// <summary>The packs of one board size, in the order of the pack list.</summary>
public sealed class PackSizeInfo
{
    /// <summary>Columns and rows.</summary>
    public Vector2 value = Vector2.One;

    public PackInfo[] packs = [];
}
