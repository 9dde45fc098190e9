namespace Tamberlo.Utils;

/// <summary>The fallback window with OK on the right, cancel on the left and neutral between them.</summary>
public sealed class AlertDialogEditorThree() : AlertWindow(columns: 3, columnOfButton: [2, 0, 1]);
