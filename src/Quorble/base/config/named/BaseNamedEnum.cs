namespace KaBase.Config;

/// <summary>Holds an enumeration value by name, so that stored data survives a renumbering.</summary>
public abstract class BaseNamedEnum
{
    public const string NameField = nameof(_proxy);
    public const string ValueField = "_value";

    /// <summary>The value's name.</summary>
    public string? _proxy;

    public abstract object valueObject { get; }
}
