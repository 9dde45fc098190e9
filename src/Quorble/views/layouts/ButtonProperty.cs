namespace QVUI.UIFrame;

/// <summary>The properties of a button that layout snapshots hold.</summary>
[Flags]
public enum ButtonProperty
{
    Interactable = 1,
    Graphic = 2,
    Transition = 4,
    Enabled = 8,
    All = 15,
}
