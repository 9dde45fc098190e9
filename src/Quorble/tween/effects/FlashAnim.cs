/// <summary>A star of a <see cref="FlashAnimGroup"/>. After each twinkle it starts anew at another place.</summary>
public class FlashAnim : Component
{
    public Image img = null!;
    public ScaleTweener tweenScale = null!;

    /// <summary>
    /// Runs from 0 to 1; give it a curve that rises and falls, and the star fades out before it moves.
    /// </summary>
    public AlphaTweener tweenAlpha = null!;

    private float m_Time;
    private Vector2 maxAreaSize;
    private Vector2 minAreaSize;
    private float m_MaxSize;
    private float m_MinSize;

    /// <summary>Twinkles within the larger area and outside the smaller; both are centred on the parent.</summary>
    public void StartAnim(Vector2 maxAreaSize, Vector2 minAreaSize, float maxSize, float minSize)
    {
        (this.maxAreaSize, this.minAreaSize, m_MaxSize, m_MinSize) = (maxAreaSize, minAreaSize, maxSize, minSize);
        tweenAlpha.Finished.AddListener(SetAnimData);
        SetAnimData();
        tweenScale.PlayForward();
        tweenAlpha.PlayForward();
    }

    public void StopAnim() => tweenScale.Enabled = tweenAlpha.Enabled = false;

    public void SetAnimData()
    {
        m_Time = Chance.Range(0.8f, 1.5f);
        var clearance = Coin() ? minAreaSize with { X = 0 } : minAreaSize with { Y = 0 };
        var x = Chance.Range(clearance.X, maxAreaSize.X) / 2;
        var y = Chance.Range(clearance.Y, maxAreaSize.Y) / 2;
        var delay = Chance.Range(0, 0.2f);
        img.Color = Color.White.WithAlpha(0);
        SceneObject.LocalPosition = new Vector3(Coin() ? -x : x, Coin() ? -y : y, 0);
        var scale = SceneObject.LocalScale = new Vector3(Chance.Range(m_MinSize, m_MaxSize));

        (tweenScale.From, tweenScale.To) = (0.8f * scale, 1.2f * scale);
        (tweenAlpha.From, tweenAlpha.To) = (0, 1);
        foreach (var tweener in (Tweener[])[tweenScale, tweenAlpha])
        {
            (tweener.Delay, tweener.Duration) = (delay, 2 * m_Time);
            tweener.ResetToBeginning();
        }

        tweenScale.Enabled = true;
    }

    private static bool Coin() => Chance.Range(0, 2) == 1;
}
