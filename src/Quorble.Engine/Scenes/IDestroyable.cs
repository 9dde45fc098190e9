using System.Diagnostics.CodeAnalysis;

namespace Quorble.Engine;

/// <summary>A scene object or a component.</summary>
public interface IDestroyable
{
    /// <summary>True once the destruction has been carried out, which is later than it was asked for.</summary>
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
