namespace Quorble.Engine;

/// <summary>
/// What an object asks for along one axis: the length it needs, the length it would like, and its share of any room
/// left over. A negative value means that it has no opinion.
/// </summary>
public readonly record struct Extent(float Min, float Preferred, float Flexible)
{
    internal static readonly Extent Unstated = new(-1, -1, -1);

    /// <summary>These wishes, with those of <paramref name="weaker"/> wherever these are silent.</summary>
    internal Extent Over(Extent weaker) => new(
        Min < 0 ? weaker.Min : Min,
        Preferred < 0 ? weaker.Preferred : Preferred,
        Flexible < 0 ? weaker.Flexible : Flexible);

    /// <summary>The larger of each of the three wishes.</summary>
    internal Extent Union(Extent other) =>
        new(Math.Max(Min, other.Min), Math.Max(Preferred, other.Preferred), Math.Max(Flexible, other.Flexible));

    /// <summary>The wishes with silence read as 0, and the preferred length no less than the needed one.</summary>
    internal Extent Settled() => new(Math.Max(Min, 0), Math.Max(Math.Max(Min, Preferred), 0), Math.Max(Flexible, 0));

    internal Extent Grown(float length) => new(Min + length, Preferred + length, Flexible);
}
