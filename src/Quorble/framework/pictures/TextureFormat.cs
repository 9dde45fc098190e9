/// <summary>What a captured picture keeps of each pixel.</summary>
public enum TextureFormat
{
    ARGB32,

    /// <summary>No transparency: what was not drawn is black.</summary>
    RGB24,
}
