namespace Quorble.Engine;

/// <summary>
/// Gives a subtree a drawing order of its own. On a root it fills the screen; disabled, it hides all.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw later and are hit first; within one order the tree decides.</summary>
    public int SortingOrder { get; set => SetVisible(ref field, value); }

    /// <summary>Lifts the subtree to its order and out of the masks above. Off, it draws with its parent.</summary>
    public bool OverrideSorting { get; set => SetVisible(ref field, value); } = true;

    /// <summary>Off, the pointer passes through the subtree, down to the next canvas.</summary>
    public bool TakesHits { get; set => SetVisible(ref field, value); } = true;

    protected override void OnCreated()
    {
        if (SceneObject.Parent is null)
            SceneObject.Stretch();
    }

    protected override void OnEnabled() => Display.Invalidate();

    protected override void OnDisabled() => Display.Invalidate();
}
