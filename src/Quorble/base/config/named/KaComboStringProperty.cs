namespace KaBase.Config;

/// <summary>Tells an editing tool which type lists the choices for a text field. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KaComboStringProperty(Type listType) : Attribute
{
    public Type ListType { get; } = listType;
}
