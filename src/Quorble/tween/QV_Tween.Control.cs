// Stopping, pausing, resuming and counting tweens. A `type` selects by the start of type and method joined, in any
// case: "move" is every move, "MoveTo" only the moves to a place. Stopping calls nothing back.
public sealed partial class QV_Tween
{
    public static void Stop()
    {
        // An empty type is the start of every kind, so this disposes of each tween found on a
        // listed target; the Clear below then drops whatever tables are left.
        Stop("");
        tweens.Clear();
    }

    public static void Stop(string type) => Targets().ForEach(target => Stop(target, type));

    public static void Stop(SceneObject target, bool includechildren = false) => Stop(target, "", includechildren);

    public static void Stop(SceneObject target, string type, bool includechildren = false) =>
        OfKind(target, type, includechildren).ForEach(tween => tween.Dispose());

    public static void StopByName(string name) => Targets().ForEach(target => StopByName(target, name));

    /// <summary>
    /// Matches the whole name and its case, unlike a `type`. ToList finishes the search before the
    /// first Dispose changes what it looks at.
    /// </summary>
    public static void StopByName(SceneObject target, string name, bool includechildren = false) =>
        On(target, includechildren).Where(tween => tween._name == name).ToList().ForEach(tween => tween.Dispose());

    public static void Pause(string type = "") => Targets().ForEach(target => Pause(target, type));

    public static void Pause(SceneObject target, bool includechildren = false) => Pause(target, "", includechildren);

    public static void Pause(SceneObject target, string type, bool includechildren = false) =>
        OfKind(target, type, includechildren).ForEach(tween => tween.Hold());

    public static void Resume(string type = "") => Targets().ForEach(target => Resume(target, type));

    public static void Resume(SceneObject target, bool includechildren = false) => Resume(target, "", includechildren);

    public static void Resume(SceneObject target, string type, bool includechildren = false) =>
        OfKind(target, type, includechildren).ForEach(tween => tween.Enabled = true);

    /// <summary>
    /// Counts tables, whereas the overload for one target counts the tween components on it.
    /// </summary>
    public static int Count(string type = "") => LiveTables().Count(table =>
        IsKind(table.GetValueOrDefault("type") as string, table.GetValueOrDefault("method") as string, type));

    public static int Count(SceneObject target, string type = "") => OfKind(target, type, false).Count;

    /// <summary>
    /// A null type or method joins as nothing. "move" and "to" give "moveto", which "Move" and
    /// "MOVETO" match but "MoveToward" does not.
    /// </summary>
    private static bool IsKind(string? type, string? method, string prefix) =>
        (type + method).StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    private static void DropOrphanedTables() =>
        tweens.RemoveAll(table => table["target"] is SceneObject { IsDestroyed: true });

    /// <summary>
    /// Hands out the shared list itself, not a copy, so a caller must not stop tweens while walking
    /// it.
    /// </summary>
    private static List<TweenTable> LiveTables()
    {
        DropOrphanedTables();
        return tweens;
    }

    /// <summary>
    /// A new list, so that tables may come and go while a caller works through it. A target with
    /// two tweens is listed twice.
    /// </summary>
    private static List<SceneObject> Targets() =>
        [.. LiveTables().Select(table => table["target"]).OfType<SceneObject>()];

    private static List<QV_Tween> OfKind(SceneObject target, string type, bool includechildren) =>
        [.. On(target, includechildren).Where(tween => IsKind(tween.type, tween.method, type))];

    private static IEnumerable<QV_Tween> On(SceneObject target, bool includechildren)
    {
        var own = target.GetAll<QV_Tween>().Where(tween => !tween.isDisposed);
        return includechildren ? own.Concat(target.Children.SelectMany(child => On(child, true))) : own;
    }

    private void Hold()
    {
        // Pausing by type reaches a target once for each of its tables; without this check the
        // second visit would shorten the delay again.
        if (isPaused)
            return;
        // Only the rest of the delay is kept: a delay of 3 begun at 10 and paused at 11 leaves 2.
        if (hasStarted && delay > 0)
            delay -= Clock.Time - delayStarted;
        // Has to be read before CancelDelay ends the pending delay.
        wasPaused = pendingDelay != null;
        CancelDelay();
        isPaused = true;
        Enabled = false;
    }
}
