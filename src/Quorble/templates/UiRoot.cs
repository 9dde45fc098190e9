namespace Quorble.Templates;

/// <summary>The root of a scene's interface: the background, the main canvas and the view manager.</summary>
public static class UiRoot
{
    /// <summary>The resource that gives pairs of views a transition of their own.</summary>
    public const string TransitionTable = "Data/transitions";

    /// <summary>A canvas over the game's background, for a scene that has no views.</summary>
    public static Canvas BuildCanvas(string name = "Canvas")
    {
        Display.Backdrop = (Theme.BackgroundTop, Theme.BackgroundBottom);
        return new SceneObject(name).Stretch().Add<Canvas>();
    }

    /// <summary>Builds the root. It opens no screen, and nothing works before the manager's Init.</summary>
    public static QV_ViewManager Build() => Build<QV_ViewManager>();

    /// <inheritdoc cref="Build"/>
    public static TManager Build<TManager>() where TManager : QV_ViewManager, new()
    {
        var canvas = BuildCanvas("UIRoot");
        canvas.SceneObject.Tag = QV_ViewManager.RootTag;
        return canvas.SceneObject.Add<TManager>(manager =>
        {
            manager.m_MainCanvas = canvas;
            manager.m_MainPanel = new SceneObject("MainPanel", canvas.SceneObject).Stretch();
            manager.defaultViewName = "";
            manager.m_ModalOverlayDef.color = Theme.Scrim;
            manager.m_SettingsProvider = Resources.LoadText(TransitionTable);
            manager.m_PredefineEffect = [.. manager.m_PredefineEffect.Select(AtThemePace)];
        });
    }

    private static EffectDef AtThemePace(EffectDef effect) =>
        effect.type is QV_EffectType.SlideToLeft or QV_EffectType.SlideToRight
            ? effect with { duration = Theme.ScreenSeconds, ease = QV_EffectEase.InOutCubic }
            : effect with { duration = Theme.FadeSeconds };
}
