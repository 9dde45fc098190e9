namespace Quorble.Engine;

/// <summary>How <see cref="Records"/> writes. Reading accepts every style.</summary>
[Flags]
public enum RecordStyle
{
    /// <summary>One line, enumerations as numbers, a null string as "".</summary>
    Compact = 0,
    Indented = 1,
    EnumNames = 2,

    /// <summary>Members that are null are left out.</summary>
    OmitNulls = 4,

    /// <summary>Members that hold their type's default (null, 0, false) are left out.</summary>
    OmitDefaults = 8,

    /// <summary>A null string is written as <c>null</c>.</summary>
    KeepNulls = 16,
}
