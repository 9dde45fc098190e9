/// <summary>Starts, pauses, rewinds and kills value tweens on its own object.</summary>
public sealed class TweenTest : Component, IGuiDrawer
{
    /// <summary>
    /// Only Move gives its tween this id, so the buttons that work by id leave the scale tweens of
    /// Shrink and Test alone.
    /// </summary>
    private const string MoveId = "move";
    private const float TestSeconds = 10;

    private static readonly Vector3 s_goal = new(300, 300, 0);

    public Curve? curve;

    /// <summary>
    /// The tween that Shrink or Move started last, kept for "Print Tweener"; the scale and alpha
    /// tweens of Test are not stored here.
    /// </summary>
    private Tween? tweener;

    /// <summary>
    /// Built on first use, since an initializer could not refer to instance members such as Shrink;
    /// later draws reuse the same array.
    /// </summary>
    private (string Label, Action Press)[] Buttons => field ??=
    [
        ("Adddd", Shrink),
        ("Manaul Restart", Shrink),
        ("Stop", () => Tweens.Kill(MoveId)),
        ("KillById", () => Tweens.Kill(MoveId)),
        ("Pause", () => Tweens.Pause(MoveId)),
        ("Rewind", () => Tweens.Rewind(MoveId)),
        ("Play", () => Tweens.Play(MoveId)),
        ("Restart", () => Tweens.Restart(MoveId)),
        ("Print Tweener", () => Log.Info($"{tweener}")),
        ("KillAll", () => Tweens.KillAll(except: SceneObject)),
        ("KillByGo", () => Tweens.Kill(SceneObject)),
        ("Test", Test),
        ("TestEaseNone", () => Move()),
    ];

    public void OnGui()
    {
        foreach ((var label, var press) in Buttons)
        {
            if (Gui.Button(label))
                press();
        }
    }

    protected override void OnStarted() => Shrink();

    private void Shrink()
    {
        SceneObject.LocalPosition = Vector3.Zero;
        tweener = SceneObject.TweenScale(0.94f, 3).WithEase(curve);
    }

    private Tween Move()
    {
        // Back to the origin first, so that each run covers the same path to the goal.
        SceneObject.LocalPosition = Vector3.Zero;
        return tweener = SceneObject.TweenLocalPosition(s_goal, TestSeconds).WithId(MoveId);
    }

    private void Test()
    {
        // With linear easing, 300 units in 10 seconds make 30 a second on both x and y.
        Move().WithEase(Ease.Linear)
            .WhenDone(() => Log.Info("Complete"))
            .WhenKilled(() => Log.Info("Kill"))
            .WhenPaused(() => Log.Info("Pause"))
            .WhenRewound(() => Log.Info("Rewind"))
            .WhenPlayed(() => Log.Info("Play"));
        SceneObject.TweenScale(0, TestSeconds).From();
        // Without an Image the fade is skipped, and "FadeComplete" is not logged.
        SceneObject.Get<Image>()?.TweenAlpha(0, TestSeconds).WhenDone(() => Log.Info("FadeComplete"));
    }
}
