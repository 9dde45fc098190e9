using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumacore.Public;

/// <summary>A developer's command line: a lower-case word, and distinct numbers in their order of appearance.</summary>
public sealed partial record BackdoorLine(string Word, IReadOnlyList<int> Numbers)
{
    /// <summary>Numbers beyond this many are dropped: a range may span billions.</summary>
    public const int MostNumbers = 1000;

    /// <exception cref="OverflowException">A number does not fit 32 bits.</exception>
    public static BackdoorLine Parse(string line)
    {
        var trimmed = FirstLetterToLastLetterOrDigit().Match(line.ToLowerInvariant()).Value;
        var word = CommandWord().Match(trimmed).Value;
        List<(int From, int To)> ranges =
        [
            .. from piece in trimmed[word.Length..].Split(',', ' ')
               let match = NumberOrRange().Match(piece)
               where match.Success
               let bounds = match.Groups["bound"].Captures.Select(Number)
               select (bounds.Min(), bounds.Max()),
        ];
        var numbers = ranges.SelectMany(range => Enumerable.Sequence(range.From, range.To, 1));
        return new BackdoorLine(word, [.. numbers.Distinct().Take(MostNumbers)]);
    }

    private static int Number(Capture digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("[a-z](.*[a-z0-9])?", RegexOptions.Singleline)]
    private static partial Regex FirstLetterToLastLetterOrDigit();

    [GeneratedRegex("^[a-z0-9_,-]*")]
    private static partial Regex CommandWord();

    [GeneratedRegex("^(?<bound>-?[0-9]+)(-(?<bound>-?[0-9]+))?$")]
    private static partial Regex NumberOrRange();
}
