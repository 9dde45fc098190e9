namespace QVUI.UIFrame;

/// <summary>
/// The root of the interface. Screens, dialogs, huds and toasts are opened and closed through it, by name. Its own
/// interaction switch is the input lock: every view lies below it.
/// </summary>
public partial class QV_ViewManager : QV_View
{
    /// <summary>The tag of the object whose manager is <see cref="main"/>.</summary>
    public const string RootTag = "viewroot";

    private static QV_ViewManager? _main;

    /// <summary>Templates that are searched by name before the resource folders.</summary>
    public Template?[] viewTemplates = [];

    /// <summary>The screen that <see cref="Init"/> opens; empty for none.</summary>
    public string defaultViewName = "HomeScreen";

    /// <summary>Closed views are destroyed unless they are listed for caching; false caches them all.</summary>
    public bool immediatelyDestroy = true;

    /// <summary>Comma-separated names of the screens that are made at the start and kept.</summary>
    public string explicitCacheScreens = "";

    /// <summary>Comma-separated names of the dialogs that are made at the start and kept.</summary>
    public string explicitCacheDialogs = "";

    public Canvas m_MainCanvas = null!;

    /// <summary>The parent of the layers.</summary>
    public SceneObject m_MainPanel = null!;

    /// <summary>Frames between a view's enter-begin step and its transition, so that it starts smoothly.</summary>
    public int m_EffectPrepareFrame = 5;

    private readonly Dictionary<string, QV_View> cacheViews = [];
    private string[] explicitCacheScreenList = [];
    private string[] explicitCacheDialogList = [];
    private SceneObject cacheLayer = null!;
    private SceneObject screenLayer = null!;
    private SceneObject dialogLayer = null!;
    private SceneObject hudLayer = null!;
    private SceneObject loadingLayer = null!;
    private SceneObject msgLayer = null!;

    /// <summary>The scene's manager. It is null in a scene without one, such as the loading scene.</summary>
    public static QV_ViewManager main => (_main.IsAlive() ? _main : _main = FindMain())!;

    public Canvas MainCanvas => m_MainCanvas;

    public void Init()
    {
        ParseSettingData();
        popupDisableHudList = SplitNames(m_PopupDisableHuds);

        cacheLayer = MakeLayer("CacheLayer");
        screenLayer = MakeLayer("ScreenLayer");
        dialogLayer = MakeLayer("DialogLayer", Layers.Dialog);
        hudLayer = MakeLayer("HudLayer");
        loadingLayer = MakeLayer("LoadingLayer", Layers.Effect);
        msgLayer = MakeLayer("MsgLayer", Layers.Effect);
        cacheLayer.SetActive(false);

        explicitCacheScreenList = SplitNames(explicitCacheScreens);
        explicitCacheDialogList = SplitNames(explicitCacheDialogs);
        Preload(QV_ViewType.Screen, explicitCacheScreenList);
        Preload(QV_ViewType.Dialog, explicitCacheDialogList);

        if (!string.IsNullOrEmpty(defaultViewName))
            GotoScreen(defaultViewName, GetEffectParam(defaultViewName, null, 0, null));
    }

    public SceneObject? GetLayer(string name) => name switch
    {
        "screen" => screenLayer,
        "dialog" => dialogLayer,
        "hud" => hudLayer,
        "loading" => loadingLayer,
        "msg" => msgLayer,
        _ => null,
    };

    /// <summary>The current screen, then the open dialogs from the bottom up.</summary>
    public QV_UIView[] GetCurrViews() =>
        [.. dlgList.Select(group => group.view).Prepend(currentScreenView).OfType<QV_UIView>()];

    /// <summary>The view in front, which the back key reaches.</summary>
    public QV_UIView? GetCurrScreenOrDialog() => dlgList.Count > 0 ? dlgList[^1].view : currentScreenView;

    public string? GetCurrScreenOrDialogName() => GetCurrDialogName() ?? GetCurrScreenName();

