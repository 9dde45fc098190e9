/// <summary>Spins its object without end.</summary>
public class SelfRotation1 : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public int Speed;

    protected override void OnStep() => SceneObject.LocalEulerAngles += Vector3.UnitZ * Speed * Clock.DeltaTime;
}
