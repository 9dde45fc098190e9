namespace Quorble.Templates;

/// <summary>Marks what a notice must not cover although it takes no input, such as a counter or another notice.</summary>
public sealed class KeptClear : Component
{
    /// <summary>How long something must stay under a notice before it moves: a view lays itself out in its first frame.</summary>
    private const float SettleSeconds = 0.1f;

    private int? _freedom;
    private float _hidden;

    /// <summary>
    /// Where the object comes to rest while it is still on its way there, so that a notice placed meanwhile keeps clear of
    /// that place rather than of one that it passes through.
    /// </summary>
    public Rect? Landing { get; set; }

    /// <summary>
    /// What a notice does when a view comes over the screen while it shows, or something comes under the place where it
    /// rests, so as not to hide it: it moves to the nearest free place, or goes.
    /// </summary>
    public Action? MakeWay { get; set; }

    /// <summary>
    /// How far a notice keeps from it. Notices that touch read as one torn piece, so another notice keeps a gap around
    /// one; a text needs only its own room.
    /// </summary>
    public float Clearance { get; set; } = Theme.Gap;

    /// <summary>
    /// Whether a notice that finds no other place may lie over it, keeping clear of what it holds: a card, whose
    /// controls and heading count on their own.
    /// </summary>
    public bool Yields { get; set; }

    /// <summary>The room that a notice must leave free.</summary>
    public Rect Area => Landing ?? SceneObject.WorldRect;

    // What comes under a notice at rest: a new level's boxes, the controls of a screen that a closing view uncovers. A
    // notice keeps a place as free as the one that it was given, and one that found no free place keeps it.
    protected override void OnStep()
    {
        if (MakeWay is null || Landing is not { } place)
            return;

        var freedom = ClearBand.Freedom(place, SceneObject);
        if (_freedom is not { } given || freedom >= given)
        {
            (_freedom, _hidden) = (freedom, 0);
            return;
        }

        _hidden += Clock.UnscaledDeltaTime;
        if (_hidden < SettleSeconds)
            return;

        (_freedom, _hidden) = (null, 0);
        MakeWay();
    }
}
