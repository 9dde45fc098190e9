namespace KaBase.Utils;

// A version a.b.c as one number, with "width" decimal digits for each part. A part that is too large spills over.
public static partial class KaTypeUtils
{
    private const int VersionParts = 3;

    /// <summary>Everything but digits and dots is dropped first, so "1.2.3-beta4" counts as 1.2.34.</summary>
    public static int KaVersionStringToInt(string versionString, int width) => KaVersionStringListToInt(
        string.Concat(versionString.Where(c => char.IsAsciiDigit(c) || c == '.')).Split('.'), width);

    public static int KaVersionStringListToInt(IEnumerable<string> stringList, int width) =>
        KaVersionIntListToInt([.. stringList.Select(part => SafeIntParse(part))], width);

    public static int KaVersionIntListToInt(IReadOnlyList<int> intList, int width)
    {
        if (intList.Count > VersionParts)
            Log.Warning("Error Version Parent is more than 3." + ListToString(intList));
        return Enumerable.Range(0, VersionParts)
            .Aggregate(0, (version, i) => version * PartRange(width) + intList.ElementAtOrDefault(i));
    }

    public static List<int> KaVersionIntToIntList(int versionInt, int width)
    {
        var range = PartRange(width);
        return [versionInt / range / range % range, versionInt / range % range, versionInt % range];
    }

    public static List<string> KaVersionIntToStringList(int versionInt, int width) =>
        KaVersionIntToIntList(versionInt, width).ConvertAll(part => TextOf(part));

    public static string KaVersionIntToString(int versionInt, int width) =>
        string.Join('.', KaVersionIntToStringList(versionInt, width));

    private static int PartRange(int width) => (int)Math.Pow(10, width);
}
