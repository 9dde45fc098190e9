namespace Quorble.Engine;

/// <summary>
/// A node of the scene: a named rectangle with ordered children and the components that give it life.
/// </summary>
public sealed partial class SceneObject : IDestroyable, ISceneMember
{
    private readonly List<SceneObject> _children = [];
    private bool _dormant;
    private bool _destroying;

    /// <summary>A new object of 100 by 100 units at the centre of its parent, or of the screen.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        _dormant = Scenes.HoldWhileBuilding(this);
        ActiveInHierarchy = ShouldBeActive;
        UpdateRect();
        parent?.Tell(Hook.ChildrenChanged);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>Whether this object, while it is a root, outlives the load of a scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that moves children or destroys them at once.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> was called, whether or not it has been carried out yet.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among the siblings; later ones draw on top. A place past the end means the last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (IsDestroyed || (value = Math.Clamp(value, 0, siblings.Count - 1)) == SiblingIndex)
                return;
            siblings.Remove(this);
            siblings.Insert(value, this);
            Invalidate();
            Parent?.Tell(Hook.ChildrenChanged);
        }
    }

    SceneObject ISceneMember.SceneObject => this;

    internal List<SceneObject> ChildList => _children;

    private List<SceneObject> Siblings => Parent?._children ?? Scenes.RootList;

    private bool ShouldBeActive => ActiveSelf && !_dormant && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActive();
        Parent?.Tell(Hook.ChildrenChanged);
    }

    /// <summary>Makes this object the last child of another, or a root.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Stay where it is on the screen, instead of keeping the local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{parent.Path}\" cannot become the parent of \"{Path}\".");

        var pose = keepWorld ? CaptureWorldPose() : default;
        var former = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        UpdateRect();
        if (keepWorld)
            RestoreWorldPose(pose);

        RefreshActive();
        Broadcast(Hook.ParentChanged);
        former?.Tell(Hook.ChildrenChanged);
        parent?.Tell(Hook.ChildrenChanged);
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child, active or not, at a path of names joined by "/".</summary>
    public SceneObject? Find(string path) => FindAmong(_children, path, activeOnly: false);

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Lifecycle.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (_destroying)
            return;
        TearDown();
        Invalidate();
        var former = Parent;
        Siblings.Remove(this);
        Bury();
        former?.Tell(Hook.ChildrenChanged);
    }

    public override string ToString() => Name;

    internal static SceneObject? FindAmong(List<SceneObject> objects, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in objects)
        {
            if (!name.SequenceEqual(candidate.Name) || activeOnly && !candidate.ActiveInHierarchy)
                continue;
            if ((slash < 0 ? candidate : FindAmong(candidate._children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        return null;
    }

    internal void EndDormancy() => _dormant = false;

    internal static void RefreshActive(List<SceneObject> tops)
    {
        // All flags first: a hook must find the objects below and beside it already switched.
        List<SceneObject> changed = [];
        foreach (var top in tops)
            top.SwitchActive(changed);
        Display.Invalidate();
        foreach (var sceneObject in changed)
        {
            foreach (var component in sceneObject._components)
            {
                if (!sceneObject.ActiveInHierarchy)
                    component.StopAllRoutines();
                component.Refresh();
            }
        }
    }

    /// <summary>Tells the components of this object and of all active objects below it.</summary>
    internal void Broadcast(Hook hook)
    {
        if (!ActiveInHierarchy)
            return;
        Tell(hook);
        for (var i = 0; i < _children.Count; i++)
            _children[i].Broadcast(hook);
    }

    internal void Invalidate()
    {
        if (ActiveInHierarchy)
            Display.Invalidate();
    }

    private void RefreshActive()
    {
        if (ShouldBeActive != ActiveInHierarchy)
            RefreshActive([this]);
    }

    private void Tell(Hook hook)
    {
        foreach (var component in _components)
        {
            if (ActiveInHierarchy && !_destroying && component.IsCreated && !component.IsDestroyed)
                component.Raise(hook);
        }
    }

    private void SwitchActive(List<SceneObject> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in _children)
            child.SwitchActive(changed);
    }

    private void TearDown()
    {
        _destroying = IsDoomed = true;
        foreach (var component in _components)
            component.TearDown();
        foreach (var child in _children.ToArray())
            child.TearDown();
    }

    private void Bury()
    {
        // A destruction hook may have added a component or a child since the tear-down passed here.
        foreach (var component in _components)
        {
            component.TearDown();
            component.Bury();
        }

        foreach (var child in _children.ToArray())
            child.Bury();
        _children.Clear();
        Parent = null;
        ActiveInHierarchy = false;
        IsDestroyed = _destroying = true;
    }
}
