/// <summary>A view manager that starts the framework by itself and shows the demo screens.</summary>
public sealed class TestRoot : QV_ViewManager
{
    protected override void OnCreated()
    {
        base.OnCreated();
        QV_Lumacore.Init();
        immediatelyDestroy = false;
        explicitCacheScreens = "ScreenSimple,ScreenSimple2,ScreenAudioTest";
        Init();
        GotoScreen(nameof(ScreenSimple), QV_EffectType.None);
    }
}
