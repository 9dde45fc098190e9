/// <summary>
/// Base of a component with one instance, found in the scene or made on an object that outlives scene loads. Unlike
/// <see cref="MonoSingleton{T}"/>, it has no common root and does not object to a second instance.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IsAlive() ? instance : instance = Scenes.FindComponent<T>() ?? Make();

    /// <summary>Finds or makes the instance now, and lets it set itself up.</summary>
    public static void CreateInstance() => Instance.OnCreate();

    /// <summary>Runs at each <see cref="CreateInstance"/>; reading the instance does not call it.</summary>
    protected virtual void OnCreate()
    {
    }

    protected override void OnAppQuit() => instance = null;

    private static T Make() => new SceneObject("_" + typeof(T).Name) { KeepAcrossScenes = true }.Add<T>();
}
