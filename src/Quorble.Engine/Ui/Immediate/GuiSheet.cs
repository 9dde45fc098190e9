namespace Quorble.Engine;

/// <summary>The objects behind one drawer's overlay. The n-th control of a frame reuses the n-th of the last.</summary>
internal sealed class GuiSheet(Component drawer)
{
    private const int BaseOrder = 20_000;
    private const float Gap = 6;

    private readonly List<GuiControl> _controls = [];

    /// <summary>The areas around the current one, each with the height that its controls have used.</summary>
    private readonly Stack<(SceneObject? Area, float Used)> _outer = [];

    private Canvas? _canvas;
    private SceneObject? _area;
    private float _used;
    private int _count;
    private bool _isDiscarded;

    public Component Drawer => drawer;

    public float Width => Area.Size.X;

    public float HeightLeft => Math.Max(0, Area.Size.Y - _used);

    /// <summary>A drawer that has never drawn anything has no objects.</summary>
    private SceneObject Area =>
        _area ?? (_canvas ??= new SceneObject("Gui") { KeepAcrossScenes = true }.Add<Canvas>()).SceneObject;

    public void Describe()
    {
        if (_isDiscarded)
            return;
        (_area, _used, _count) = (null, 0, 0);
        _outer.Clear();
        drawer.EnsureStarted();
        Guard.Run(static drawer => drawer.OnGui(), (IGuiDrawer)drawer);
        DropControlsFrom(_count);
        _canvas?.SortingOrder = BaseOrder - Gui.Depth;
        if (_isDiscarded)
            Discard();
    }

    public void Discard()
    {
        _isDiscarded = true;
        _canvas?.SceneObject.SetActive(false);
        _canvas?.SceneObject.Destroy();
    }

    public T Next<T>() where T : GuiControl, new()
    {
        var former = _controls.ElementAtOrDefault(_count);
        if (former?.GetType() != typeof(T) || former.SceneObject.Parent != Area)
            DropControlsFrom(_count);
        if (_count == _controls.Count)
        {
            var control = new SceneObject(typeof(T).Name, Area) { Pivot = Vector2.UnitY };
            control.SetAnchors(Vector2.UnitY, Vector2.UnitY);
            _controls.Add(control.Add<T>(static part => part.Build()));
        }

        return (T)_controls[_count++];
    }

    /// <summary>Takes the next place in the current area.</summary>
    public Rect Flow(float width, float height)
    {
        var place = new Rect(0, _used, Math.Min(width, Width), height);
        Skip(height + Gap);
        return place;
    }

    public void Skip(float height) => _used += height;

    public void Enter(SceneObject area)
    {
        _outer.Push((_area, _used));
        (_area, _used) = (area, 0);
    }

    /// <returns>The area that was left, and the height that its controls used.</returns>
    public (SceneObject Area, float Used) Leave()
    {
        var left = (Area, _used);
        (_area, _used) = _outer.Pop();
        return left;
    }

    private void DropControlsFrom(int index)
    {
        for (var i = index; i < _controls.Count; i++)
            _controls[i].SceneObject.DestroyNow();
        _controls.RemoveRange(index, _controls.Count - index);
    }
}
