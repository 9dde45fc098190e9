namespace QVUI.UIFrame;

/// <summary>A further key of a predefined effect, such as "distance".</summary>
public sealed record EffectVarItem(string key, string value);
