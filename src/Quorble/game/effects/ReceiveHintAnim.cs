using System.Collections;

/// <summary>Lets tokens arc from above into the hint button, and then unlocks the play screen around it.</summary>
public sealed class ReceiveHintAnim : Component
{
    /// <summary>A path from p1 over p2 to p3, and its points at equal distances.</summary>
    public sealed record CurveGroup(Vector2 p1, Vector2 p2, Vector2 p3, List<Vector2> track)
    {
        /// <summary>The token that flies on it.</summary>
        public SceneObject? target { get; set; }
    }

    private const int TrackSteps = 100;
    private const float FlightSeconds = 0.6f;
    private const float UnlockDelay = 0.5f;

    /// <summary>Where the tokens fly to.</summary>
    public Vector2 m_CenterOffset;

    // The tokens start on an ellipse, from 0 degrees to minAngle and from maxAngle to 180.
    public float minAngle = 70;
    public float maxAngle = 110;
    public int leftCount = 4;
    public int rightCount = 4;
    public float m_DistRadius = 300;
    public float m_DistScaleY = 0.6f;

    public int m_ParticalCount = 8;

    /// <summary>How many paths, half from each side, are not shuffled and come last.</summary>
    public int m_LastGroupCount = 4;

    public float m_CurveMinHeight = 100;
    public float m_CurveMaxHeight = 300;

    /// <summary>One token. It has an image, which is drawn in its own colours.</summary>
    public Template m_ParticleTemplate = null!;

    // The markers of Generate.
    public Template? p1;
    public Template? p2;
    public Template? p3;

    /// <summary>The seconds to wait after each token.</summary>
    public float[] timeList = [];

    public float m_StartTime = 0.2f;

    // A template may set these; the effect reads none of them.
    public SceneObject? m_HintBtn;
    public float time;
    public int cou;

    /// <summary>The paths in the order of play. They are made at the first play, and kept.</summary>
    public readonly List<CurveGroup> curveGroupList = [];

    private readonly List<CurveGroup> tailGroupList = [];

    public void Play() => StartRoutine(PlayAnim());

    /// <summary>For tuning the paths: puts a marker on each of a path's three points.</summary>
    public void Generate(CurveGroup curveGroup)
    {
        p1?.Instantiate(SceneObject).LocalPosition = new Vector3(curveGroup.p1, 0);
        p2?.Instantiate(SceneObject).LocalPosition = new Vector3(curveGroup.p2, 0);
        p3?.Instantiate(SceneObject).LocalPosition = new Vector3(curveGroup.p3, 0);
    }

    private static CurveGroup PathThrough(Vector2 start, Vector2 top, Vector2 end)
    {
        var path = new BezierPath();
        path.Init(TrackSteps, 1);
        path.AddVertex(start);
        path.AddVertex(top);
        path.AddVertex(end);
        path.Update();

        List<Vector2>[] points = [[], []];
        path.CalculateTrack(points, path.length / TrackSteps, equidist: true);
        return new CurveGroup(start, top, end, [.. points[0], .. points[1]]);
    }

    private IEnumerator PlayAnim()
    {
        if (curveGroupList.Count == 0)
            CalcCurves();

        yield return Wait.Seconds(m_StartTime);
        for (var i = 0; i < m_ParticalCount; i++)
        {
            TweenPraticle(i);
            yield return Wait.Seconds(timeList[i]);
        }

        yield return Wait.Seconds(UnlockDelay);
        SceneObject.GetInParents<PlayScreen>()?.SetEnable();
    }

    private void TweenPraticle(int index)
    {
        var path = curveGroupList[index];
        var token = path.target = m_ParticleTemplate.Instantiate(SceneObject);
        var image = token.Get<Image>()!;
        Show(0);
        Tweens.Value(0, 1, FlightSeconds, Show, token).WithEase(Ease.OutSine).WhenDone(token.Destroy);

        void Show(float progress)
        {
            var step = Math.Min(path.track.Count - 1, (int)MathF.Round(progress * TrackSteps));
            token.LocalPosition = new Vector3(path.track[step], 0);
            token.LocalScale = new Vector3(new Vector2(1 - (0.6f * progress)), 0);
            image.Color = Color.White.WithAlpha(1 - (0.5f * progress * progress));
        }
    }

    private void CalcCurves()
    {
        List<CurveGroup> unordered = [];
        AddPaths(leftCount, 0, minAngle, unordered);
        AddPaths(rightCount, maxAngle, 180, unordered);
        while (unordered.Count > 0)
        {
            var drawn = Chance.Range(0, unordered.Count);
            curveGroupList.Add(unordered[drawn]);
            unordered.RemoveAt(drawn);
        }

        curveGroupList.AddRange(tailGroupList);
    }

    private void AddPaths(int count, float fromAngle, float toAngle, List<CurveGroup> unordered)
    {
        for (var i = 0; i < count; i++)
        {
            (var sin, var cos) = MathF.SinCos((fromAngle + ((toAngle - fromAngle) / count * i)) * Maths.DegToRad);
            var jitter = new Vector2(Chance.Range(-60, 60), Chance.Range(-80, 80));
            var start = m_CenterOffset + jitter + (new Vector2(cos, sin * m_DistScaleY) * m_DistRadius);
            var top = new Vector2(
                float.Lerp(start.X, m_CenterOffset.X, Chance.Range(0.4f, 0.6f)),
                m_CenterOffset.Y + Chance.Range(m_CurveMinHeight, m_CurveMaxHeight) + Chance.Range(-20, 20));
            var comesLast = i >= count - (m_LastGroupCount / 2);
            (comesLast ? tailGroupList : unordered).Add(PathThrough(start, top, m_CenterOffset));
        }

        Log.Info(FormattableString.Invariant($"-----{tailGroupList.Count}"));
    }
}
