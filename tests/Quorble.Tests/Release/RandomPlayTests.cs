/*
 * Lets 20 seeded players make 10,000 random moves each, and checks that nothing throws and that
 * progress survives every restart. Each run of Play is a chain of sittings on one folder: start
 * the game, compare the stored state with that of the last sitting, move, note the state, leave.
 * Runs go in parallel and collect their failures, so that one broken seed does not hide the
 * others.
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace Quorble.Tests;

[Trait("Category", "Long")]
public class RandomPlayTests
{
    /// <summary>
    /// Twice the number of start levels, so each level is played once with Tablet off (seeds 0 to
    /// 9) and once with it on (10 to 19).
    /// </summary>
    private const int Runs = 20;
    private const int MovesInARun = 10_000;
    /// <summary>
    /// An exclusive bound: a sitting has 1 to 3,999 moves.
    /// </summary>
    private const int LongestSitting = 4_000;

    // A first start, the lessons, the ends of packs, the first daily puzzle, large boards and the end of the game.
    private static readonly int?[] s_topLevels = [null, 2, 3, 9, 21, 60, 199, 400, 578, 581];

    [Fact]
    public void Nothing_that_a_player_does_traps_the_game_or_loses_progress()
    {
        ConcurrentQueue<string> failures = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, Runs, options, seed =>
        {
            // Declared outside the try, so that the report can still show the moves made before
            // the failure.
            List<string> moves = [];
            try
            {
                Play(seed, moves);
            }
            catch (Exception failure)
            {
                var trail = string.Join('\n', moves.TakeLast(30));
                failures.Enqueue(Invariant($"Seed {seed}, move {moves.Count}: {failure}\nThe last moves:\n{trail}"));
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>One player's life with the game, over several starts. The seed decides all of it.</summary>
    private static void Play(int seed, List<string> moves)
    {
        using var folder = new TempFolder();
        // The script's draws all come from this one generator in a fixed order, so an added or
        // removed draw changes everything that follows for each seed.
        var random = new Random(seed);
        var topLevel = s_topLevels[seed % s_topLevels.Length];
        // Seed 13, for example, takes entry 3, level 9, and has 13 / 10 = 1, so it plays on a
        // tablet.
        var options = new ScenarioOptions { Folder = folder, Tablet = seed / s_topLevels.Length % 2 == 1 };
        var now = options.Start;
        (string Progress, int Hints)? left = null;

        while (moves.Count < MovesInARun)
        {
            Scenario.Run(options with { Start = now, Seed = random.Next() }, driver =>
            {
                // Only the first sitting sets up a level; later ones launch from what is stored. A
                // null level launches on an empty folder.
                if (moves.Count == 0 && topLevel is not null)
                    driver.StartGame(topLevel, hints: random.Next(12));
                else
                    driver.Launch();
                // Does not match null, so the first sitting has nothing to compare.
                if (left is var (progress, hints))
                {
                    Assert.Equal(progress, StoredProgress());

                    // The store may deliver what was paid for just before the end.
                    Assert.InRange(StoredHints(), hints, int.MaxValue);
                }

                var player = new RandomPlayer(driver, random, moves);
                // The cap ends the run at exactly 10,000: from move 9,500, a draw of 2,000 is cut
                // to 500.
                var end = Math.Min(moves.Count + random.Next(1, LongestSitting), MovesInARun);
                while (moves.Count < end)
                    player.Move();
                // Noted before leaving, so whatever way Leave takes out of the game must keep this
                // state. The clock is read after it, to include the time that leaving takes.
                left = (StoredProgress(), StoredHints());
                player.Leave();
                // Up to 1,999 minutes, a little over 33 hours, so some breaks pass into another
                // day.
                now = driver.Host.Time.UtcNow.AddMinutes(random.Next(2000));
            });
        }
    }

    private static int StoredHints() => QV_Data.GetInt("qv_item_recorder", "hint");

    /// <summary>
    /// A level stored as 0 counts as 1, so the two compare as the same progress. The records of
    /// both kinds of board are included, so words found on an unfinished board must survive too.
    /// </summary>
    private static string StoredProgress() => string.Join(
        ' ',
        Math.Max(1, QV_Data.GetInt(GameConst.AppRecorder, RecordKey.Level)),
        QV_Data.GetInt(GameConst.AppRecorder, RecordKey.DailyTopFinishedLevel),
        QV_Data.GetJsonNode(GameConst.NormalRecorder),
        QV_Data.GetJsonNode(GameConst.DailyRecorder));
}
