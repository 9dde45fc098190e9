namespace KaBase.Utils;

/// <summary>What a load does when its file is missing or cannot be read.</summary>
public enum NoExistsOption
{
    ThrowException,
    ReturnNull,

    /// <summary>An empty value of the kind asked for: no bytes, "", an empty list or a new object.</summary>
    ReturnEmptyObject,
}
