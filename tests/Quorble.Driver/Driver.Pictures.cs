namespace Quorble.Testing;

public sealed partial class Driver
{
    /// <summary>The screen as it is now, at a share of its full size.</summary>
    public Surface Picture(float scale = 0.5f)
    {
        var surface = new Surface((int)(Display.Width * scale), (int)(Display.Height * scale));
        surface.CaptureScreen();
        return surface;
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Screenshot(string path, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Picture(scale).EncodePng());
    }

    /// <summary>The colour that the player sees at a point of the world.</summary>
    public Color ColorAt(Vector2 point)
    {
        const float Scale = 0.25f;
        var pixel = (point - Display.Bounds.Min) * Scale;
        return Picture(Scale).GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
