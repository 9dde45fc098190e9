/// <summary>An object's place and angles in whichever space a tween works in: its parent's or the world.</summary>
internal static class Pose
{
    public static Vector3 Position(SceneObject target, bool local) => local ? target.LocalPosition : target.Position;

    public static void SetPosition(SceneObject target, Vector3 position, bool local)
    {
        if (local)
            target.LocalPosition = position;
        else
            target.Position = position;
    }

    public static Vector3 Angles(SceneObject target, bool local) =>
        local ? target.LocalEulerAngles : target.EulerAngles;

    public static void SetAngles(SceneObject target, Vector3 angles, bool local)
    {
        if (local)
            target.LocalEulerAngles = angles;
        else
            target.EulerAngles = angles;
    }

    public static void Rotate(SceneObject target, Vector3 angles, bool aboutOwnAxes)
    {
        if (aboutOwnAxes)
            target.LocalRotation *= Maths.FromEuler(angles);
        else
            target.Rotation = Maths.FromEuler(angles) * target.Rotation;
    }

    /// <summary>The angles that would point the object's z axis at a point of the world.</summary>
    public static Vector3 AnglesFacing(SceneObject target, Vector3 point, Vector3 up, bool local)
    {
        var direction = point - target.Position;
        if (direction.LengthSquared() < 1e-10f)
            return Angles(target, local);

        // Looking along "up" leaves the roll open: any other axis will do.
        var forward = Vector3.Normalize(direction);
        if (Vector3.Cross(up, forward).LengthSquared() < 1e-10f)
            up = Math.Abs(forward.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY;

        // CreateWorld takes the direction of the negative z axis.
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
        if (local && target.Parent is { } parent)
            rotation = Quaternion.Inverse(parent.Rotation) * rotation;
        return Maths.ToEuler(rotation);
    }
}
