/*
 * Keeps one slot per outside service for the whole program; callers go through a slot's Adapter
 * each time, since plugging or a debug flag changes the answer.
 */
namespace KaBase.Adapters;

/// <summary>The slots through which the outside services are reached.</summary>
public static class KaAdapters
{
    public static AdapterSlot<IAdAdapter, AdFakeAdapter, AdUnavailableAdapter> Ad { get; } =
        new(DebugConfigKey.FakeAd, "true");

    /// <summary>
    /// No debug flag swaps in a fake here.
    /// </summary>
    public static AdapterSlot<IIapAdapter, IapUnavailableAdapter> Iap { get; } = new();

    public static AdapterSlot<IHelpAdapter, HelpFakeAdapter, HelpUnavailableAdapter> Help { get; } =
        new(DebugConfigKey.FakeHelp, "true");

    public static AdapterSlot<IAuthAdapter, AuthFakeAdapter, AuthUnavailableAdapter> AppleAuth { get; } =
        new(DebugConfigKey.FakeAppleAuth, "true");
}
