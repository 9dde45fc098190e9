namespace QVUI.UIFrame;

/// <summary>A variable of a timeline document.</summary>
public sealed record VarEntity(string name, VarType type, bool isStatic, string valueExp)
{
    /// <summary>The prepared text; none for a reference that names no position.</summary>
    public string? value { get; set; }
}
