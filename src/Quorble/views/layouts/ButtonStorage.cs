/*
 * Copies the flagged properties of a button into plain fields and writes them back later. Record
 * leaves a part that is missing from its mask at false, null or None, and Restore does not touch
 * the parts missing from its own.
 */
namespace QVUI.UIFrame;

/// <summary>The recorded button of one object.</summary>
public sealed class ButtonStorage
{
    public bool interactable;

    /// <summary>How the button shows its states.</summary>
    public StateTints transition = StateTints.None;

    public Graphic? targetGraphic;
    public bool enabled;

    internal static ButtonStorage Record(Selectable button, ButtonProperty parts) => new()
    {
        enabled = parts.HasFlag(ButtonProperty.Enabled) && button.Enabled,
        targetGraphic = parts.HasFlag(ButtonProperty.Graphic) ? button.TargetGraphic : null,
        interactable = parts.HasFlag(ButtonProperty.Interactable) && button.Interactable,
        transition = parts.HasFlag(ButtonProperty.Transition) ? button.Tints : StateTints.None,
    };

    /// <summary>
    /// Needs the mask that Record got: with Enabled flagged only here, the unrecorded false would
    /// disable the button.
    /// </summary>
    internal void Restore(Selectable button, ButtonProperty parts)
    {
        if (parts.HasFlag(ButtonProperty.Enabled))
            button.Enabled = enabled;
        if (parts.HasFlag(ButtonProperty.Graphic))
            button.TargetGraphic = targetGraphic;
        if (parts.HasFlag(ButtonProperty.Interactable))
            button.Interactable = interactable;
        if (parts.HasFlag(ButtonProperty.Transition))
            button.Tints = transition;
    }
}
