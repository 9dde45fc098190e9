using System.Collections;

namespace Quorble.Engine;

/// <summary>A behaviour on a scene object. Make one with <see cref="SceneObject.Add{T}()"/>.</summary>
public abstract class Component : IDestroyable, ISceneMember
{
    private List<Routine>? _routines;
    private bool _armed;
    private bool _destroying;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Runs the body up to its first wait. On an inactive object it logs an error and runs nothing.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (_destroying || !SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A routine of {GetType().Name} was not started: \"{SceneObject.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator body) => _routines?.Find(routine => routine.Body == body)?.Stop();

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 })
            return;

        // Oldest first: a routine must be stopped before the end of one that it waits for can wake it.
        foreach (var routine in _routines.ToArray())
            routine.Stop();
    }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        TearDown();
        Bury();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Ends the set-up, during which writing <see cref="Enabled"/> must not run any hook.</summary>
    internal void Arm()
    {
        _armed = true;
        Refresh();
    }

    /// <summary>Gives the creation, enable and disable notices that the switches now call for.</summary>
    internal void Refresh()
    {
        if (!_armed)
            return;
        if (!IsCreated && !_destroying && SceneObject.ActiveInHierarchy)
        {
            IsCreated = true;
            Lifecycle.Register(this);
            Raise(Hook.Created);
        }

        var live = IsCreated && Enabled && !_destroying && SceneObject.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        if (live && !IsStarted)
            Lifecycle.StartLater(this);
        if (this is IGuiDrawer)
            Gui.Follow(this, live);
        Raise(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void EnsureStarted()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;
        IsStarted = true;
        Raise(Hook.Started);
    }

    internal void TearDown()
    {
        if (_destroying)
            return;
        _destroying = true;
        StopAllRoutines();
        Refresh();
        if (IsCreated)
            Raise(Hook.Destroyed);
    }

    internal void Bury()
    {
        IsDestroyed = true;
        Lifecycle.NoteDestroyed();
    }

    internal void Raise(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Step: OnStep(); break;
                case Hook.LateStep: OnLateStep(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused or Hook.Resumed: OnAppPause(hook == Hook.Paused); break;
                case Hook.FocusGained or Hook.FocusLost: OnAppFocus(hook == Hook.FocusGained); break;
                case Hook.Quit: OnAppQuit(); break;
                case Hook.RectChanged: OnRectChanged(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.CanvasGroupChanged: OnCanvasGroupChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Writes a field that shows on the screen, and asks for a redraw if that changed it.</summary>
    private protected bool SetVisible<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (IsActiveAndEnabled)
            Display.Invalidate();
        return true;
    }

    /// <summary>Once, inside the add call; on an inactive object or in a template, at the first activation.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, never inside the add call, and before the first step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnStep() { }

    protected virtual void OnLateStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. The object and its other components are still there.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The size or the pivot of the object changed while it was active.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>The object, or one above it, got another parent while it was active.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>A switch of a canvas group on this active object, or above it, changed.</summary>
    protected virtual void OnCanvasGroupChanged() { }
}
