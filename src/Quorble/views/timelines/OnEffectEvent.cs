namespace QVUI.UIFrame;

/// <summary>Carries a timeline's name when it begins or completes, and its progress while it plays.</summary>
public sealed class OnEffectEvent : Signal<object>;
