namespace Tamberlo.Utils;

/// <summary>The fallback window with one button, in the right half.</summary>
public sealed class AlertDialogEditorOne() : AlertWindow(columns: 2, columnOfButton: [1]);
