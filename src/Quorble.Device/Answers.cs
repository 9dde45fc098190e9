using System.Collections;

namespace Quorble.Device;

/// <summary>
/// How the stand-ins answer: on a later frame, as a real plug-in does, in the order of asking, and whatever happens to
/// the scene or the time scale meanwhile.
/// </summary>
public static class Answers
{
    private static Courier? s_courier;

    /// <summary>Runs an answer in the next frame or, with a delay, after so many real seconds.</summary>
    public static void Later(Action answer, float delay = 0)
    {
        s_courier ??= new SceneObject("Device answers") { KeepAcrossScenes = true }.Add<Courier>();
        s_courier.StartRoutine(Deliver(answer, delay));
    }

    /// <summary>Calls a method, in the next frame, on every active object of a name. No receiver is no error.</summary>
    public static void Send(string receiver, string method, string argument) => Later(() =>
    {
        foreach (var target in Scenes.ActiveObjects().Where(candidate => candidate.Name == receiver).ToList())
            target.CallByName(method, argument);
    });

    private static IEnumerator Deliver(Action answer, float delay)
    {
        yield return Wait.RealSeconds(delay);
        answer();
    }

    private sealed class Courier : Component;
}
