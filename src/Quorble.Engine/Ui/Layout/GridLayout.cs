namespace Quorble.Engine;

/// <summary>Puts its children into cells of one size, starting at the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps a cell that fits exactly from being lost to rounding.</summary>
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis StartAxis { get; set => Change(ref field, value); }

    /// <summary>The cells to a row (or to a column, when filling by columns); 0 for as many as fit.</summary>
    public int CellsPerLine { get; set => Change(ref field, value); }

    internal override Extent Measure(Axis axis)
    {
        var length = LengthOf(axis, CellsAlong(axis, Members().Count));
        var least = axis == StartAxis && CellsPerLine <= 0 ? Math.Min(length, CellSize[(int)axis]) : length;
        return new Extent(least, length, 0).Grown(Padding.Total(axis));
    }

    internal override void Arrange(Axis axis)
    {
        var children = Members();
        var perLine = LineCapacity();
        var start = StartOf(axis, LengthOf(axis, CellsAlong(axis, children.Count)));
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == StartAxis ? i % perLine : i / perLine;
            Place(children[i], axis, start + cell * Pitch(axis), CellSize[(int)axis]);
        }
    }

    private int LineCapacity() => CellsPerLine > 0
        ? CellsPerLine
        : Math.Max(1, (int)((Room(StartAxis) + Spacing[(int)StartAxis] + Tolerance) / Pitch(StartAxis)));

    private int CellsAlong(Axis axis, int count) =>
        axis == StartAxis ? Math.Min(count, LineCapacity()) : (int)Math.Ceiling((double)count / LineCapacity());

    private float Pitch(Axis axis) => (CellSize + Spacing)[(int)axis];

    private float LengthOf(Axis axis, int cells) => cells == 0 ? 0 : cells * Pitch(axis) - Spacing[(int)axis];
}
