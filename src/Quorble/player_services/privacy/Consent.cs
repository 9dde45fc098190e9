using Tamberlo.App;
using Tamberlo.Common;

/// <summary>The steps that the consent panels share. The answer is written with the app record's next save.</summary>
internal static class Consent
{
    public const string DetailPanel = "UIPricayDetail";
    public const string ForcePanel = "UIForce";

    public static void AgreeAndStart(Component panel)
    {
        panel.SceneObject.Destroy();
        Scenes.Load(Catalog.MainScene);
        Store(PrivacyState.Agree);
    }

    public static void Store(PrivacyState answer)
    {
        AppService.SetPrivacyState(answer);
        MarkSeen();
    }

    /// <summary>Asks the game's start to report the answer to analytics.</summary>
    public static void MarkSeen() => AppService.SetPrivacyOpen(1);

    public static void Replace(Component panel, string template)
    {
        Resources.LoadTemplate(template)!.Instantiate(Scenes.Find("Canvas"));
        panel.SceneObject.Destroy();
    }
}
