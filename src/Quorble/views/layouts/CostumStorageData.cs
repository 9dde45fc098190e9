namespace QVUI.UIFrame;

/// <summary>One recorded field: its value as text or, for an object or a template, the reference.</summary>
public sealed record CostumStorageData(string varName, string varValue, object? varGo = null);
