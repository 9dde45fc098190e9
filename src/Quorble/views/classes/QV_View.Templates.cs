/*
 * Builds views from templates and destroys them again. MakeView is the full path: it finds a
 * template, copies it under the parent, checks for a view on the root, then sets the name and the
 * manager before OnInit. GenerateView stops after the name, so its callers must set the manager
 * and initialise the view themselves. Subclasses can redirect a kind's templates by overriding its
 * path format.
 */
using System.Globalization;

namespace QVUI.UIFrame;

// Making other views from their templates.
public partial class QV_View
{
    protected virtual string screenFormat => "Prefabs/Screens/{0}";

    protected virtual string dlgFormat => "Prefabs/Dialogs/{0}";

    protected virtual string hudFormat => "Prefabs/Huds/{0}";

    protected virtual string loadingFormat => "Prefabs/Loadings/{0}";

    protected virtual string msgFormat => "Prefabs/Messages/{0}";

    /// <summary>
    /// A derived class counts as the kind of its base. Loading is never returned, so the result can
    /// differ from the kind a view was made with.
    /// </summary>
    public static QV_ViewType GetViewType(QV_View view) => view switch
    {
        QV_ScreenView => QV_ViewType.Screen,
        QV_DialogView => QV_ViewType.Dialog,
        QV_HudView => QV_ViewType.Hud,
        IQV_MessageView => QV_ViewType.Message,
        _ => QV_ViewType.None,
    };

    /// <summary>The resource path of a view's template.</summary>
    public string? GetViewSource(QV_ViewType viewType, string viewName)
    {
        var format = viewType switch
        {
            QV_ViewType.Screen => screenFormat,
            QV_ViewType.Dialog => dlgFormat,
            QV_ViewType.Hud => hudFormat,
            QV_ViewType.Loading => loadingFormat,
            QV_ViewType.Message => msgFormat,
            _ => null,
        };
        return format is null ? null : string.Format(CultureInfo.InvariantCulture, format, viewName);
    }

    public QV_View GenerateView(SceneObject parent, QV_ViewType viewType, string viewName) =>
        GenerateView(parent, viewType, viewName, LoadViewTemplate(viewType, viewName));

    public QV_View GenerateView(SceneObject parent, QV_ViewType viewType, string viewName, Template template)
    {
        var copy = template.Instantiate(parent);
        if (copy.Get<QV_View>() is not { } view)
        {
            // The copy already sits in the parent and would stay there without an owner if the
            // throw came first.
            copy.DestroyNow();
            throw new InvalidOperationException($"The template of {viewType} \"{viewName}\" has no view on its root.");
        }

        copy.LocalScale = Vector3.One;
        view.SetViewName(viewName);
        return view;
    }

    public void DestroyView(QV_View view)
    {
        view.OnUnload();
        Discard(view);
    }

    /// <summary>Makes and initialises a view, from the manager's own templates when one of them has its name.</summary>
    private protected QV_View MakeView(
        QV_ViewManager manager, SceneObject parent, QV_ViewType viewType, string viewName)
    {
        // The manager's template wins; the resource is loaded, and can throw when missing, only if
        // the manager has none.
        var template = manager.FindViewTemplate(viewName) ?? LoadViewTemplate(viewType, viewName);
        var view = GenerateView(parent, viewType, viewName, template);
        // This must come before OnInit, since viewManager is null until then and an override may
        // use it.
        view.SetViewManager(manager);
        view.OnInit();
        return view;
    }

    /// <summary>
    /// Looks in the same two places as MakeView but answers false where that would throw. None has
    /// no path, so there only the manager's templates count.
    /// </summary>
    protected bool HasViewTemplate(QV_ViewType viewType, string viewName) =>
        viewManager.FindViewTemplate(viewName) is not null
        || (GetViewSource(viewType, viewName) is { } path && Resources.LoadTemplate(path) is not null);

    private protected Template LoadViewTemplate(QV_ViewType viewType, string viewName)
    {
        var path = GetViewSource(viewType, viewName);
        // A kind without a path and a path without a template both throw here, so callers never
        // receive null.
        return (path is null ? null : Resources.LoadTemplate(path))
            ?? throw new InvalidOperationException($"[{GetType().Name}]无法找到所指定的prefab{{{path}}}");
    }

    /// <summary>
    /// OnUnload is not called here, so a view that is still loaded has to go through DestroyView,
    /// or its routines and listeners miss their cleanup.
    /// </summary>
    private protected static void Discard(QV_View view)
    {
        view.OnUninit();
        view.SceneObject.SetActive(false);
        view.SceneObject.Destroy();
    }
}
