namespace QVUI.UIFrame;

/// <summary>The drawing orders of the interface.</summary>
public enum Layers
{
    Screen = 0,
    Overlay = 100,
    ScreenTutorial = 200,
    Dialog = 300,
    DlgTutorial = 400,
    Effect = 500,
}
