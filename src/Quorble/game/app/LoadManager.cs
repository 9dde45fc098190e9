using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

/// <summary>The loading scene's gate: it opens the game, after the privacy question where that must be asked.</summary>
public sealed class LoadManager : Component
{
    private const int AppleStore = 1;
    private const string PrivacyPanel = "UIPrivacy";

    /// <summary>False while the platform's tracking-permission prompt awaits the player's choice.</summary>
    public bool userChoose = true;

    /// <summary>Whether the regime demands the question. The gate itself also asks under the closed regime.</summary>
    public static bool IsShowPrivacy() => AppService.GetPrivacyLevel() switch
    {
        PrivacyLevel.CLOSE => false,
        PrivacyLevel.GDPR => AppService.IsEU,
        _ => true,
    };

    public void ATTrackingManagerEvent(string stateCode)
    {
        userChoose = true;
        if (stateCode == "1")
            OvxService.UserAgreeGetId = true;
    }

    protected override void OnCreated()
    {
        if (QV_Utils.GetTargetType() != AppleStore)
        {
            Log.Info("-------------not iOS platform------------------------");
            return;
        }

        Log.Info("-------------------is iOS platform------------------");
        QV_Utils.CleanOldId();
        TaskUtils.instance.ATTrackingManagerEventSettingCallback = ATTrackingManagerEvent;
        InitATT();
    }

    protected override void OnStarted()
    {
        if (AppService.GetPrivacyState() != PrivacyState.NotSet)
        {
            Log.Info("-------------------------------------");
            Scenes.Load(Catalog.MainScene);
            return;
        }

        // Both requests always answer, and a failed one leaves the values at hand to decide by.
        Log.Info("----------------1---------------------");
        ApiUtils.RequestParamsComplete(_ => OnRegimeKnown());
    }

    private void InitATT()
    {
        if (iOSUtils.AskTrackPermission() != 0)
        {
            Log.Info("==================设置过不用弹弹窗==================");
            return;
        }

        userChoose = false;
        Log.Info("===============未设置过弹出弹窗=====================");
        OvxService.ShowATTrack = true;
    }

    private void OnRegimeKnown()
    {
        Log.Info("----------------2---------------------");
        switch (AppService.GetPrivacyLevel())
        {
            case PrivacyLevel.GDPR:
                Log.Info("------------3-------------------------");
                ApiUtils.RequestIPCountry(_ => OnRegionKnown());
                return;
            case PrivacyLevel.CLOSE:
                Log.Info("----------------5---------------------");
                break;
            case PrivacyLevel.GLOBAL:
                Log.Info("----------------6---------------------");
                break;
        }

        Log.Info("--------------7-----------------------");
        ShowPrivacyPanel();
    }

    private void OnRegionKnown()
    {
        Log.Info("------------4-------------------------");
        if (AppService.IsEU)
            ShowPrivacyPanel();
        else
            Scenes.Load(Catalog.MainScene);
    }

    private void ShowPrivacyPanel()
    {
        if (Resources.LoadTemplate(PrivacyPanel) is { } panel)
        {
            panel.Instantiate(SceneObject);
            return;
        }

        // No answer is stored, so the next start asks again.
        Log.Error($"The template \"{PrivacyPanel}\" is missing.");
        Scenes.Load(Catalog.MainScene);
    }
}
