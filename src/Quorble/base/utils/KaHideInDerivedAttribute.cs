namespace KaBase.Utils;

/// <summary>Asks an editing tool to hide the field in subclasses. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KaHideInDerivedAttribute : Attribute;
