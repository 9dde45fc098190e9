using Tamberlo.Device;

namespace App;

/// <summary>Starts the base library's services and the handlers of the outside SDKs, once and in order.</summary>
public sealed partial class MyApp : MonoSingleton<MyApp>
{
    private bool inited;

    /// <summary>Returns before the SDKs have answered. Until one does, its adapter slot reports failure.</summary>
    public void Init()
    {
        if (inited)
            return;
        inited = true;

        KaTaskUtils.Init();
        KaConfig.Init(0, 0);
        StartConsole();
        FirebaseSDKHandler.Init(started =>
        {
            if (started && DeviceUtils.deviceInfo.DeviceId is { Length: > 0 } deviceId)
                FirebaseSDKHandler.SetDid(deviceId);
        });
        ApplovinMaxSDKHandler.Init(started =>
        {
            if (started)
                KaAdapters.Ad.SetAdapter(ApplovinMaxSDKHandler.Instance);
        });
        VantorIAPSDKHandler.Init(started =>
        {
            if (started)
                KaAdapters.Iap.SetAdapter(VantorIAPSDKHandler.Instance);
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        KaTypeUtils.SetDefaultCultureToENUS();
    }

    protected override void OnStarted() => SceneObject.KeepAcrossScenes = true;

    private static void StartConsole()
    {
        ConsolixSDKHandler.Init();
        var console = ConsolixSDKHandler.Instance;
        console.Code = Settings.Get("console_access_code");
        console.AddProtectedCommandHandler(KaBaseBackdoorCommand.Instance);
        console.AddProtectedCommandHandler(KaBackdoorCommands.Instance);
        console.UnlockIfTesting();
    }
}