    public bool IsTransiting() => IsScreenTransiting() || IsDlgOpeningOrClosing();

    /// <summary>Lifts the input lock, unless a transition still runs: that one lifts it when it ends.</summary>
    public void TrySetEnable()
    {
        if (!IsTransiting())
            SetEnable();
    }

    public Template? FindViewTemplate(string viewName) =>
        Array.Find(viewTemplates, template => template?.Name == viewName);

    /// <summary>Puts a view into a layer: the cached one when there is one, else a new one.</summary>
    public QV_View AddViewToLayer(SceneObject layer, QV_ViewType viewType, string viewName, float initAlpha)
    {
        if (cacheViews.TryGetValue(CacheKey(viewType, viewName), out var view))
            view.SceneObject.SetActive(true);
        else
            view = MakeView(this, layer, viewType, viewName);

        var root = view.SceneObject;
        root.SetParent(layer);
        view.alpha = initAlpha;
        if (root.Name.EndsWith(Template.InstanceSuffix, StringComparison.Ordinal))
            root.Name = root.Name[..^Template.InstanceSuffix.Length];
        return view;
    }

    /// <summary>Unloads a view, then caches or destroys it.</summary>
    public void CloseView(QV_View view)
    {
        view.OnUnload();
        var viewType = GetViewType(view);
        var listed = (viewType == QV_ViewType.Screen && explicitCacheScreenList.Contains(view.viewName))
            || (viewType == QV_ViewType.Dialog && explicitCacheDialogList.Contains(view.viewName));
        if (immediatelyDestroy && !listed)
        {
            Discard(view);
            return;
        }

        view.SceneObject.SetActive(false);
        view.SceneObject.SetParent(cacheLayer);
        cacheViews.TryAdd(CacheKey(viewType, view.viewName), view);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (Keyboard.WentDown(Key.Escape) && !QV_Lumacore.OnAndroidBack())
            PassBackKey();
    }

    private static QV_ViewManager? FindMain() => Scenes.FindComponents<QV_ViewManager>()
        .FirstOrDefault(manager => RootTag.Equals(manager.SceneObject.Tag, StringComparison.OrdinalIgnoreCase));

    private static string CacheKey(QV_ViewType viewType, string viewName) => $"{viewType}-{viewName}";

    private static string[] SplitNames(string names) => names.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private void PassBackKey()
    {
        if (GetCurrScreenOrDialog() is { } target && (interactable || target.ignoreParentInteractable)
            && !Pointer.IsHeld)
        {
            target.SceneObject.CallByName(nameof(QV_UIView.OnAndroidBack));
        }
    }

    private SceneObject MakeLayer(string name, Layers? order = null)
    {
        var layer = QV_ViewUtil.AddFullChild(m_MainPanel, name);
        if (order is not null)
            layer.Add<Canvas>().SortingOrder = (int)order;
        return layer;
    }

    private void Preload(QV_ViewType viewType, string[] names)
    {
        foreach (var name in names.Where(name => !cacheViews.ContainsKey(CacheKey(viewType, name))))
            cacheViews[CacheKey(viewType, name)] = AddViewToLayer(cacheLayer, viewType, name, 1);
    }

    /// <summary>Throws for a view that cannot be made, before anything has been closed or queued for it.</summary>
    private void RequireView(QV_ViewType viewType, string viewName)
    {
        if (!cacheViews.ContainsKey(CacheKey(viewType, viewName)) && FindViewTemplate(viewName) is null)
            LoadViewTemplate(viewType, viewName);
    }

    private TView AddViewToLayer<TView>(SceneObject layer, QV_ViewType viewType, string viewName, float initAlpha)
        where TView : class
    {
        var view = AddViewToLayer(layer, viewType, viewName, initAlpha);
        if (view is TView typed)
            return typed;

        CloseView(view);
        throw new InvalidOperationException($"The view \"{viewName}\" is no {typeof(TView).Name}.");
    }
}
