namespace KaBase.Utils;

/// <summary>A set of ranges, written like "1~3;5" with ";" or "," between them.</summary>
public sealed class IntRanges(string strText)
{
    private readonly List<IntRangeItem> _Items =
        [.. strText.Trim().Split(',', ';').Select(part => new IntRangeItem(part))];

    public bool Empty => _Items is [{ Empty: true }];
    public int Max => _Items.Max(item => item.Max);
    public int Min => _Items.Min(item => item.Min);

    public bool Contains(int value) => _Items.Exists(item => item.Contains(value));

    /// <summary>Every value once, in the order written.</summary>
    public List<int> GetList() => [.. _Items.SelectMany(item => item.GetList()).Distinct()];

    public string GetString() => string.Join(';', _Items.Where(item => !item.Empty).Select(item => item.GetString()));

    /// <summary>Brings a value between <see cref="Min"/> and <see cref="Max"/>; it may still lie in a gap.</summary>
    public int Clamp(int value) => value < Min ? Min : Math.Min(value, Max);
}
