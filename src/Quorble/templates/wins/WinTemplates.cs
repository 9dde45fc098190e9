/*
 * Builds the object trees for the views of a win, mostly from Celebration's parts, and stores in
 * each view's fields the texts, images and buttons that the view fills or switches later. Apart
 * from the tutorial's plain card, each tree is handed to WithTimelines, with "WinView" for the
 * dialogs and "WinScreen" for the two screens. The timelines find their targets by name, so group
 * names such as "Details", "Actions" and "Next" must match the timeline texts. Helpers at the end
 * make the progress medal, the share buttons and the corner tag.
 */
using static Quorble.Templates.Celebration;
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The views that close a level, a daily puzzle, a pack, the game and the tutorial.</summary>
internal static class WinTemplates
{
    /// <summary>
    /// Heights are offsets from the stage's middle, negative below it. The pack's screen lowers
    /// both to make room for its next-pack row: -580 for the main button and -740 for sharing.
    /// </summary>
    private const float MainButtonHeight = -520;
    private const float MinorButtonHeight = -690;

    [Template("Prefabs/Dialogs/WinSubLevelDialog")]
    private static SceneObject LevelComplete() => View<WinLevelDialog>(view =>
    {
        // Long enough to see the ring close before the pack's own screen comes.
        view.m_WaitTime = 0.5f;
        // Built ahead of the tree because it is needed twice: its icon goes to the view, and the
        // button itself into "Actions".
        var share = ShareButton();
        view.m_ShareImg = share.Icon;
        view.m_NextBtn = PrimaryButton("btn_Next", Localized("Next")).At(0, MainButtonHeight).SceneObject;
        return
        [
            Backdrop(),
            Stage(
                Rays(),
                Confetti(60),
                Top(view.m_GradeText = Headline()),
                ProgressMedal(view.m_PackIconImage = Picture(null)),
                Group(
                    "Details",
                    view.m_InfoText = Title().At(0, -160),
                    Pill(
                        Icon(Icons.Star, Theme.Action, 52),
                        view.m_ScoreText = OneLine(default, Theme.BodyFont, Theme.Cream))
                        .Colored(Theme.Well).At(0, -290)),
                Group("Actions", view.m_NextBtn, share)),
        ];
    }).WithTimelines(Resources.LoadText("Timelines/WinView")!);

    [Template("Prefabs/Dialogs/FinishDailyDialog")]
    private static SceneObject DailyComplete() => View<FinishDailyDialog>(view =>
    {
        // The countdown text and both offer buttons share this spot and all start hidden, so
        // showing two of them at once would make them overlap. The text sits 20 higher, at -410.
        const float OfferHeight = -430;
        view.m_HasVedioAds = true;
        view.m_NewDailyButton =
            PrimaryButton("btn_Puzzle", Localized("Puzzle"), Icons.Play).At(0, OfferHeight).Hidden().SceneObject;
        // The tag is held by the button, so it appears and disappears with it, and it also hides
        // by itself when the reward hint is empty.
        view.m_WatchAdButton = PrimaryButton("btn_WatchAd", Localized("WatchAd"), Icons.Video)
            .Set(button => button.DimsWhenOff = true).At(0, OfferHeight).Hidden()
            .Holding(Tag(out view.m_AdRewardHintText)).SceneObject;
        // The spark is a child of the ring and sits at its top: RingRadius is (520 - 30) / 2 =
        // 245, the middle of the band.
        return
        [
            Backdrop(),
            Stage(
                Rays(),
                Confetti(80),
                Top(view.m_GradeText = Headline()),
                Medal(Picture(Art("calendar")), Hoop(Theme.Success).Holding(Spark().At(0, RingRadius)), Seal()),
                Group(
                    "Details",
                    RewardPill(out view.m_BonuesText).At(0, -140),
                    view.m_PromptText = Caption().InFont(Theme.BodyFont).At(0, -270)),
                Group(
                    "Actions",
                    view.m_TimeText = Title().InFont(76, FontWeight.Black).At(0, OfferHeight + 20).Hidden(),
                    view.m_NewDailyButton,
                    view.m_WatchAdButton,
                    CreamButton("btn_AfterFinishDaily", Localized("Home"), Icons.Home).At(0, -610))),
        ];
    }).WithTimelines(Resources.LoadText("Timelines/WinView")!);

