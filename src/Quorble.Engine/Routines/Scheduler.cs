namespace Quorble.Engine;

/// <summary>The waiting routines of each phase, in the order in which they began to wait.</summary>
internal static class Scheduler
{
    private static readonly List<Routine>[] s_waiting = [[], [], []];

    public static void Enqueue(Routine routine, WaitPhase phase) => s_waiting[(int)phase].Add(routine);

    public static void Resume(WaitPhase phase)
    {
        // Whatever begins to wait during the pass lands behind the count, and so in a later pass.
        var waiting = s_waiting[(int)phase];
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = waiting[i];
            if (routine.IsDone)
                continue;
            if (routine.IsDue())
                routine.Advance();
            else
                waiting[kept++] = routine;
        }

        waiting.RemoveRange(kept, count - kept);
    }
}
