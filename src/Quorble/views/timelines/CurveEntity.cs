namespace QVUI.UIFrame;

/// <summary>A curve that a timeline's "easetype" can ask for as "@name".</summary>
public sealed record CurveEntity(string name, Curve curve);