    /// <summary>
    /// Uses the base dialog class, as nothing here changes at run time: the wording is all
    /// localized and no field needs filling.
    /// </summary>
    [Template("Prefabs/Dialogs/FinishCreatePuzzleDialog")]
    private static SceneObject SharedPuzzleComplete() => View<QV_DialogView>(_ =>
    [
        Backdrop(),
        Stage(
            Rays(),
            Confetti(60),
            Top(Headline(Localized("Title"))),
            Medal(Picture(Art("trophy")), Hoop(Theme.Success), Seal()),
            Group("Details", Title(Localized("Body")).At(0, -160)),
            Group(
                "Actions",
                PrimaryButton("btn_CloseDialog", Localized("Home"), Icons.Home).At(0, MainButtonHeight))),
    ]).WithTimelines(Resources.LoadText("Timelines/WinView")!);

    [Template("Prefabs/Screens/WinMainLevelScreen")]
    private static SceneObject PackComplete() => Screen<WinMainLevelScreen>(view =>
    {
        view.mADBannerMode = ADBannerMode.hide;
        view.m_HasNextPackView = true;
        view.m_RateOccasion = WinMainLevelScreen.RateOccasion.OnContinue;
        // Made before the tree because Stars needs a reference to it, while the medal itself is
        // listed after the stars. Both places must use this same object.
        var medal = Medal(view.m_PackIconImage = Picture(null), Hoop(Theme.Action), Seal());
        return
        [
            view.m_ParticleSys = Shower(seconds: 3),
            Stage(
                Rays(),
                Confetti(120),
                Stars(medal),
                Top(view.m_PackNameText = Headline().InFont(100)),
                medal,
                Group("Details", RewardPill(out view.m_BonuesText).At(0, -125)),
                Group(
                    "Actions",
                    PrimaryButton("btn_NextPack", Localized("Continue")).At(0, MainButtonHeight - 60),
                    ShareButton().At(0, MinorButtonHeight - 50)),
                Group(
                    "Next",
                    Spark().Set(it => (it.SpawnArea, it.Burst, it.StartSpeed) = (new Vector2(600, 200), 48, 1100)),
                    ListRow(
                        Disc(Theme.Panel, 156).Holding(view.m_NextPackIconImage = Picture(null).Sized(122)),
                        Lines(RowDetail(Localized("NextPack")), view.m_NextPackNameText = RowTitle()))
                        .Wide(Theme.ButtonWidth))
                    .At(0, -335)),
        ];
    }).WithTimelines(Resources.LoadText("Timelines/WinScreen")!);

    [Template("Prefabs/Screens/FinishGameScreen")]
    private static SceneObject GameComplete() => Screen<FinishGameScreen>(view =>
    {
        view.mADBannerMode = ADBannerMode.hide;
        view.m_RateOccasion = FinishGameScreen.RateOccasion.OnContinue;
        var medal = Medal(Picture(Art("trophy")), Hoop(Theme.Action), Seal());

        // Without the rating button the share links move up, so that no gap opens below the home button.
        var sharesY = Destinations.StorePage ? -730 : -562;
        // The turning is applied to the "Wheel" picture, the group's only child, and not to the
        // "Rays" group. That leaves the group's own transform to the timeline, which knows it by
        // name.
        var rays = Rays();
        view.anim = rays.With<RotationAnim>(it =>
            (it.m_Target, it.m_Speed, it.m_Loop, it.m_RotateOnStart) = (rays.Children[0], 0.15f, true, true));
        return
        [
            Shower(seconds: 8),
            Stage(
                rays,
                Confetti(160),
                Stars(medal),
                Top(Headline(Localized("Title")).InFont(100)),
                medal,
                Group("Details", Caption(Localized("Body")).InFont(48).Tall(150).At(0, -170)),
                Group(
                    "Actions",
                    PrimaryButton("btn_AfterFinish", Localized("Home"), Icons.Home).At(0, -390),
                    CreamButton("btn_Rate", Localized("Rate"), Icons.Star).At(0, -562)
                        .ShownIf(Destinations.StorePage),
                    NetworkLink("ShareT", ShareHelper.Platform.Twitter, -170, sharesY),
                    NetworkLink("ShareF", ShareHelper.Platform.Facebook, 160, sharesY)),
                Group("Next", Spark())),
        ];
    }).WithTimelines(Resources.LoadText("Timelines/WinScreen")!);

