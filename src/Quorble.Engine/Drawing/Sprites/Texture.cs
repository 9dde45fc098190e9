using SkiaSharp;

namespace Quorble.Engine;

/// <summary>A bitmap whose content can be read and replaced. One pixel is one unit.</summary>
public class Texture : Sprite
{
    private SKShader? _shader;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var blank = SKSurface.Create(new SKImageInfo(width, height));
        Bitmap = blank.Snapshot();
    }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    public override Vector2 Size => new(Width, Height);

    internal SKImage Bitmap { get; private set; }

    internal SKShader Shader =>
        _shader ??= Bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    private SKImageInfo PixelLayout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Takes the size and content of an image file, or of SVG at its own size; false leaves it as it was.
    /// </summary>
    public bool Load(byte[] bytes)
    {
        var bitmap = VectorSprite.IsSvg(bytes) ? VectorSprite.Parse(bytes)?.Rasterize(1) : DecodeImageFile(bytes);
        if (bitmap is not null)
            Replace(bitmap);
        return bitmap is not null;
    }

    /// <summary>Four bytes for each pixel (red, green, blue, straight alpha), rows from the bottom up.</summary>
    public byte[] GetPixels()
    {
        using var copy = new SKBitmap(PixelLayout);
        Bitmap.ReadPixels(copy.Info, copy.GetPixels());
        return FlipRows(copy.GetPixelSpan());
    }

    /// <summary>Takes pixels in the layout of <see cref="GetPixels"/>.</summary>
    public void SetPixels(ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, PixelLayout.BytesSize);
        Replace(SKImage.FromPixelCopy(PixelLayout, FlipRows(pixels)));
    }

    /// <summary>The colour of one pixel, counted from the bottom left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixel = new SKBitmap(PixelLayout.WithSize(1, 1));
        Bitmap.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, Height - 1 - y);
        var bytes = pixel.GetPixelSpan();
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public byte[] EncodePng()
    {
        using var data = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the pixels now rather than at a later collection, leaving one transparent pixel.</summary>
    public void Release() => Replace(new Texture(1, 1).Bitmap);

    internal static Texture? FromImageFile(byte[] bytes)
    {
        var texture = new Texture(1, 1);
        return texture.Load(bytes) ? texture : null;
    }

    internal override void Draw(Painter painter, SKRect area, Color color, bool sliced) =>
        DrawBitmap(painter, Bitmap, area, color, sliced);

    private protected void Replace(SKImage bitmap)
    {
        _shader?.Dispose();
        _shader = null;
        Bitmap.Dispose();
        Bitmap = bitmap;
        Display.Invalidate();
    }

    private static SKImage? DecodeImageFile(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        using var decoded = codec is null ? null : SKBitmap.Decode(codec);
        return decoded is null ? null : SKImage.FromBitmap(decoded);
    }

    private byte[] FlipRows(ReadOnlySpan<byte> pixels)
    {
        var flipped = new byte[pixels.Length];
        var stride = PixelLayout.RowBytes;
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - row) * stride));
        return flipped;
    }
}
