// Moves along a smooth curve through points.
public sealed partial class QV_Tween
{
    /// <summary>A uniform Catmull-Rom spline over a copy of its control points.</summary>
    private sealed class PathSpline(Vector3[] controlPoints)
    {
        private readonly Vector3[] pts = [.. controlPoints];

        public Vector3 Interp(float t) => QV_Tween.Interp(pts, t);
    }

    private const string PathTooShort = "Glidra Error: A path needs at least two points.";
    /// <summary>
    /// A path of three points is measured over 60 chords, whatever its size.
    /// </summary>
    private const int LengthSamplesPerPoint = 20;

    private PathSpline? path;

    /// <summary>
    /// Adds up straight chords between points taken at even steps of t, so the result approaches
    /// the curve's length from below. Fewer than two points end in the ArgumentException of
    /// PathControlPointGenerator.
    /// </summary>
    public static float PathLength(Vector3[] points)
    {
        var controlPoints = PathControlPointGenerator(points);
        var samples = LengthSamplesPerPoint * points.Length;
        var length = 0f;
        var last = Interp(controlPoints, 0);
        for (var i = 1; i <= samples; i++)
        {
            var point = Interp(controlPoints, (float)i / samples);
            length += Vector3.Distance(last, point);
            last = point;
        }
        return length;
    }

    public static float PathLength(SceneObject[] points) => PathLength(Positions(points));

    /// <summary>The point of the curve at a share of the way, 0 being the first point and 1 the last.</summary>
    public static Vector3 PointOnPath(Vector3[] points, float percent) =>
        Interp(PathControlPointGenerator(points), percent);

    public static Vector3 PointOnPath(SceneObject[] points, float percent) => PointOnPath(Positions(points), percent);

    public static void PutOnPath(SceneObject target, Vector3[] points, float percent) =>
        target.Position = PointOnPath(points, percent);

    public static void PutOnPath(SceneObject target, SceneObject[] points, float percent) =>
        target.Position = PointOnPath(points, percent);

    /// <summary>
    /// Adds a control point at each end: a reflection, or on a closed path the point across the joint.
    /// </summary>
    private static Vector3[] PathControlPointGenerator(Vector3[] points)
    {
        if (points.Length < 2)
            throw new ArgumentException(PathTooShort);
        // The curve runs only between the inner points, and the added ones shape its direction at
        // the ends. An open path from 0 to 10 gets -10 and 20. A closed path A, B, C, A gets C in
        // front and B behind, so the direction carries on across the joint.
        return Coincide(points[0], points[^1])
            ? [points[^2], .. points, points[1]]
            : [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
    }

    private static Vector3 Interp(Vector3[] controlPoints, float t)
    {
        var sections = controlPoints.Length - 3;
        // Five control points make two sections, and t = 0.75 gives i = 1 and u = 0.5. At t = 1
        // the floor is 2, one past the last section; the clamp holds i at 1, u becomes 1 and the
        // formula yields exactly c.
        var i = Math.Clamp((int)MathF.Floor(sections * t), 0, sections - 1);
        var u = sections * t - i;
        var (a, b, c, d) = (controlPoints[i], controlPoints[i + 1], controlPoints[i + 2], controlPoints[i + 3]);
        return 0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (3 * b - a - 3 * c + d) * u * u * u);
    }

    private static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static Vector3[] Positions(SceneObject[] objects) => Array.ConvertAll(objects, item => item.Position);

    /// <summary>
    /// Both branches build a new array, so the caller's points stay untouched. Objects are read
    /// once, and their later moves do not bend the path.
    /// </summary>
    private static Vector3[] PathArg(TweenTable args) =>
        args["path"] is SceneObject[] objects ? Positions(objects) : [.. Arg<Vector3[]>(args, "path")];

    private void GenerateMoveToPathTargets()
    {
        var points = PathArg(tweenArguments);
        if (points.Length < 2)
            throw new ArgumentException(PathTooShort);
        var position = Pose.Position(thisTransform, isLocal);
        // The object glides in from where it stands, unless it is already at the first point or
        // "movetopath" is false.
        if (!Coincide(position, points[0]) && Arg("movetopath", true))
            points = [position, .. points];
        vector3s = PathControlPointGenerator(points);
        path = new PathSpline(vector3s);
        TimeFromSpeed(PathLength(vector3s));
    }

    private void ApplyMoveToPathTargets()
    {
        PlaceAt(PathPoint(percentage));
        // The look point is only stored here; OnLateStep turns the object toward it. The sum is
        // capped at 1, so near the end the object looks at the last point.
        if (Arg("orienttopath", Defaults.orientToPath))
            tweenArguments["looktarget"] = PathPoint(Math.Min(1, percentage + Arg("lookahead", Defaults.lookAhead)));
    }

    // Clamped, so that an ease that overshoots stops at the path's ends.
    private Vector3 PathPoint(float progress) => path!.Interp(Math.Clamp(Eased(progress), 0, 1));
}
