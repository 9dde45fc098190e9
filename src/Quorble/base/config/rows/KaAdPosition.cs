namespace Configs;

/// <summary>Where a banner sits.</summary>
public enum KaAdPosition
{
    None,
    Bottom,
    Top,
}
