namespace QVUI.UIFrame;

/// <summary>Tells the progress of the toast of this view name.</summary>
public sealed class QV_MsgAnimUpdateEvent : Signal<string, float>;
