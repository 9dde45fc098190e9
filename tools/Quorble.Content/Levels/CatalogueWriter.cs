/*
 * Turns the finished levels and the pack plan into three JSON files, replacing those already
 * there. PackLines and LevelLine produce the text of single entries, which Enclose joins into an
 * array or object. The property names of the anonymous objects become the JSON keys, so renaming
 * one changes the format.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorble.Content.Levels;

/// <summary>Writes the catalogue's JSON with one pack or level to a line, so that diffs are readable.</summary>
internal static class CatalogueWriter
{
    /// <summary>A normal level on a square board with a theme as its clue.</summary>
    private const string GameMode = "nst";

    /// <summary>
    /// Leaves characters such as &amp; and ' as they are, where the default encoder would write
    /// escape codes.
    /// </summary>
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(string folder, List<Level> levels, List<Level> dailies)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "packs.json"), Enclose('[', PackLines(), ']'));
        File.WriteAllText(Path.Combine(folder, "levels.json"), Enclose('{', levels.Select(LevelLine), '}'));
        File.WriteAllText(Path.Combine(folder, "levels_daily.json"), Enclose('{', dailies.Select(LevelLine), '}'));
    }

    private static IEnumerable<string> PackLines()
    {
        // A running total, so that the ranges match the keys of levels.json: 1-10, 11-20, 21-40.
        // This holds only while the levels come in the order of the plan.
        var levelsBefore = 0;
        foreach (var pack in CataloguePlan.Packs)
        {
            yield return Json(new
            {
                title = pack.Title,
                desc = $"{pack.Size} x {pack.Size}, {pack.LevelCount} levels",
                size = $"{pack.Size},{pack.Size}",
                levels = $"{levelsBefore + 1}-{levelsBefore + pack.LevelCount}",
                score = pack.Score,
            });
            levelsBefore += pack.LevelCount;
        }
    }

    private static string LevelLine(Level level, int index)
    {
        var members = new { gm = GameMode, t = level.Theme.Title, s = string.Join(' ', level.Words), q = level.Queue };
        return $"\"{index + 1}\":{Json(members)}";
    }

    private static string Json(object value) => JsonSerializer.Serialize(value, Readable);

    /// <summary>
    /// Commas go only between lines, as JSON allows none after the last.
    /// </summary>
    private static string Enclose(char open, IEnumerable<string> lines, char close) =>
        $"{open}\n{string.Join(",\n", lines)}\n{close}\n";
}
