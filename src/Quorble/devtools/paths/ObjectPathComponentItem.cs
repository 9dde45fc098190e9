namespace KaBase.KaExtensions;

/// <summary>One component in a snapshot of a scene object.</summary>
public sealed class ObjectPathComponentItem
{
    public string ComponentName = "";
    public List<ObjectPathComponentPropertyItem> Properties = [];
}
