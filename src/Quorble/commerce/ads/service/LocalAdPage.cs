namespace KaBase.Ad;

/// <summary>The window in which the local ad's content shows. The content is its object's children.</summary>
public sealed class LocalAdPage : Component
{
    /// <summary>Lets go of the content.</summary>
    public void CleanCache()
    {
        foreach (var content in SceneObject.Children.ToArray())
            content.Destroy();
    }
}
