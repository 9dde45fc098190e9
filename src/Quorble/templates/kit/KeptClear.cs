namespace Quorble.Templates;

/// <summary>Marks what a notice must not cover although it takes no input, such as a counter or another notice.</summary>
public sealed class KeptClear : Component
{
    /// <summary>
    /// Where the object comes to rest while it is still on its way there, so that a notice placed meanwhile keeps clear of
    /// that place rather than of one that it passes through.
    /// </summary>
    public Rect? Landing { get; set; }

    /// <summary>The room that a notice must leave free.</summary>
    public Rect Area => Landing ?? SceneObject.WorldRect;
}
