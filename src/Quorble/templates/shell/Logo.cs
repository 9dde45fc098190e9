/*
 * Builds a row of letter tiles centred on its group, each tilted and set slightly high or low by
 * its index. LogoWave, put on the same group, animates them and relies on the nesting made in
 * Tile.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The game's name in letter tiles. It has the same place while loading and on the home screen.</summary>
public static class Logo
{
    private const string Name = "QUORBLE";
    private const float TileSize = 122;
    private const float Pitch = 135;

    public static SceneObject Build() => Group("Logo", Name.Select(Tile)).With<LogoWave>().SceneObject
        .Sized(Name.Length * Pitch, TileSize).At(0, 570).ForTablet(logo => logo.At(0, 600).Scaled(1.15f));

    private static SceneObject Tile(char letter, int index)
    {
        // Needs an entry for each letter of Name; a longer name would index past the end.
        ReadOnlySpan<float> tilts = [5, -3, 2, -2, 3, -3, 2];
        var face = OneLine(letter.ToString(), 84, Theme.Ink, FontWeight.Black).Fill(bottom: Theme.EdgeDepth);
        var slab = Slab("Slab", index == 0 ? Theme.ActionFinish : Theme.CreamFinish, radius: 28)
            .Set(image => image.RaycastTarget = false).Sized(TileSize, TileSize + Theme.EdgeDepth);
        // With seven letters, index 0 lands at (0 - 3) * 135 = -405 and index 6 at 405.
        return Group("Tile", slab.Holding(face).Turned(tilts[index]))
            .At((index - ((Name.Length - 1) / 2f)) * Pitch, index % 2 == 0 ? 8 : -8);
    }
}
