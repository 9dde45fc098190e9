namespace Tamberlo.Utils;

/// <summary>Provides the components through which plug-ins reach the package.</summary>
internal static class Receivers
{
    /// <summary>
    /// The slot's component, else the scene's, else a new one on an object with the type's full name. It is kept
    /// across scene loads.
    /// </summary>
    public static T FindOrMake<T>(ref T? slot) where T : Component, new()
    {
        if (slot.IsAlive())
            return slot;

        slot = Scenes.FindComponent<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();
        slot.SceneObject.KeepAcrossScenes = true;
        return slot;
    }
}
