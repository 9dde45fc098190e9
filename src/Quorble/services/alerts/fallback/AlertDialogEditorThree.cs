namespace Tamberlo.Utils;

/// <summary>The fallback window with OK on the right, cancel on the left and neutral between them.</summary>
public sealed class AlertDialogEditorThree() : ImmediateAlertWindow(3), IImmediateGuiWindow;
