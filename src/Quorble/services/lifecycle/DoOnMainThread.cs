namespace Tamberlo.Utils;

/// <summary>
/// A queue of actions that is emptied once a frame. It has no lock: only the main thread may add to it.
/// </summary>
public sealed class DoOnMainThread : Component
{
    public static readonly Queue<Action> ExecuteOnMainThread = new();

    private static DoOnMainThread? instance;

    public static void Init() => instance ??= Scenes.FindComponent<DoOnMainThread>()
        ?? new SceneObject(nameof(DoOnMainThread)) { KeepAcrossScenes = true }.Add<DoOnMainThread>();

    protected override void OnStep()
    {
        while (ExecuteOnMainThread.TryDequeue(out var action))
            action();
    }
}
