namespace Tamberlo.Common;

/// <summary>The store through which a build reaches its players.</summary>
public enum DistChannels
{
    None = 0,
    Apple = 1,
    Google = 2,
    Amazon = 3,
}
