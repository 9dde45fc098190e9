/// <summary>The first screen of the view framework's demo.</summary>
public sealed class ScreenSimple : DemoScreen
{
    protected override void Draw()
    {
        if (Gui.Button("Goto Screen"))
            Leave(nameof(ScreenSimple2), SCREEN_FORWARD);
        // Unlike the two buttons that call Leave, this one does not clear the drawing flag, so the
        // screen's controls stay under the dialog.
        if (Gui.Button("Popup Dialog"))
            viewManager.PopupDialog(nameof(DialogSimple), viewManager.GetPredefineEffect(DIALOG_OPEN));
        if (Gui.Button("Audio Manager Test"))
            Leave(nameof(ScreenAudioTest), SCREEN_FORWARD);
    }
}
