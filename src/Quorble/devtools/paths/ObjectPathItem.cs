namespace KaBase.KaExtensions;

/// <summary>A snapshot of a scene object.</summary>
public sealed class ObjectPathItem
{
    public string Name = "";
    public List<ObjectPathComponentItem> Compoments = [];
}
