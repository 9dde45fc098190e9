namespace QVUI.UIFrame;

/// <summary>Tells that a view has had its first step since its init or its load.</summary>
public sealed class ViewUpdatedEvent : Signal<QV_View>;

/// <summary>Tells that a dialog closes, with the detail that says why.</summary>
public sealed class DlgCloseEvent : Signal<int>;

/// <summary>Tells that the toast of this view name has finished.</summary>
public sealed class QV_MsgAnimEvent : Signal<string>;

/// <summary>Tells the progress of the toast of this view name.</summary>
public sealed class QV_MsgAnimUpdateEvent : Signal<string, float>;

/// <summary>Carries a timeline's name when it begins or completes, and its progress while it plays.</summary>
public sealed class OnEffectEvent : Signal<object>;
