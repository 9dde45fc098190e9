namespace Tamberlo.Utils;

/// <summary>The fallback window with OK on the right and cancel on the left.</summary>
public sealed class AlertDialogEditorTwo() : ImmediateAlertWindow(2), IImmediateGuiWindow;
