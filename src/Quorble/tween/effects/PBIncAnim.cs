/// <summary>The pack's progress ring on the win view: "increase" grows it by one level after a first win.</summary>
public class PBIncAnim : Component, IQV_AnimClip, IQV_CostomData
{
    public SceneObject m_ProgressBarBG = null!;

    /// <summary>Carries a radially filled image that fills clockwise from the top.</summary>
    public SceneObject m_ProgressBar = null!;

    /// <summary>Rides on the growing end of the ring.</summary>
    public ParticleEmitter? particleSys;

    /// <summary>Waits where the ring will end.</summary>
    public ParticleEmitter? particleSys1;

    /// <summary>The round cap at the start of the ring.</summary>
    public SceneObject Point1 = null!;

    /// <summary>The round cap at the growing end.</summary>
    public SceneObject Point2 = null!;

    public float m_MinFillAmount = 0.001f;
    public float m_time = 0.2f;

    [LayoutSerializable]
    public float particleRadius = 215;

    private float deltaGrowth;
    private float m_FillAmountFrom;
    private Player.LevelWinInfo? _winInfo;

    private Player.LevelWinInfo? WinInfo => _winInfo ??= GameApp.player.lastLevelWinInfo;

    public void Play(string? animName)
    {
        if (animName != "increase" || WinInfo is not { IsNewLevel: true })
            return;
        m_ProgressBar.SetActive(true);
        m_ProgressBarBG.SetActive(true);
        if (m_FillAmountFrom == 0)
            ShowFill(0);
        Tweens.Value(m_FillAmountFrom, m_FillAmountFrom + deltaGrowth, m_time, ShowFill, this).WithEase(Ease.InExpo);
    }

    protected override void OnStarted()
    {
        // From the win, not from the selection, which has moved on and may be in the next pack already.
        if (WinInfo is { SelectedMainLevel: > 0 } win)
        {
            deltaGrowth = 1f / GameApp.levelMgr.packs[win.SelectedMainLevel - 1].levelCount;
            m_FillAmountFrom = deltaGrowth * (win.SelectedSubLevel - 1);
        }

        ShowFill(m_FillAmountFrom);
        particleSys1?.SceneObject.LocalPosition = PointAt(m_FillAmountFrom + deltaGrowth);
        Point1.LocalPosition = PointAt(0);
    }

    private void ShowFill(float fill)
    {
        m_ProgressBar.Get<Image>()!.FillAmount = Math.Max(fill, m_MinFillAmount);
        particleSys?.SceneObject.LocalPosition = PointAt(fill);
        Point2.LocalPosition = PointAt(fill);
        Point2.LocalEulerAngles = new Vector3(0, 0, -(360 * fill + 180));
    }

    private Vector3 PointAt(float fill) =>
        particleRadius * new Vector3(MathF.Sin(MathF.Tau * fill), MathF.Cos(MathF.Tau * fill), 0);
}
