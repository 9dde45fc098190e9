namespace QVUI.UIFrame;

/// <summary>One running transition. A is the view that leaves or stays behind, B the other one.</summary>
public sealed class TransitionItem
{
    public const int ReferenceA = 1;
    public const int ReferenceB = 2;

    public int id;
    public SceneObject? objectA;
    public SceneObject? objectB;
    public required TweenTable effectArgs;
    public Action<object?>? completeCallback;
    public object? completeParam;

    /// <summary>Which object moves, in the kinds that move only one.</summary>
    public int reference;

    /// <summary>Hides B until A's exit timeline has reached the blending point.</summary>
    public bool hideBAtBeginning;

    /// <summary>How many tweens or timelines must still end.</summary>
    internal int pending;

    internal SceneObject? ReferenceObject => reference == ReferenceB ? objectB : objectA;

    internal bool LostAnObject => objectA?.IsDestroyed == true || objectB?.IsDestroyed == true;
}
