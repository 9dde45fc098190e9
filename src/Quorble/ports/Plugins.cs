namespace Quorble.Ports;

/// <summary>
/// The phone's plug-ins and the outside SDKs, as the game reaches them. The device fills every slot before the first
/// scene loads.
/// </summary>
public static class Plugins
{
}
