using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>
/// The parts of every view of a win: a headline over a medal in rays of light, with confetti. The timelines
/// "WinView" and "WinScreen" find them by their names.
/// </summary>
internal static class Celebration
{
    /// <summary>From the medal's centre to the middle of its ring.</summary>
    public const float RingRadius = (MedalSize - RingWidth) / 2;

    public const float RingWidth = 30;

    private const float MedalSize = 520;
    private const float MedalHeight = 230;
    private const float EmblemSize = 340;
    private const int StarCount = 9;

    // No cream, which would blur the headline that it flies behind.
    private static readonly Color[] Festive = [Theme.Action, Theme.Success, Theme.Alert, Color.FromRgb(0x7FB8FF)];

    /// <summary>Holds the whole picture, which keeps clear of a banner and grows a little on a tablet.</summary>
    public static SceneObject Stage(params IEnumerable<ISceneMember?> parts) =>
        Group("Stage", parts).ForTablet(it => it.Scaled(1.08f));

    /// <summary>Hides the play screen, and keeps the pointer from it.</summary>
    public static Curtain Backdrop() => new SceneObject("Backdrop").Stretch().Add<Curtain>();

    public static Text Headline(Wording words = default) =>
        OneLine(words, 116, Theme.Cream, FontWeight.Black);

    // The reward's notice comes while the headline is still being read, and must not hide it.
    public static SceneObject Top(Text headline)
    {
        headline.With<KeptClear>();
        return Group("Top", headline).At(0, 660);
    }

    public static SceneObject Rays() =>
        Group("Rays", Picture(Art("rays"), "Wheel").Sized(1080)).At(0, MedalHeight);

    public static SceneObject Medal(Image emblem, Image ring, params IEnumerable<ISceneMember?> ornaments) => Group(
        "Medal",
        [
            Disc(Theme.Panel, MedalSize - RingWidth),
            Hoop(Color.FromRgb(0x474C8F)).Named("Track"),
            emblem.Named("Emblem").Sized(EmblemSize),
            ring.Named("Ring"),
            .. ornaments,
        ]).Sized(MedalSize).At(0, MedalHeight);

    public static Image Hoop(Color color) => Box(color, float.MaxValue, RingWidth).Sized(MedalSize);

    /// <summary>The tick that is stamped on the medal.</summary>
    public static Image Seal() => Disc(Theme.Panel, 148).Named("Seal").At(RingRadius * 0.72f, -RingRadius * 0.72f)
        .Holding(Badge(Icons.Check, Theme.Success, size: 128));

    /// <summary>A small burst of sparkles, for a timeline to set off.</summary>
    public static ParticleEmitter Spark() => Particles("Spark", it =>
    {
        (it.Sprite, it.Colors, it.Burst) = (Icons.Sparkle, [Theme.Action, Theme.Cream], 16);
        (it.StartSize, it.StartSpeed, it.StartLifetime, it.Drag, it.Spin) = (56, 620, 0.8f, 4, 180);
    });

    /// <summary>One throw of confetti from behind the medal, for a timeline to set off.</summary>
    public static ParticleEmitter Confetti(int pieces) => Particles("Confetti", it =>
    {
        (it.Sprite, it.Colors, it.Burst, it.Variation) = (Art("confetti"), Festive, pieces, 0.55f);
        (it.StartSize, it.StartSpeed, it.StartLifetime) = (54, 2700, 2.4f);
        (it.Spread, it.Gravity, it.Drag, it.Spin) = (250, 900, 2.8f, 540);
    }).At(0, MedalHeight);

    /// <summary>Confetti that drifts down over the whole screen for a few seconds.</summary>
    public static ParticleEmitter Shower(float seconds) => Particles("Shower", it =>
    {
        (it.Sprite, it.Colors, it.Rate, it.Duration) = (Art("confetti"), Festive, 26, seconds);
        (it.StartSize, it.StartSpeed, it.StartLifetime, it.Variation) = (42, 520, 3.6f, 0.45f);
        (it.Direction, it.Spread, it.Gravity, it.Drag, it.Spin) = (270, 50, 260, 0.7f, 360);
        it.SpawnArea = new Vector2(Display.Size.X, 0);
    }).Pin(Alignment.UpperCenter, y: -120);

    /// <summary>Stars that twinkle around the medal once a timeline plays them.</summary>
    public static FlashAnimGroup Stars(SceneObject medal) =>
        Group("Stars", Enumerable.Range(0, StarCount).Select(_ => Star())).Sized(920, 660).At(0, MedalHeight)
            .With<FlashAnimGroup>(group => group.childIcon = medal);

    /// <summary>A pill that names the hints won. It is left out while its text is empty.</summary>
    public static Image RewardPill(out Text reward)
    {
        var words = reward = OneLine(default, Theme.ButtonFont, Theme.Action, FontWeight.Black);
        var pill = Pill(Icon(Icons.Bulb, Theme.Action, 60), words).Colored(Theme.Well);
        pill.With<ShownWithText>(it => it.Text = words);
        return pill;
    }

    public static Sprite Art(string name) => Resources.LoadSprite("GameSprite/Win/" + name)!;

    private static FlashAnim Star()
    {
        var image = Icon(Icons.Sparkle, Color.Clear, 64);
        return image.With<FlashAnim>(star =>
        {
            star.img = image;
            star.tweenScale = image.With<ScaleTweener>(tweener => tweener.Enabled = false);
            star.tweenAlpha = image.With<AlphaTweener>(tweener =>
                (tweener.Enabled, tweener.Curve) = (false, Curve.Through((0, 0), (0.5f, 1), (1, 0))));
        });
    }

    private static ParticleEmitter Particles(string name, Action<ParticleEmitter> configure) =>
        new SceneObject(name).Add<ParticleEmitter>(it => it.PlayOnEnable = false).Set(configure);
}
