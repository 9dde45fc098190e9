namespace Quorble.Templates;

/// <summary>Marks what a notice must not cover although it takes no input, such as a counter or another notice.</summary>
public sealed class KeptClear : Component
{
    /// <summary>
    /// Where the object comes to rest while it is still on its way there, so that a notice placed meanwhile keeps clear of
    /// that place rather than of one that it passes through.
    /// </summary>
    public Rect? Landing { get; set; }

    /// <summary>
    /// What a notice does when a view comes over the screen while it shows, so as not to hide that view's controls: it
    /// moves to the nearest free place, or goes.
    /// </summary>
    public Action? MakeWay { get; set; }

    /// <summary>
    /// How far a notice keeps from it. Notices that touch read as one torn piece, so another notice keeps a gap around
    /// one; a text needs only its own room.
    /// </summary>
    public float Clearance { get; set; } = Theme.Gap;

    /// <summary>The room that a notice must leave free.</summary>
    public Rect Area => Landing ?? SceneObject.WorldRect;
}
