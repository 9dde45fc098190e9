namespace QVUI.UIFrame;

/// <summary>Tells that a view has had its first step since its init or its load.</summary>
public sealed class ViewUpdatedEvent : Signal<QV_View>;
