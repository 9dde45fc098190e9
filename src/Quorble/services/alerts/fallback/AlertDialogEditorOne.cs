namespace Tamberlo.Utils;

/// <summary>The fallback window with one button, in the right half.</summary>
public sealed class AlertDialogEditorOne() : ImmediateAlertWindow(1), IImmediateGuiWindow;
