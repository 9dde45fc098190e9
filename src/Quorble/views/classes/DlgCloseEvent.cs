namespace QVUI.UIFrame;

/// <summary>Tells that a dialog closes, with the detail that says why.</summary>
public sealed class DlgCloseEvent : Signal<int>;
