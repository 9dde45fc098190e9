using System.Globalization;

namespace KaBase.Utils;

/// <summary>One range, written "3~7" or "5", with both ends included. An empty text sets no limit.</summary>
public sealed class IntRangeItem
{
    /// <exception cref="FormatException">The text is no range.</exception>
    public IntRangeItem(string strText)
    {
        var ends = strText.Trim().Split('~');
        if (ends.Length > 2)
            throw new FormatException("Range Text Error " + strText);
        Empty = ends is [""];
        if (Empty)
            return;
        Min = int.Parse(ends[0], CultureInfo.InvariantCulture);
        Max = int.Parse(ends[^1], CultureInfo.InvariantCulture);
    }

    public int Max { get; }
    public int Min { get; }

    /// <summary>The item came from an empty text: it contains every value, and both its ends are 0.</summary>
    public bool Empty { get; }

    public string GetString() => Empty ? "" : string.Join(
        '~', new[] { Min, Max }.Distinct().Select(end => end.ToString(CultureInfo.InvariantCulture)));

    public bool Contains(int value) => Empty || (Min <= value && value <= Max);

    public List<int> GetList() => Min > Max ? [] : [.. Enumerable.Range(Min, Max - Min + 1)];
}
