using System.Collections;

namespace QVUI.UIFrame;

/// <summary>
/// The base of everything that the view manager opens. <see cref="OnInit"/> runs once, <see cref="OnLoad"/> and
/// <see cref="OnUnload"/> at each opening and closing, and <see cref="OnUninit"/> only before it is destroyed.
/// </summary>
public partial class QV_View : Component
{
    /// <summary>The view takes input even while the views above it in the tree, or the manager, are locked.</summary>
    public bool ignoreParentInteractable;

    public readonly ViewUpdatedEvent onInitUpdated = new();
    public readonly ViewUpdatedEvent onLoadUpdated = new();

    private bool onInitInvoked = true;
    private bool onLoadInvoked = true;
    private CanvasGroup? _canvasGroup;
    private Routine? _autoEnableTask;
    private bool _interactable = true;

    /// <summary>The manager that made the view.</summary>
    public QV_ViewManager viewManager { get; private set; } = null!;

    /// <summary>The name that the view was opened by.</summary>
    public string viewName { get; private set; } = null!;

    public SceneObject rectTransform => SceneObject;

    public CanvasGroup canvasGroup
    {
        get
        {
            if (_canvasGroup is null)
            {
                _canvasGroup = SceneObject.GetCanvasGroup();
                _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = interactable;
            }

            return _canvasGroup;
        }
    }

    public float alpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    /// <summary>The view's own switch. <see cref="IsInteractable"/> also asks the groups above it.</summary>
    public virtual bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            canvasGroup.Interactable = canvasGroup.BlocksRaycasts = value;
        }
    }

    // Asked each time and not remembered: a cached view hears of no change while it is inactive.
    private bool m_GroupsAllowInteraction => CanvasGroup.AllowsInteraction(SceneObject);

    public void SetViewManager(QV_ViewManager manager) => viewManager = manager;

    public void SetViewName(string name) => viewName = name;

    public virtual void OnInit()
    {
        canvasGroup.IgnoreParentGroups = ignoreParentInteractable;
        onInitInvoked = true;
    }

    public virtual void OnLoad(object? args) => onLoadInvoked = true;

    public virtual void OnUnload()
    {
        StopAllRoutines();
        QV_EventDispatcher.Instance.RemoveListenerOfObject(this);
    }

    public virtual void OnUninit()
    {
    }

    public virtual bool IsInteractable() => m_GroupsAllowInteraction && interactable;

    public void SetIgnoreParentInteractable(bool value)
    {
        ignoreParentInteractable = value;
        canvasGroup.IgnoreParentGroups = value;
    }

    public virtual void SetEnable()
    {
        interactable = true;
        CancelAutoEnable();
    }

    public virtual void SetDisable() => SetDisable(0);

    /// <summary>Locks the view; with a delay above 0 it unlocks by itself after that many seconds.</summary>
    public void SetDisable(float autoEnableDelay)
    {
        interactable = false;
        CancelAutoEnable();
        if (autoEnableDelay > 0)
            _autoEnableTask = StartRoutine(After(Wait.Seconds(autoEnableDelay), SetEnable));
    }

    /// <summary>Runs the action that many frames on, unless the view unloads first; at once for 0 or less.</summary>
    public void WaitForFramesDo(int frameCount, Action action)
    {
        if (frameCount <= 0)
            action();
        else
            StartRoutine(After(Wait.Frames(frameCount), action));
    }

    /// <summary>Runs the action after that much game time, unless the view unloads first.</summary>
    public void WaitForSecondsDo(float seconds, Action action) => StartRoutine(After(Wait.Seconds(seconds), action));

    /// <summary>Runs the action once, on the view's first step after its next or its pending load.</summary>
    internal void WhenLoaded(Action action)
    {
        onLoadUpdated.AddListener(Once);

        void Once(QV_View view)
        {
            onLoadUpdated.RemoveListener(Once);
            action();
        }
    }

    protected override void OnStep()
    {
        // Each flag is cleared first, or a listener that throws would be called again in every frame.
        if (onInitInvoked)
        {
            onInitInvoked = false;
            onInitUpdated.Invoke(this);
        }

        if (onLoadInvoked)
        {
            onLoadInvoked = false;
            onLoadUpdated.Invoke(this);
        }
    }

    private void CancelAutoEnable()
    {
        StopRoutine(_autoEnableTask);
        _autoEnableTask = null;
    }

    private protected static IEnumerator After(object wait, Action action)
    {
        yield return wait;
        action();
    }
}
