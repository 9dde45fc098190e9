/*
 * Serves as the target of tween callbacks: tables name its methods as text, and the lists keep
 * calls and reported values in order.
 */
namespace Quorble.Tests;

/// <summary>Records the callbacks of table-driven tweens.</summary>
internal sealed class TweenListener : Component
{
    public List<string> Calls { get; } = [];

    public List<object> Values { get; } = [];

    public static TweenListener OnNewObject() => new SceneObject().Add<TweenListener>();

    public void Started() => Calls.Add("start");

    public void Completed() => Calls.Add("complete");

    public void Took(object value) => Values.Add(value);
}
