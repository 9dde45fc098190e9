namespace Quorble.Engine;

public static partial class Resources
{
    /// <summary>Decodes a packaged WAV file. One that cannot be decoded is reported and counts as missing.</summary>
    public static Sound? LoadSound(string path)
    {
        try
        {
            return LoadBytes(path) is { } file ? Sound.FromWav(path, file) : null;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"The sound \"{path}\" cannot be played. {failure.Message}");
            return null;
        }
    }
}
