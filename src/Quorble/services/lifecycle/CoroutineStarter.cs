/*
 * Runs routines on one component that is made at first use and kept across scenes. Starting and
 * stopping go through the same host, so a routine started here must be stopped here.
 */
using System.Collections;

namespace Tamberlo.Utils;

/// <summary>The host of all the services package's routines. It outlives every scene.</summary>
public static class CoroutineStarter
{
    private static _CoroutineStarter? _instance;

    /// <summary>
    /// Asks whether the host is alive, not just whether it is set, so a destroyed host is replaced.
    /// </summary>
    public static Component instance => _instance.IsAlive()
        ? _instance
        : _instance = new SceneObject("[CoroutineStarter]") { KeepAcrossScenes = true }.Add<_CoroutineStarter>();

    public static Routine StartCoroutine(IEnumerator routine) => instance.StartRoutine(routine);

    public static void StopCoroutine(Routine? handle) => instance.StopRoutine(handle);

    public static void StopCoroutine(IEnumerator routine) => instance.StopRoutine(routine);

    public static void StopAllCoroutines() => instance.StopAllRoutines();

    private sealed class _CoroutineStarter : Component;
}
