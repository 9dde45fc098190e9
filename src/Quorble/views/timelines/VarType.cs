namespace QVUI.UIFrame;

/// <summary>The declared type of a timeline document's variable.</summary>
public enum VarType
{
    Unknown = -1,
    Int,
    Float,
    String,
    Bool,
}
