namespace Quorble.Engine;

/// <summary>Fades a subtree and switches its input, across nested canvases.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => SetVisible(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Off, the controls below still take hits but do not react.</summary>
    public bool Interactable { get; set => SetSwitch(ref field, value); } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    public bool BlocksRaycasts { get; set => SetSwitch(ref field, value); } = true;

    public bool IgnoreParentGroups { get; set => SetSwitch(ref field, value); }

    /// <summary>Whether the groups on an object and above it all allow interaction.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var level = sceneObject; level is not null; level = level.Parent)
        {
            if (level.Get<CanvasGroup>() is not { Enabled: true } group)
                continue;
            if (!group.Interactable || group.IgnoreParentGroups)
                return group.Interactable;
        }

        return true;
    }

    protected override void OnEnabled() => Announce();

    protected override void OnDisabled() => Announce();

    private void SetSwitch(ref bool field, bool value)
    {
        if (SetVisible(ref field, value) && IsActiveAndEnabled)
            Announce();
    }

    private void Announce()
    {
        Display.Invalidate();
        SceneObject.Broadcast(Hook.CanvasGroupChanged);
    }
}
