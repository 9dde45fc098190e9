namespace KaBase.Config;

/// <summary>Marks a row class whose table may load before <see cref="KaConfig.Init"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AllowNoInitAttribute : Attribute;
