/*
 * Builds the tile board from scene objects and moves it through the warm-up and the measured
 * frames. Run registers a scene that fills the list of tiles, and Move, the script that
 * ScriptedWindow resumes after each frame, places the tiles of that same list. The rest and the
 * minimised state are measured by ScriptedWindow once the script has ended.
 */
using static Quorble.Benchmarks.WindowProbe;

namespace Quorble.Benchmarks;

/// <summary>The bare window's picture, made of scene objects.</summary>
internal static class EngineWindow
{
    public static void Run(string dataPath)
    {
        List<SceneObject> tiles = [];
        Scenes.Register("Tiles", () =>
        {
            Display.Backdrop = (Color.FromRgb(0x272B6E), Color.FromRgb(0x17597A));
            tiles.AddRange(Enumerable.Range(0, Side * Side).Select(Tile));
        });
        ScriptedWindow.Run(dataPath, "Tiles", window => Move(window, tiles));
    }

    private static IEnumerable<object?> Move(ScriptedWindow window, List<SceneObject> tiles)
    {
        List<double> frames = [];
        for (var frame = 0; frame < WarmUpFrames + MovingFrames; frame++)
        {
            for (var i = 0; i < tiles.Count; i++)
                tiles[i].AnchoredPosition = TilePlace(i, frame);
            // The script goes on only after the frame with these places has ended, so the cost
            // read below belongs to it.
            yield return null;
            if (frame >= WarmUpFrames)
                frames.Add(window.FrameCost);
        }

        ReportFrames(frames);
    }

    private static SceneObject Tile(int index)
    {
        var shape = Sprite.RoundedRect(24);
        var tile = new SceneObject("Tile") { Size = new(130), AnchoredPosition = TilePlace(index, 0) };
        tile.Add<Image>(edge => (edge.Sprite, edge.Color) = (shape, Color.FromRgb(0xD9C5A0)));
        // The face is a child of the edge and the letter a child of the face, so Move needs to
        // place only the outer object.
        var face = new SceneObject("Face", tile) { Size = new(130), AnchoredPosition = new(0, 8) };
        face.Add<Image>(image => (image.Sprite, image.Color) = (shape, Color.FromRgb(0xFFF6E3)));
        new SceneObject("Letter", face).Add<Text>(letter =>
            (letter.Value, letter.FontSize, letter.Weight, letter.Color) =
            (TileLetter(index), 80, FontWeight.Black, Color.FromRgb(0x23264A)));
        return tile;
    }
}
