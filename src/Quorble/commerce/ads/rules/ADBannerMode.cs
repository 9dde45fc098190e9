namespace Lumacore.Public;

/// <summary>What a view wants of the advertising banner.</summary>
public enum ADBannerMode
{
    careLess,
    show,
    hide,
}
