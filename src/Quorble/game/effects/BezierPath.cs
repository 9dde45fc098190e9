/// <summary>A smooth path of cubic curves through a list of points. Call <see cref="Update"/> after editing.</summary>
public sealed class BezierPath
{
    /// <summary>The stretch from p0 to p1, with its control points and the lengths of its sampling steps.</summary>
    public sealed record BezierCurve(Vector2 p0, Vector2 p1, Vector2 c0, Vector2 c1, float[] lengths)
    {
        public float length { get; } = lengths.Sum();
    }

    private readonly List<Vector2> m_Vertexes = [];
    private int segCountOfCurve = 200;
    private float smoothRatio = 1;

    public float length { get; private set; }

    public IReadOnlyList<BezierCurve> curves { get; private set; } = [];

    public int curveCount => curves.Count;

    public int vertexCount => m_Vertexes.Count;

    /// <summary>The control points of the curve from b to c, on a path that comes from a and goes on to d.</summary>
    public static (Vector2 First, Vector2 Second) CalculateControlPoint(
        Vector2 a, Vector2 b, Vector2 c, Vector2 d, float smoothRatio)
    {
        (var l1, var l2, var l3) = (Vector2.Distance(a, b), Vector2.Distance(b, c), Vector2.Distance(c, d));
        (var m1, var m2, var m3) = ((a + b) / 2, (b + c) / 2, (c + d) / 2);
        var q1 = Vector2.Lerp(m1, m2, l1 / (l1 + l2));
        var q2 = Vector2.Lerp(m2, m3, l2 / (l2 + l3));
        return (b + ((m2 - q1) * smoothRatio), c + ((m2 - q2) * smoothRatio));
    }

    public static Vector2 CalculateBezier(Vector2 p0, Vector2 p1, Vector2 cp0, Vector2 cp1, float t) =>
        Vector2.Lerp(CalculateBezier(p0, cp1, cp0, t), CalculateBezier(cp0, p1, cp1, t), t);

    public static Vector2 CalculateBezier(Vector2 p0, Vector2 p1, Vector2 cp0, float t) =>
        Vector2.Lerp(Vector2.Lerp(p0, cp0, t), Vector2.Lerp(cp0, p1, t), t);

    /// <summary>The parameter at a distance along a curve; 0 for a distance that is not on it.</summary>
    public static float GetCurveT(BezierCurve segment, float dist)
    {
        float covered = 0;
        foreach ((var step, var stepLength) in segment.lengths.Index())
        {
            covered += stepLength;
            if (covered >= dist)
                return (float)step / segment.lengths.Length;
        }

        return 0;
    }

    /// <summary>Sets the samples to a curve, and the rounding at the inner points from 0 (none) to 1.</summary>
    public void Init(int segOfCurve, float smoothRatio) =>
        (segCountOfCurve, this.smoothRatio) = (segOfCurve, smoothRatio);

    public void AddVertex(Vector2 v) => m_Vertexes.Add(v);

    public void AddVertex(int index, Vector2 v) => m_Vertexes.Insert(index, v);

    public void ReplaceVertex(int index, Vector2 v) => m_Vertexes[index] = v;

    public void RemoveVertex(Vector2 v) => m_Vertexes.Remove(v);

    public void RemoveVertex(int index) => m_Vertexes.RemoveAt(index);

    public void RemoveVertexAll()
    {
        m_Vertexes.Clear();
        Update();
    }

    public void Update() => CalculateCurves();

    /// <summary>Adds a point every dist along the path, each to the list of the curve that it lies on.</summary>
    /// <param name="trackPoints">One list for each curve.</param>
    /// <param name="dist">The distance between points.</param>
    /// <param name="equidist">Measures along the curve; otherwise its parameter stands in for the distance.</param>
    public void CalculateTrack(IReadOnlyList<List<Vector2>> trackPoints, float dist, bool equidist)
    {
        (var index, float start, var curve) = (0, 0, curves[0]);
        var count = (int)(length / dist);
        for (var i = 0; i < count; i++)
        {
            var along = i * dist;
            if (start + curve.length <= along)
            {
                start += curve.length;
                curve = curves[++index];
            }

            var t = equidist ? GetCurveT(curve, along - start) : (along - start) / curve.length;
            trackPoints[index].Add(CalculateBezier(curve.p0, curve.p1, curve.c0, curve.c1, t));
        }
    }

    private void CalculateCurves()
    {
        curves = [.. Enumerable.Range(0, Math.Max(0, vertexCount - 1)).Select(CurveFrom)];
        length = curves.Sum(curve => curve.length);
    }

    private BezierCurve CurveFrom(int index)
    {
        (var isFirst, var isLast) = (index == 0, index == vertexCount - 2);
        (var p0, var p1) = (m_Vertexes[index], m_Vertexes[index + 1]);
        (var c0, var c1) = CalculateControlPoint(
            isFirst ? p0 : m_Vertexes[index - 1], p0, p1, isLast ? p1 : m_Vertexes[index + 2], smoothRatio);
        (c0, c1) = (isFirst ? p0 : c0, isLast ? p1 : c1);

        // Entry 0 stays 0, so entry 1 covers the first two steps.
        var lengths = new float[segCountOfCurve];
        var previous = p0;
        for (var step = 1; step < lengths.Length; step++)
        {
            var point = CalculateBezier(p0, p1, c0, c1, (step + 1f) / lengths.Length);
            lengths[step] = Vector2.Distance(previous, point);
            previous = point;
        }

        return new BezierCurve(p0, p1, c0, c1, lengths);
    }
}
