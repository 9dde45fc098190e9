/*
 * Holds the flagged parts of an image between two calls: Record copies them out and Restore writes
 * them back. A part that is not flagged is stored as false, null or its type's default. Both calls
 * therefore need the same mask, or such a default would reach the image.
 */
namespace QVUI.UIFrame;

/// <summary>The recorded image of one object.</summary>
public sealed class ImageStorage
{
    public Sprite? sprite;
    public Color color;
    public ImageType type;
    public bool fillCenter;
    public bool enabled;
    public bool rayCast;

    internal static ImageStorage Record(Image image, ImageProperty parts) => new()
    {
        enabled = parts.HasFlag(ImageProperty.Enabled) && image.Enabled,
        sprite = parts.HasFlag(ImageProperty.Sprite) ? image.Sprite : null,
        color = parts.HasFlag(ImageProperty.Color) ? image.Color : default,
        type = parts.HasFlag(ImageProperty.Fill) ? image.Type : default,
        fillCenter = parts.HasFlag(ImageProperty.Fill) && image.FillCenter,
        rayCast = parts.HasFlag(ImageProperty.Raycast) && image.RaycastTarget,
    };

    internal void Restore(Image image, ImageProperty parts)
    {
        if (parts.HasFlag(ImageProperty.Enabled))
            image.Enabled = enabled;
        // A recorded null counts as a value: it clears the sprite that the image shows now.
        if (parts.HasFlag(ImageProperty.Sprite))
            image.Sprite = sprite;
        if (parts.HasFlag(ImageProperty.Color))
            image.Color = color;
        // Type and FillCenter share one flag, so a marker cannot have one restored without the
        // other.
        if (parts.HasFlag(ImageProperty.Fill))
            (image.Type, image.FillCenter) = (type, fillCenter);
        if (parts.HasFlag(ImageProperty.Raycast))
            image.RaycastTarget = rayCast;
    }
}
