namespace Configs;

/// <summary>The keys of <see cref="AdLocalConfig"/>.</summary>
public enum AdLocalConfigKey
{
    None,
    lad1,
}
