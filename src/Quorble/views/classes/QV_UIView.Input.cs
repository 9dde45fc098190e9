/*
 * Turns button clicks and the back key into calls by name on the view's own object, so a view
 * handles them by having a method with the expected name. Loading subscribes one shared handler to
 * the buttons it finds and keeps them in actionButtons; unloading unsubscribes that same array. Of
 * the two inputs, only the back key checks here whether the view is locked.
 */
using System.Globalization;

namespace QVUI.UIFrame;

// Buttons and the back key.
public partial class QV_UIView
{
    private const float BackKeyInterval = 0.3f;

    public string m_ButtonClickAudio = "OnButtonClick";
    public bool m_PlayAndroidBackAudio = true;

    protected string actionBtnClickMsgFromat = "OnBtn{0}Click";
    protected QV_Button[] actionButtons = [];

    private float lastAndroidBackTime;

    public string buttonClickAudio
    {
        get => m_ButtonClickAudio;
        set => m_ButtonClickAudio = value;
    }

    public virtual QV_Button[] GetActionButtons() =>
        [.. SceneObject.GetAllInChildren<QV_Button>(includeInactive: true)];

    public void OnAndroidBack()
    {
        // Unscaled time keeps a paused or slowed game from stretching the interval. Only an
        // accepted press moves the stored time: after one at 10.0, presses up to 10.3 are dropped.
        if (!IsInteractable() || Clock.UnscaledTime - lastAndroidBackTime <= BackKeyInterval)
            return;

        QV_Ovx.TrackeventSetEventFrom("btn_AndroidBack", viewName);
        if (m_PlayAndroidBackAudio)
            PlayClickAudio();
        SceneObject.CallByName("OnAndroidBackClick");
        lastAndroidBackTime = Clock.UnscaledTime;
    }

    /// <summary>The part of a handler's name that a button's name gives: "btn_tryAgain" gives "TryAgain".</summary>
    internal static string HandlerPartOf(string buttonName)
    {
        // The longer prefix is tested first, since "btn" also matches "btn_" and would leave the
        // underscore in the name.
        var prefix = buttonName.StartsWith("btn_", StringComparison.OrdinalIgnoreCase) ? 4
            : buttonName.StartsWith("btn", StringComparison.OrdinalIgnoreCase) ? 3
            : 0;
        // "btn_buyBtn" loses its prefix, then the inner "Btn", and ends as "Buy".
        var part = buttonName[prefix..].Replace("btn", "").Replace("Btn", "");
        return part.Length == 0 ? "" : char.ToUpperInvariant(part[0]) + part[1..];
    }

    protected void InitActionButtons()
    {
        // The loading hud is loaded again and again but never unloaded: each click must still arrive once.
        UninitActionButtons();
        actionButtons = GetActionButtons();
        foreach (var button in actionButtons)
            button.onClick.AddListener(OnActionBtnClick);
    }

    protected void UninitActionButtons()
    {
        foreach (var button in actionButtons)
            button.onClick.RemoveListener(OnActionBtnClick);
    }

    protected void OnActionBtnClick(QV_Button button)
    {
        QV_Ovx.TrackeventSetEventFrom(button.SceneObject.Name, SceneObject.Name);
        if (button.playClickAudio)
            PlayClickAudio();

        // A name with nothing left, such as "btn", is still tracked and heard but calls no
        // handler.
        var part = HandlerPartOf(button.SceneObject.Name);
        if (part.Length > 0)
            SceneObject.CallByName(string.Format(CultureInfo.InvariantCulture, actionBtnClickMsgFromat, part));
    }

    private void PlayClickAudio()
    {
        if (!string.IsNullOrEmpty(m_ButtonClickAudio))
            QV_AudioMgr.PlaySound(m_ButtonClickAudio);
    }
}
