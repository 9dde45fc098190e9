namespace QVUI.UIFrame;

/// <summary>Tells that the toast of this view name has finished.</summary>
public sealed class QV_MsgAnimEvent : Signal<string>;
