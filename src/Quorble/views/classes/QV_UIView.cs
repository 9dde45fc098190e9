/*
 * Takes a view from init to uninit and passes each stage on by name when its object carries an
 * attachment. Each load lays the view out, fills its texts and subscribes its buttons, and each
 * unload takes the subscriptions back. The enter and exit hooks only tell the attachment, so an
 * override that skips the base leaves it uninformed. Banner fitting is separate: it runs only when
 * called and moves only the bottom edge.
 */
namespace QVUI.UIFrame;

/// <summary>
/// A view that the player deals with: it has an entrance and an exit, localizes its tagged texts, and receives its
/// buttons' clicks and the back key as calls by name.
/// </summary>
public partial class QV_UIView : QV_View
{
    public const string SCREEN_FORWARD = "screenForward";
    public const string SCREEN_BACK = "screenBack";
    public const string DIALOG_OPEN = "dialogOpen";
    public const string DIALOG_CLOSE = "dialogClose";
    public const string HUD_OPEN = "hudOpen";
    public const string HUD_CLOSE = "hudClose";
    public const string SUB_VIEW_OPEN = "subViewOpen";
    public const string SUB_VIEW_CLOSE = "subViewClose";

    /// <summary>The tag of a text that shows the localized text named like its object.</summary>
    public const string LanguageTextTag = "langtext";

    private const string SimpleTextTag = "simtext";

    public ADBannerMode mADBannerMode = ADBannerMode.careLess;

    private bool hasAttachment;

    public override void OnInit()
    {
        base.OnInit();
        // Looked up only here, before the first call that depends on it; an attachment added after
        // init hears of no stage.
        hasAttachment = SceneObject.Get<IQV_ViewAttachment>() is not null;
        TellAttachments("OnViewInit");
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        SceneObject.Get<QV_LayoutFitter>()?.LayoutView();
        (this as PlayScreen)?.AddLogs("LayoutEnd");
        InitLanguageTexts();
        InitActionButtons();
        // Null arguments reach the handler as the int 0, so it cannot tell them from a real 0.
        if (hasAttachment)
            SceneObject.CallByName("OnViewLoad", args ?? 0);
    }

    public virtual void OnEnterBegin() => TellAttachments("OnViewEnterBegin");

    public virtual void OnEnterEnd() => TellAttachments("OnViewEnterEnd");

    public virtual void OnExitBegin() => TellAttachments("OnViewExitBegin");

    public virtual void OnExitEnd() => TellAttachments("OnViewExitEnd");

    public override void OnUnload()
    {
        // The base stops the view's routines and drops its event listeners first, so the
        // attachment is told last.
        base.OnUnload();
        UninitActionButtons();
        TellAttachments("OnViewUnload");
    }

    public override void OnUninit()
    {
        base.OnUninit();
        TellAttachments("OnViewUninit");
    }

    /// <summary>
    /// Inactive texts are included, so one shown later already has its text. The tag is lowered
    /// before the match: "LangText" passes too.
    /// </summary>
    public virtual Text[] GetLanguageTexts() =>
    [
        .. SceneObject.GetAllInChildren<Text>(includeInactive: true)
            .Where(text => text.SceneObject.Tag.ToLowerInvariant() is LanguageTextTag or SimpleTextTag),
    ];

    public virtual TweenTable? GetEffectParam(string? to, string? from, string? defaultEffect) =>
        viewManager.GetEffectParam(to, from, 0, defaultEffect);

    public virtual TweenTable? GetEffectParam(
        string? to, string? from, int tag, string? defaultEffect) =>
        viewManager.GetEffectParam(to, from, tag, defaultEffect);

    public virtual ADBannerMode GetAdBannerMode() => mADBannerMode;

    public virtual float GetAdBannerMaxHeight() => QV_Utils.GetCanvasRoot()!.SceneObject.Rect.Height;

    /// <summary>Lifts the view's bottom edge above the banner that shows now, or above the one that will.</summary>
    public virtual void FitAdBanner(bool forAlreadyShow)
    {
        // The mode and the height limit count only in the forecast; for a banner already showing
        // they are not asked.
        var hasBanner = forAlreadyShow
            ? QV_AdsUtils.IsADBannerAlreadyShow()
            : QV_AdsUtils.IsADBannerWillShow(GetAdBannerMode(), GetAdBannerMaxHeight(), "default");
        // The offset is set, not added, so repeated calls do not pile up and 0 brings the edge
        // back down.
        QV_ViewUtil.TransformSetBottomOffset(rectTransform, hasBanner ? QV_AdsUtils.GetADBannerHeight() : 0);
    }

    protected void InitLanguageTexts()
    {
        // The lookup uses the object's name, so renaming a text object changes what it shows.
        foreach (var text in GetLanguageTexts())
            text.Value = QV_Localization.GetViewText(viewName, text.SceneObject.Name);
    }

    private void TellAttachments(string step)
    {
        if (hasAttachment)
            SceneObject.CallByName(step);
    }
}
