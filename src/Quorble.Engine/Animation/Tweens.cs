namespace Quorble.Engine;

/// <summary>The running value tweens. <see cref="TweenExtensions"/> starts those of objects and graphics.</summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    private static readonly List<Tween> s_running = [];

    public static int Count => s_running.Count(tween => tween.IsActive);

    /// <summary>Hands a number to <paramref name="set"/> in each frame, for as long as its owner exists.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set, object? owner = null) =>
        Start(owner, () => new Vector4(from), value => set(value.X), new Vector4(to), seconds);

    /// <summary>Kills the tweens that have this id or this target.</summary>
    public static void Kill(object? idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Kill());

    /// <summary>Kills every tween but those that have the given id or target.</summary>
    public static void KillAll(object? except = null) =>
        s_running.FindAll(tween => !Matches(tween, except)).ForEach(tween => tween.Kill());

    public static void Pause(object? idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Pause());

    public static void Play(object? idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Play());

    public static void Rewind(object? idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Rewind());

    public static void Restart(object? idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Restart());

    internal static Tween Start(
        object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds, bool isAngles = false)
    {
        var tween = new Tween(target, read, write, end, seconds, isAngles);
        s_running.Add(tween);
        return tween;
    }

    /// <summary>Advances the tweens in the order of their making, so of two on one value the newer shows.</summary>
    internal static void Step(float seconds)
    {
        // A tween made by a callback waits for the next frame: this frame's time is already spent.
        for (int i = 0, count = s_running.Count; i < count; i++)
        {
            var tween = s_running[i];
            try
            {
                tween.Step(seconds);
            }
            catch (Exception exception)
            {
                tween.Abandon();
                Log.Exception(exception);
            }
        }
        s_running.RemoveAll(static tween => !tween.IsActive);
    }

    // A copy, because a tween's callbacks may start others.
    private static List<Tween> Matching(object? key) => s_running.FindAll(tween => Matches(tween, key));

    private static bool Matches(Tween tween, object? key) =>
        key != null && (key.Equals(tween.Id) || key == tween.Target);
}
