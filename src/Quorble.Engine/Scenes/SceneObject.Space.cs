namespace Quorble.Engine;

// Scale, rotation, and the way between the object's own space and the world.
public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _matrixIsCurrent;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>Degrees from 0 to 360; a positive z turns counter-clockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get;
        set
        {
            value = Maths.WrapAngles(value);
            if (value == field)
                return;
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => Maths.FromEuler(LocalEulerAngles);
        set => LocalEulerAngles = Maths.ToEuler(value);
    }

    /// <summary>The pivot in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ParentRotation.IsIdentity ? LocalEulerAngles : Maths.ToEuler(Rotation);
        set
        {
            if (ParentRotation.IsIdentity)
                LocalEulerAngles = value;
            else
                Rotation = Maths.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>The smallest upright rectangle of the world that holds <see cref="Rect"/>.</summary>
    public Rect WorldRect
    {
        get
        {
            var m = LocalToPlane;
            var half = Rect.Size / 2;
            var reach =
                Vector2.Abs(new Vector2(m.M11, m.M12) * half.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * half.Y);
            return new Rect(Vector2.Transform(Rect.Center, m) - reach, reach * 2);
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_matrixIsCurrent)
                return _localToWorld;

            // Flat things are often given a depth scale of 0, which must not make their space irreversible.
            var local = Matrix4x4.CreateScale(LocalScale.Z == 0 ? LocalScale with { Z = 1 } : LocalScale);
            if (LocalEulerAngles != Vector3.Zero)
                local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = _localPosition;
            _matrixIsCurrent = true;
            return _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>From the object's own plane to the screen's, as seen from the front.</summary>
    internal Matrix3x2 LocalToPlane
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToPlane);

    /// <summary>In an object that is scaled to nothing, every point is the pivot.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <inheritdoc cref="ToLocal(Vector3)"/>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : default;

    /// <summary>Whether a point of the world lies in the object's rectangle.</summary>
    public bool Contains(Vector2 world) => TryToLocal(world, out var local) && Rect.Contains(local);

    internal bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var reversible = Matrix3x2.Invert(LocalToPlane, out var inverse);
        local = Vector2.Transform(world, inverse);
        return reversible;
    }

    private void Moved()
    {
        Invalidate();
        OutdateMatrix();
    }

    private void OutdateMatrix()
    {
        // A current matrix needs its parent's, so below an outdated one all are outdated already.
        if (!_matrixIsCurrent)
            return;
        _matrixIsCurrent = false;
        foreach (var child in _children)
            child.OutdateMatrix();
    }

    private WorldPose CaptureWorldPose() => new(Position, EulerAngles, WorldScale, Size);

    private void RestoreWorldPose(WorldPose pose)
    {
        var above = Parent?.WorldScale ?? Vector3.One;
        var scale = LocalScale;
        for (var axis = 0; axis < 3; axis++)
        {
            if (above[axis] != 0)
                scale[axis] = pose.Scale[axis] / above[axis];
        }

        LocalScale = scale;
        EulerAngles = pose.Angles;
        Size = pose.Size;
        Position = pose.Position;
    }

    private readonly record struct WorldPose(Vector3 Position, Vector3 Angles, Vector3 Scale, Vector2 Size);
}
