/*
 * Starts and stops routines in several ways, so that the log tells which of them were stopped.
 * Every routine here comes from LogInASecond, which reads a value, waits a second and logs it.
 * Count and Echo make a new enumerator on each call, so the buttons that stop a single routine
 * pass a different object from the one that was started.
 */
using System.Collections;

/// <summary>Shows which ways of stopping a routine work: one that was stopped never logs its line.</summary>
public sealed class TestIEnumerator : TestPanel
{
    public TestOtherIEnumerator Other = null!;
    public int count;

    protected override void OnCreated() => Other = new TestOtherIEnumerator();

    protected override void Draw()
    {
        if (Gui.Button("Start"))
            StartRoutine(Count());
        if (Gui.Button("Stop by a new routine"))
            StopRoutine(Count());
        if (Gui.Button("Stop all"))
            StopAllRoutines();
        if (Gui.Button("Start with 1"))
            StartRoutine(Echo(1));
        if (Gui.Button("Stop with 1"))
            StopRoutine(Echo(1));
        if (Gui.Button("Stop with 2"))
            StopRoutine(Echo(2));
        if (Gui.Button("Start, then stop all"))
            StartAndStopAll(Count());
        if (Gui.Button("Start the other's"))
            StartRoutine(Other.Count());
        if (Gui.Button("Start the other's, then stop all"))
            StartAndStopAll(Other.Count());
    }

    internal static IEnumerator LogInASecond(string label, Func<int> readAtStart)
    {
        // Runs when the routine is first advanced, not when it is made. An enumerator made only to
        // be passed to StopRoutine therefore does not raise the count.
        var value = readAtStart();
        yield return Wait.Seconds(1);
        Log.Info($"{label} {StoredValue.From(value)}");
    }

    private static IEnumerator Echo(int number) => LogInASecond("Number", () => number);

    private IEnumerator Count() => LogInASecond("Count", () => count++);

    private void StartAndStopAll(IEnumerator routine)
    {
        // The start must come first, or there would be nothing new to stop.
        StartRoutine(routine);
        StopAllRoutines();
    }
}
