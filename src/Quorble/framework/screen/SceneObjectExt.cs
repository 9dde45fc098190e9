/// <summary>Components that an object gets when they are first asked for.</summary>
public static class SceneObjectExt
{
    public static T GetAddComponent<T>(this SceneObject g) where T : Component, new() => g.GetOrAdd<T>();

    /// <summary>The group through which the object and its children are faded and locked.</summary>
    public static CanvasGroup GetCanvasGroup(this SceneObject g) => g.GetOrAdd<CanvasGroup>();
}
