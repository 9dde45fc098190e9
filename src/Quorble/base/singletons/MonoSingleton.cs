namespace KaBase.Utils;

/// <summary>Base of a component with one instance for the run, found in the scene or made on first use.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public const string PARENT_NAME = "_MonoSingletonRoot";

    private static T? instance;

    public static T Instance => instance.IsAlive() ? instance : instance = Scenes.FindComponent<T>() ?? Make();

    protected override void OnCreated()
    {
        if (!instance.IsAlive())
        {
            instance = (T)this;
        }
        else if (instance != this)
        {
            Log.Error($"Another instance of {GetType().FullName} is already exist! Destroying self...");
            Destroy();
        }
    }

    protected override void OnAppQuit() => instance = null;

    private static T Make()
    {
        var component = new SceneObject("_" + typeof(T).Name).Add<T>();
        var root = Scenes.Find(PARENT_NAME) ?? new SceneObject(PARENT_NAME) { KeepAcrossScenes = true };
        if (component.SceneObject.Parent is null)
            component.SceneObject.SetParent(root);
        return component;
    }
}
