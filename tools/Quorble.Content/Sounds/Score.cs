/*
 * Lists each sound as a path and the notes that make it up, worked out one at a time as the caller
 * enumerates. Run spaces notes evenly, and Chord is a Run with a tiny gap. Longer pieces join
 * several of them, with start times in seconds from the start of the sound.
 */
using static Quorble.Content.Sounds.Timbre;

namespace Quorble.Content.Sounds;

/// <summary>Every sound of the game, by its path under "Audios/".</summary>
internal static class Score
{
    private const int Steps = 8;

    public static IEnumerable<(string Path, Note[] Notes)> Sounds()
    {
        // A trace climbs the scale tile by tile, and each word found in a level rings a step higher.
        for (var step = 1; step <= Steps; step++)
        {
            yield return ($"OnClickCB/0/{step}", [new(0, 2 + step, 0.28, 0.3, Wood)]);
            // Step 1 plays degrees 3, 5 and 8; step 8 plays 10, 12 and 15. The outer two lie five
            // degrees, an octave, apart.
            yield return ($"OnCBToHP/0/{step}", Run(0, 0.07, 0.55, 0.2, Bell, step + 2, step + 4, step + 7));
        }

        yield return ("BtnClick/0/OnButtonClick", [new(0, 3, 0.07, 0.22, Wood), new(0.012, 8, 0.05, 0.08, Wood)]);
        // Degrees below 0 lie under middle C: -1 is three semitones down.
        yield return ("WordWrong/0/WordWrong", Run(0, 0.11, 0.26, 0.28, Felt, -1, -3));
        yield return ("UseHint/0/UseHint", Run(0, 0.05, 0.5, 0.15, Bell, 8, 10, 13));
        yield return ("GetHint/0/GetHint", Run(0, 0.06, 0.35, 0.16, Bell, 9, 12));
        yield return ("WinSubProgress/0/Progress", Run(0, 0.04, 0.18, 0.15, Wood, 5, 6, 7, 8, 10));
        yield return ("WinMainProgress/0/WinMainProgress", Run(0, 0.06, 0.2, 0.15, Wood, 3, 4, 5, 6, 7, 8, 9, 10));
        yield return ("NextPack/0/NextPack", Run(0, 0.09, 0.7, 0.18, Bell, 3, 5, 8, 10));

        // Only the audio manager's demo screen plays these two.
        yield return ("bg", Run(0, 0.3, 0.5, 0.12, Felt, 0, 2, 3, 5, 3, 2));
        yield return ("winner", Run(0, 0.09, 0.5, 0.18, Bell, 5, 7, 10));

        // The chord falls on the next beat of the run, 3 x 0.09 = 0.27, so a changed gap or note
        // count needs a new start here.
        yield return ("WinSub/0/AfterSub", [.. Run(0, 0.09, 0.4, 0.2, Wood, 5, 7, 8), .. Chord(0.27, 1, 0, 7, 10)]);
        yield return ("WinMain/0/AfterMain",
        [
            .. Run(0, 0.11, 0.4, 0.2, Wood, 3, 5, 7, 8), .. Chord(0.44, 0.5, -1, 7, 9),
            .. Chord(0.72, 1.3, 0, 5, 8, 12),
        ]);
        yield return ("Finish/0/FinishGame",
        [
            .. Run(0, 0.12, 0.4, 0.2, Wood, 0, 3, 5, 7, 8, 7, 8), .. Chord(0.84, 0.6, -1, 5, 9),
            .. Chord(1.2, 0.6, -2, 6, 11), .. Chord(1.56, 1.6, 0, 7, 8, 10),
            .. Run(1.7, 0.08, 0.7, 0.07, Bell, 12, 13, 15),
        ]);
    }

    private static Note[] Run(
        double start, double gap, double ring, double volume, Timbre timbre, params int[] degrees) =>
        [.. degrees.Select((degree, i) => new Note(start + i * gap, degree, ring, volume, timbre))];

    /// <summary>
    /// Notes enter 12 ms apart, so a chord of four has fully entered after 36 ms.
    /// </summary>
    private static Note[] Chord(double start, double ring, params int[] degrees) =>
        Run(start, 0.012, ring, 0.13, Bell, degrees);
}
