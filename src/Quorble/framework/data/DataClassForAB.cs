using System.Diagnostics.CodeAnalysis;

/// <summary>A category in which "key.2", in either layer, overrides "key" for the players of group 2.</summary>
public sealed class DataClassForAB(string category, DataType dataType, string persistentPath, string projectPath)
    : DataClass(category, dataType, persistentPath, projectPath)
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? GetString(string key, string? defaultValue) =>
        base.GetString(QV_AlphaBeta.GetKeyInGroup(key), null) ?? base.GetString(key, defaultValue);
}
