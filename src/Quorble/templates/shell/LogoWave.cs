/*
 * Hops the first child of each tile, not the tile itself, so the tile keeps its own place in the
 * row.
 */
namespace Quorble.Templates;

/// <summary>Any clip lets the logo's tiles hop, one after the other.</summary>
internal sealed class LogoWave : Component, IQV_AnimClip
{
    private const float HopHeight = 44;
    private const float HopSeconds = 0.36f;
    private const float Stagger = 0.055f;

    public void Play(string? animName)
    {
        foreach ((var index, var tile) in SceneObject.Children.Index())
        {
            var slab = tile.Children[0];
            // Half a sine wave runs 0, 44, 0; the seventh tile starts after 0.33 s.
            Tweens.Value(0, MathF.PI, HopSeconds, angle => slab.At(0, MathF.Sin(angle) * HopHeight), slab)
                .WithEase(Ease.Linear).WithDelay(index * Stagger);
        }
    }
}
