using System.Collections;

/// <summary>A title block that jumps to its start ("init"), or moves and resizes to its end ("moveTo").</summary>
public class TitleMoveAnim : ITitleAnim, IQV_AnimClip, IQV_CostomData
{
    /// <summary>A curve may overshoot, so a resize along one gets this much longer to settle.</summary>
    private const float CurveExtraSeconds = 0.2f;

    public SceneObject? target;
    public SceneObject parent = null!;

    [LayoutSerializable]
    public Vector2 fromSize = Vector2.One;

    [LayoutSerializable]
    public Vector2 toSize = Vector2.One;

    /// <summary>Set as measured from the parent's top edge; the first clip makes it a local position.</summary>
    [LayoutSerializable]
    public Vector3 fromPos;

    /// <inheritdoc cref="fromPos"/>
    [LayoutSerializable]
    public Vector3 toPos;

    /// <summary>Only kept in the layouts.</summary>
    [LayoutSerializable]
    public Vector2 size;

    public float m_time;
    public Ease ease = Ease.Linear;

    /// <summary>Paces the resize when <see cref="useEase"/> is off.</summary>
    public Curve? curve;

    public bool useEase = true;

    /// <summary>The strength to give <see cref="Shake"/>.</summary>
    public float maxAdditiveScale;

    private bool isPosUpdated;

    public override void Play(string? animName)
    {
        if (!isPosUpdated)
        {
            isPosUpdated = true;
            var top = (1 - parent.Pivot.Y) * parent.Size.Y;
            fromPos.Y += top;
            toPos.Y += top;
        }

        if (animName == "init" && target is not null)
            (target.SizeDelta, target.LocalPosition) = (fromSize, fromPos);
        else if (animName == "moveTo")
            MoveToEnd();
    }

    /// <summary>A routine in which the block swells and shrinks once around its end size.</summary>
    public IEnumerator Shake(float maxAdditiveScale, float duration)
    {
        for (float time = 0; time < duration; time += Clock.DeltaTime)
        {
            var swing = MathF.Sin(MathF.Tau * time / duration) * (1 - (time / (2 * duration)));
            target?.SizeDelta = toSize * (1 + (swing * maxAdditiveScale));
            yield return null;
        }
    }

    private void MoveToEnd()
    {
        if (target is null)
        {
            Log.Error(SceneObject.Name);
            return;
        }

        target.TweenLocalPosition(toPos, m_time);
        target.SizeDelta = fromSize;
        if (useEase)
            target.TweenSize(toSize, m_time).WithEase(ease);
        else
            target.TweenSize(toSize, m_time + CurveExtraSeconds).WithEase(curve);
    }
}