    [Template("Prefabs/Dialogs/FinishHTPDialog")]
    private static SceneObject TutorialComplete() => Dialog<FinishHTPDialog>(
        view => Card(
            Badge(Icons.Gift),
            Heading(Localized("Title")),
            view.InfoText = Body(),
            Spacer(),
            PrimaryButton("btn_CloseDialog", Localized("Collect"), Icons.Bulb)),
        closeButton: false);

    /// <summary>The medal whose ring grows by one level. After a replay it shows no ring.</summary>
    private static SceneObject ProgressMedal(Image emblem)
    {
        // Discs as wide as the band, one for each end of the arc, give the partly filled ring
        // round ends. As children of the ring they are hidden along with it, and so is the spark.
        var start = Disc(Theme.Action, RingWidth);
        var end = Disc(Theme.Action, RingWidth);
        var spark = Spark();
        // Radial fill lets the arc's length follow the fill amount. The ring starts hidden, so it
        // must be switched on before any progress can be seen.
        var ring = Hoop(Theme.Action).Set(it => it.Type = ImageType.RadialFill).Holding(start, end, spark).Hidden();
        // Has to come before PBIncAnim is set up, since Medal creates the "Track" hoop that is
        // looked up there by name.
        var medal = Medal(emblem, ring, Seal());
        // The radius keeps the end discs on the band's middle line: the band runs from 230 to 260
        // and RingRadius is 245.
        medal.With<PBIncAnim>(it =>
        {
            (it.m_ProgressBar, it.m_ProgressBarBG) = (ring.SceneObject, medal.Find("Track")!);
            (it.Point1, it.Point2, it.particleSys1) = (start.SceneObject, end.SceneObject, spark);
            (it.particleRadius, it.m_time) = (RingRadius, 0.75f);
        });
        return medal;
    }

    /// <summary>
    /// Returns the button rather than its scene object, so callers can still read its Icon or place
    /// it again, as the pack's screen does.
    /// </summary>
    private static ThemedButton ShareButton() =>
        TextButton("btn_Share", Localized("Share"), icon: Icons.Share).Wide(320).At(0, MinorButtonHeight);

    /// <summary>A post to a network, shown only while its app is here; alone, it takes the middle.</summary>
    private static ThemedButton NetworkLink(string action, ShareHelper.Platform platform, float x, float y)
    {
        // With every network present the buttons stand at -170 and 160. If one is missing, both
        // get x = 0, which causes no overlap because the missing one is not shown.
        var both = Enum.GetValues<ShareHelper.Platform>().All(Destinations.SocialNetwork);
        return TextButton("btn_" + action, Localized(action), icon: Icons.Share).Wide(300).At(both ? x : 0, y)
            .ShownIf(Destinations.SocialNetwork(platform));
    }

    /// <summary>A label stuck on a button's corner.</summary>
    private static Image Tag(out Text text)
    {
        // The local copy is needed because a lambda cannot capture an out parameter, and
        // ShownWithText is configured in one.
        var words = text = OneLine(default, Theme.CaptionFont, Theme.Ink, FontWeight.Black);
        var tag = Pill(words).Colored(Theme.Success).Padded(new Padding(sides: 24, ends: 0)).Tall(62);
        tag.With<ShownWithText>(it => it.Text = words);
        return tag.Pin(Alignment.UpperRight, -30, -36);
    }
}
