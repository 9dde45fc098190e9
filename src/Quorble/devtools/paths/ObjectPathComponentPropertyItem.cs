namespace KaBase.KaExtensions;

/// <summary>One property in a snapshot of a component.</summary>
public sealed class ObjectPathComponentPropertyItem
{
    public string PropertyName = "";
    public string Value = "";
}
