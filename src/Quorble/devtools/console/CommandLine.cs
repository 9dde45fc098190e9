using System.Text;

namespace SDKHandlers.ConsolixSDK;

/// <summary>Splits a typed line into words.</summary>
internal static class CommandLine
{
    /// <summary>Double quotes make one word of several, or an empty one; between them, \" stands for a quote.</summary>
    /// <returns>Whether every quote was closed.</returns>
    public static bool TrySplit(string line, out List<string> words)
    {
        words = [];
        StringBuilder? word = null;
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (!quoted && char.IsWhiteSpace(line[i]))
            {
                if (word is not null)
                    words.Add(word.ToString());
                word = null;
                continue;
            }

            word ??= new StringBuilder();
            if (line[i] == '"')
                quoted = !quoted;
            else
                word.Append(quoted && line.AsSpan(i).StartsWith("\\\"") ? line[++i] : line[i]);
        }

        if (word is not null)
            words.Add(word.ToString());
        return !quoted;
    }
}
