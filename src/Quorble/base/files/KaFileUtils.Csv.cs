using System.Globalization;
using CsvHelper;

namespace KaBase.Utils;

public static partial class KaFileUtils
{
    /// <summary>One map from column name to field for each line below the header line.</summary>
    public static List<Dictionary<string, string>>? LoadCsvFile(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException) =>
        LoadParsed(location, filepath, noExistsOption, ParseCsvRows);

    /// <summary>One object for each line below the header line, whose columns name its properties.</summary>
    public static List<T>? LoadCsvFile<T>(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException)
        where T : class, new() =>
        LoadCsvFile(location, filepath, noExistsOption)?.ConvertAll(row => KaTypeUtils.DictionaryToObject<T>(row));

    /// <summary>The fields of every line, the first one included.</summary>
    public static List<List<string>>? LoadCsvFileList2D(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException) =>
        LoadParsed(location, filepath, noExistsOption, ParseCsv);

    /// <summary>Writes a header line, by default of every key that occurs, and a line for each map.</summary>
    public static void SaveCsvFile(KaLocation location, string filepath,
        IReadOnlyList<Dictionary<string, string>> dictList, IReadOnlyList<string>? csvheader = null,
        bool isEncrypt = false, bool sortedHeader = false, bool isSafe = false, bool ensureParent = false,
        bool utf8bom = false) =>
        Save(location, filepath, Utf8(() => WriteCsv(dictList, csvheader, sortedHeader)),
            isEncrypt, isSafe, ensureParent, utf8bom);

    public static void SaveCsvFileWithType<T>(KaLocation location, string filepath, IEnumerable<T> dataList,
        bool isEncrypt = false, bool isSafe = false, bool ensureParent = false, bool utf8bom = false) =>
        Save(location, filepath,
            Utf8(() => WriteCsv([.. dataList.Select(item => KaTypeUtils.ObjectToDictionary(item))])),
            isEncrypt, isSafe, ensureParent, utf8bom);

    /// <summary>Writes the lines as they are; the two format flags have no effect.</summary>
    public static void SaveCsvFileList2D(KaLocation location, string filepath, IEnumerable<IEnumerable<string>> list2D,
        bool isEncrypt = false, bool formatJson = false, bool sortedHeader = false, bool isSafe = false,
        bool ensureParent = false, bool utf8bom = false) =>
        Save(location, filepath, Utf8(() => WriteCsvLines(list2D)), isEncrypt, isSafe, ensureParent, utf8bom);

    private static List<List<string>> ParseCsv(string text)
    {
        // A byte-order mark would become part of the first column's name.
        using var reader = CsvReader.FromText(text.TrimStart('\uFEFF'), new CsvReaderOptions { HasHeader = false });
        var lines = new List<List<string>>();
        while (reader.Read())
            lines.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        return lines;
    }

    private static List<Dictionary<string, string>> ParseCsvRows(string text)
    {
        var lines = ParseCsv(text);
        return [.. lines.Skip(1).Select(fields => lines[0].Zip(fields).DistinctBy(cell => cell.First).ToDictionary())];
    }

    private static string WriteCsv(
        IReadOnlyList<Dictionary<string, string>> rows, IReadOnlyList<string>? header = null, bool sortedHeader = false)
    {
        if (rows.Count == 0)
            return "";
        header ??= KaTypeUtils.GetKeysofDictionarys(rows, sortedHeader);
        return WriteCsvLines(
            [header, .. rows.Select(row => header.Select(column => row.KaGetValueOrDefault(column, "")))]);
    }

    private static string WriteCsvLines(IEnumerable<IEnumerable<string?>> lines)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = CsvWriter.Create(text, new CsvWriterOptions { ValidateFieldCount = false });
        foreach (var line in lines)
        {
            foreach (var field in line)
                writer.WriteField(field);
            writer.EndRecord();
        }
        writer.Flush();
        return text.ToString();
    }
}
