namespace Tamberlo.Utils;

/// <summary>Makes and attaches plain interface objects.</summary>
public static class UiObjectUtils
{
    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (var member in root.SelfAndDescendants())
            member.Layer = layer;
    }

    /// <inheritdoc cref="QV_SceneObjectUtils.SetParentAndAlign"/>
    public static void SetParentAndAlign(SceneObject child, SceneObject? parent) =>
        QV_SceneObjectUtils.SetParentAndAlign(child, parent);

    public static SceneObject CreateUIObject(string name, SceneObject? parent) =>
        QV_SceneObjectUtils.CreateUIObject(name, parent);

    public static SceneObject CreateUIElementRoot(string name, Vector2 size) =>
        QV_SceneObjectUtils.CreateUIElementRoot(name, size);
}
