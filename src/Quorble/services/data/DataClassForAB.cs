using System.Diagnostics.CodeAnalysis;

namespace Tamberlo.App;

/// <summary>
/// A category in which the key of the group that <see cref="AlphaBetaUtils"/> names wins over the plain key.
/// </summary>
public sealed class DataClassForAB(string mCategory, DataType mDataType, string mPersistentPath, string mProjectPath)
    : Utils.DataClass(mCategory, mDataType, mPersistentPath, mProjectPath)
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? GetString(string key, string? defaultValue) =>
        GetStringInternal(AlphaBetaUtils.GetKeyInGroup(key)) ?? base.GetString(key, defaultValue);
}
