namespace Quorble.Engine;

/// <summary>A component that takes part in layout, so that any change to it calls for a new layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnabled() => Layout.MarkDirty(SceneObject);

    protected override void OnDisabled() => Layout.MarkDirty(SceneObject);

    protected override void OnRectChanged() => MarkDirty();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }
}
