/*
 * Keeps the open huds in a list, oldest first, and takes them through loading, entering, leaving
 * and closing. The overloads turn names, views and effect types into an index and an effect table
 * and end in one AddHud and one RemoveHud. An effect with motion calls FinishAdding or
 * FinishRemoving when it ends; without motion the closing steps run at once. A leaving hud stays
 * in the list, marked in closingHuds, until FinishRemoving. The loading hud stands apart: a static
 * instance that is shown and hidden but not listed.
 */
namespace QVUI.UIFrame;

// Huds, and the one loading hud.
public partial class QV_ViewManager
{
    private static QV_HudView? loadingInstance;

    /// <summary>Comma-separated names of the huds that take no input while a dialog is open.</summary>
    public string m_PopupDisableHuds = "BannerHud";

    private readonly List<QV_HudView> hudViewList = [];
    private readonly HashSet<QV_HudView> closingHuds = [];
    private string[] popupDisableHudList = [];

    /// <summary>Where in the list the hud stood whose removal was started last.</summary>
    public int hudClosingIndex { get; private set; }

    /// <summary>
    /// The static field can outlast the object it refers to, so the test is for life and not just
    /// for null.
    /// </summary>
    private static bool loadingHudInit => loadingInstance.IsAlive();

    /// <summary>Shows or hides the loading hud. The player may cancel after a time above 0.</summary>
    public static void SetLoadingHud(bool ifOpen, float cancelTime = 8, bool ifAllowAndroidBackDirectly = false)
    {
        // Runs even when the call only hides, so that the lines below have an instance either way.
        if (!loadingHudInit)
            loadingInstance = main.AddViewToLayer<QV_HudView>(main.loadingLayer, QV_ViewType.Loading, "LoadingHud", 0);

        var hud = loadingInstance!;
        hud.SceneObject.SetActive(ifOpen);
        if (!ifOpen)
            return;

        // Repeated at each showing, even if the hud is visible already, so OnLoad receives the
        // latest cancel time and back-key setting.
        hud.SetEnable();
        hud.OnLoad(QV_Tween.Hash("cancel_time", cancelTime, "allow_android_back_directly", ifAllowAndroidBackDirectly));
        hud.alpha = 1;
    }

    public int GetHudCount() => hudViewList.Count;

    /// <summary>
    /// Finds the oldest hud of that name, or gives -1. With two of one name, removal by name
    /// therefore picks the older.
    /// </summary>
    public int GetHudIndex(string viewName) => hudViewList.FindIndex(hud => hud.viewName == viewName);

    public bool HasHud(string viewName) => GetHudIndex(viewName) >= 0;

    /// <summary>
    /// Gives null for -1 as well as for an index past the end, so a failed name search needs no
    /// check of its own.
    /// </summary>
    public QV_HudView? GetHud(int index) => hudViewList.ElementAtOrDefault(index);

    public QV_HudView? GetHud(string viewName) => GetHud(GetHudIndex(viewName));

    public string? GetCurrentHudName() => hudViewList.LastOrDefault()?.viewName;

    public void DefAddHud(string viewName, object? args = null) =>
        AddHud(viewName, EffectTable.Named(QV_UIView.HUD_OPEN), args);

    public void AddHud(string viewName, QV_EffectType effectType, object? args = null) =>
        AddHud(viewName, EffectTable.Of(effectType), args);

    public void AddHud(string viewName, TweenTable? effectArgs, object? args = null)
    {
        // Must come before the HasMotion test, which would otherwise see just the name of a
        // predefined effect and not its settings.
        var effect = NormalizeEffect(effectArgs);
        var hud = AddViewToLayer<QV_HudView>(hudLayer, QV_ViewType.Hud, viewName, 0);
        hud.OnLoad(args);
        // Listed before the effect starts, so the hud can be found, and removed, while it is still
        // entering.
        hudViewList.Add(hud);

        if (EffectTable.HasMotion(effect))
        {
            hud.OnEnterBegin();
            hud.alpha = 1;
            QV_TransitionEffect.Transit(
                currentScreenView?.SceneObject, hud.SceneObject, TransitionItem.ReferenceB, effect, FinishAdding, hud);
        }
        else
        {
            hud.alpha = 1;
            hud.OnEnterBegin();
            hud.OnEnterEnd();
        }
    }

    public void DefRemoveHud(string viewName) => RemoveHud(viewName, EffectTable.Named(QV_UIView.HUD_CLOSE));

    public void RemoveLastHud(QV_EffectType effectType) => RemoveLastHud(EffectTable.Of(effectType));

    /// <summary>
    /// With no huds the index is -1, and RemoveHud returns without doing anything.
    /// </summary>
    public void RemoveLastHud(TweenTable? effectArgs) => RemoveHud(hudViewList.Count - 1, effectArgs);

    public void RemoveHud(QV_HudView hudView, QV_EffectType effectType) => RemoveHud(hudView.viewName, effectType);

    public void RemoveHud(QV_HudView hudView, TweenTable? effectArgs) =>
        RemoveHud(hudView.viewName, effectArgs);

    public void RemoveHud(string viewName, QV_EffectType effectType) => RemoveHud(GetHudIndex(viewName), effectType);

    public void RemoveHud(string viewName, TweenTable? effectArgs) =>
        RemoveHud(GetHudIndex(viewName), effectArgs);

    public void RemoveHud(int index, QV_EffectType effectType) => RemoveHud(index, EffectTable.Of(effectType));

    /// <summary>Removes a hud, unless it is on its way out already.</summary>
    public void RemoveHud(int index, TweenTable? effectArgs)
    {
        // Add answers false for a hud that is leaving already, so a second request is dropped and
        // its exit steps run once.
        if (GetHud(index) is not { } hud || !closingHuds.Add(hud))
            return;

        hudClosingIndex = index;
        var effect = NormalizeEffect(effectArgs);
        if (EffectTable.HasMotion(effect))
        {
            hud.OnExitBegin();
            var screen = currentScreenView?.SceneObject;
            QV_TransitionEffect.Transit(
                hud.SceneObject, screen, TransitionItem.ReferenceA, effect, FinishRemoving, hud);
        }
        else
        {
            FinishRemoving(hud);
        }
    }

    public void RemoveAllHud()
    {
        // Loops over a copy because a removal can shorten the list at once. The index is looked up
        // anew for the same reason: after the first of three huds is gone, the second stands at 0.
        foreach (var hud in hudViewList.ToArray())
            RemoveHud(hudViewList.IndexOf(hud), QV_EffectType.None);
    }

    private void FinishAdding(object? moved)
    {
        // The hud may have been removed, or have begun to leave, while its entrance ran; its
        // entrance then no longer counts as finished.
        if (moved is QV_HudView hud && hudViewList.Contains(hud) && !closingHuds.Contains(hud))
            hud.OnEnterEnd();
    }

    private void FinishRemoving(object? moved)
    {
        var hud = (QV_HudView)moved!;
        hud.OnExitEnd();
        CloseView(hud);
        hudViewList.Remove(hud);
        // Needed when closed views are cached: the same object can be added again, and a leftover
        // mark would make RemoveHud refuse it.
        closingHuds.Remove(hud);
    }

    private void SetListedHudsInteractable(bool value)
    {
        // Compares the scene object's name, not viewName, and reaches just the huds listed at this
        // moment.
        foreach (var hud in hudViewList.Where(hud => popupDisableHudList.Contains(hud.SceneObject.Name)))
            hud.interactable = value;
    }
}
