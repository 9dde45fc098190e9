/// <summary>Marks an object that moves only in fixed steps. Tweens hand their moves and turns to it.</summary>
public sealed class PhysicsBody : Component
{
    private Vector3? nextPosition;
    private Vector3? nextAngles;

    /// <summary>
    /// Puts the object back at its earlier world position and repeats its move in the next fixed step.
    /// </summary>
    public void TakeOverMove(Vector3 preUpdate) =>
        (nextPosition, SceneObject.Position) = (SceneObject.Position, preUpdate);

    /// <summary>Puts the object back at its earlier world angles and repeats its turn in the next fixed step.</summary>
    public void TakeOverTurn(Vector3 preUpdate)
    {
        nextAngles = SceneObject.EulerAngles;
        SceneObject.EulerAngles = preUpdate;
    }

    protected override void OnFixedStep()
    {
        if (nextPosition is { } position)
            SceneObject.Position = position;
        if (nextAngles is { } angles)
            SceneObject.EulerAngles = angles;
        nextPosition = nextAngles = null;
    }
}
