/*
 * Init picks a window by the number of buttons; OnGui then draws it and destroys the scene object
 * once the window asks to close.
 */
namespace Tamberlo.Utils;

/// <summary>Draws one fallback window in every frame, and goes away with it.</summary>
public sealed class AlertDialogEditorHelper : Component, IGuiDrawer
{
    /// <summary>
    /// Whole-number division, taken once at creation: a width of 1080 gives 27.
    /// </summary>
    private readonly int fontSize = Display.Width / 40;
    private IImmediateGuiWindow? alertDialogGUI;

    public void Init(int guiId, string title, string message, IReadOnlyList<AlertButton>? actions)
    {
        // Without a button nothing could close the window, so the object goes at once.
        if (actions is null or [])
        {
            SceneObject.Destroy();
            return;
        }

        alertDialogGUI = actions.Count switch
        {
            1 => new AlertDialogEditorOne(),
            2 => new AlertDialogEditorTwo(),
            _ => new AlertDialogEditorThree(),
        };
        alertDialogGUI.Init(guiId, title, message, actions);
    }

    public void OnGui()
    {
        Gui.FontSize = fontSize;
        alertDialogGUI?.Draw();
        // Tested after drawing, so a close requested during Draw takes effect in the same frame.
        if (alertDialogGUI?.ShouldCloseWindow() == true)
            SceneObject.Destroy();
    }
}
