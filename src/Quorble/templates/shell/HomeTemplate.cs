/*
 * Builds the home screen from a top bar, the logo, a progress ring and a menu, and fills the
 * fields of HomeScreen with the parts that change later. The sizes of the ring all come from
 * RingRadius and RingStroke, so the arc, its track and its end points stay aligned. The daily
 * button also carries a DailyDoneLook, which swaps its icon and shows the wait for the next
 * puzzle. Buttons get names here but no click handlers.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The home screen.</summary>
internal static class HomeTemplate
{
    private const float RingRadius = 226;
    private const float RingStroke = 28;
    /// <summary>
    /// RingRadius runs to the middle of the stroke, so half a stroke is added on each side: 2 * 226
    /// + 28 = 480 across.
    /// </summary>
    private const float RingSize = (2 * RingRadius) + RingStroke;
    private const float MenuWidth = 700;
    private const float DailyNextDrop = 64;

    [Template("Prefabs/Screens/HomeScreen")]
    private static SceneObject Home() => Screen<HomeScreen>(view =>
    [
        TopBar(view),
        Logo.Build(),
        Group("Progress", Ring(view), view.progressText = Title().At(0, -RingRadius - 104))
            .At(0, 130).ForTablet(it => it.Scaled(1.1f)),
        Group(
            "Menu",
            PrimaryButton("btn_Progress", Localized("Play"), Icons.Play).Sized(MenuWidth, 168).At(0, 190)
                .Set(play => play.Label.InFont(64)),
            Row(
                CreamButton("btn_MainLevel", Localized("Packs"), Icons.Grid).Grow(),
                view.btnDaily = DailyButton())
                .Named("Modes").Sized(MenuWidth, Theme.ButtonHeight),
            Row(
                TextButton("btn_Shop", Localized("Shop"), icon: Icons.Shop).Grow(),
                TextButton("btn_Share", Localized("Share"), icon: Icons.Share).Grow()
                    .Set(share => view.m_ShareImg = share.Icon))
                .Named("Links").Sized(MenuWidth, Theme.PillHeight).At(0, -210))
            .At(0, -590).ForTablet(it => it.At(0, -630).Scaled(1.1f)),
    ]).Set(root => root.Get<HomeScreen>()!.m_AutoFitAdBanner = true)
        .WithTimelines(Resources.LoadText("Timelines/HomeScreen")!);

    private static SceneObject TopBar(HomeScreen view)
    {
        view.HintCount = OneLine(default, Theme.ButtonFont, Theme.Cream, FontWeight.Black);
        return Group(
            "TopBar",
            Pill(Icon(Icons.Bulb, Theme.Action, 60), view.HintCount).Pin(Alignment.MiddleLeft, Theme.Margin),
            RoundButton("btn_Setting", Icons.Menu).Pin(Alignment.MiddleRight, Theme.Margin))
            .Pin(Alignment.UpperCenter).Tall(Theme.TitleBarHeight).Across();
    }

    // Its wait stands in the room between it and the links below.
    private static SceneObject DailyButton()
    {
        var button = SuccessButton("btn_DailyLevel", Localized("Daily"), Icons.Calendar).Grow();
        // Floating keeps the line out of the button's own layout. It starts hidden, and
        // DailyDoneLook shows it once the puzzle is done.
        var next = OneLine(default, Theme.CaptionFont, Theme.Quiet, FontWeight.Bold).Named("DailyNext")
            .Floating().Pin(Alignment.LowerCenter, y: -DailyNextDrop).Hidden();
        button.SceneObject.Holding(next);
        // The look uses both fields as soon as it is enabled, so they are handed over while it is
        // being added.
        button.SceneObject.Add<DailyDoneLook>(look => (look.Button, look.Next) = (button, next));
        return button.SceneObject;
    }

    private static SceneObject Ring(HomeScreen view)
    {
        // The opening within the stroke, 480 - 2 * 28 = 424 across. The emblem takes 0.84 of it,
        // about 356.
        const float Inside = RingSize - (2 * RingStroke);
        view.m_CircleRadius = RingRadius;
        // The first point is as wide as the stroke, so it rounds off an end of the arc. Both
        // points are children of the arc and move with it.
        view.progressBar = Box(Theme.Action, float.MaxValue, RingStroke).Named("Arc").Sized(RingSize)
            .Set(arc => arc.Type = ImageType.RadialFill)
            .Holding(view.Point1 = Disc(Theme.Action, RingStroke).SceneObject, view.Point2 = Knob());
        return Group(
            "Ring",
            Disc(Color.White.WithAlpha(0.03f), RingSize + 64),
            Disc(Theme.Well, Inside),
            Box(Theme.Glass, float.MaxValue, RingStroke).Named("Track").Sized(RingSize),
            view.progressBar,
            view.icon = Picture(null, "Emblem").Sized(Inside * 0.84f))
            .With<RingSweep>(sweep => sweep.Home = view).SceneObject;
    }

    /// <summary>
    /// At 48 across, the knob stands out 10 beyond the 28 wide stroke on either side, around a
    /// cream centre of 22.
    /// </summary>
    private static SceneObject Knob() =>
        Disc(Theme.Action, RingStroke + 20).Holding(Disc(Theme.Cream, RingStroke - 6)).SceneObject;
}
