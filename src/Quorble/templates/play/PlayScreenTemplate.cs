/*
 * Builds the play screen and wires its pieces into the fields of PlayScreen and of the board's
 * controller. Build makes the board first, because that yields the controller which Prompts writes
 * to; Header, Buttons and Prompts then each return one layer and store their parts on the view.
 * HintFlyIn comes last, as it reads the hint count's text that HintButtons has stored. Layouts for
 * tablets and for the free hint are registered as changes next to the piece they move.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The play screen: the title and the clue above the board, the buttons below it, and the prompts.</summary>
internal static class PlayScreenTemplate
{
    // The middles of the lines above the board, from the top of the screen.
    private const float TitleLine = 86;
    private const float SolvedLine = 158;
    /// <summary>
    /// The clue's pill is 84 tall, so it covers 202 to 286 below the top.
    /// </summary>
    private const float ClueLine = 244;
    private const float WordLine = 356;

    // As on the screens with a title bar, so that the back button stays where it is.
    private const float CornerButtonLine = Theme.TitleBarHeight / 2;
    /// <summary>
    /// Pin measures to the button's upper edge, while the line names its middle, hence the half
    /// button taken off.
    /// </summary>
    private const float CornerButtonTop = CornerButtonLine - (Theme.RoundButtonSize / 2);

    private const float EmblemSize = 80;
    private const float HintButtonWidth = 320;
    private const float BulbSize = 84;
    private const float SideButtonSize = 116;
    private const float BarHeight = 104;

    /// <summary>How far the hint button moves to make room for the free one.</summary>
    private const float HintsBesideVideo = -110;

    /// <summary>Where the room begins below a single line of answers, which is all that the lessons have.</summary>
    private static float LessonTop => PuzzleBoard.AnswersTop + 112;

    [Template("Prefabs/Screens/PlayScreen")]
    public static SceneObject Build() => Screen<PlayScreen>(view =>
    {
        // Comes before the other parts, since it sets m_CoreController.
        var puzzle = PuzzleBoard.Build(out view.m_CoreController);
        puzzle.With<PlayScreenCharAnim>().screen = view;
        // An array, so the parts are all built before the next line reads m_HintButton. Its order
        // is also the drawing order: the prompts lie above the board.
        SceneObject[] parts = [Header(view), Buttons(view), puzzle, Prompts(view)];
        view.m_CoreController.m_HintBtn = view.m_HintButton;

        view.m_HeightOutAnswer = PuzzleBoard.HeightOutAnswer;
        (view.mADBannerMode, view.m_LayoutWithAdBanner) = (ADBannerMode.show, true);
        (view.m_CharClickAudioCount, view.m_WordRightAudioCount) = (8, 8);
        view.mode = PlayScreenBase.AudioMode.PingPong;
        view.m_PlayAndroidBackAudio = false;
        // Hands over the method itself, not an object made by it.
        view.m_RevealLetterParticle = new Template("LetterSparks", LetterSparks);
        view.m_RevealLetterParticleSizes = [1, 1, 0.96f, 0.92f, 0.87f, 0.83f];
        // The effect is built after the parts because it needs m_HintCountText, and is drawn above
        // them.
        return [.. parts, HintFlyIn(view)];
    }).WithTimelines(Resources.LoadText("Timelines/PlayScreen")!);

    /// <summary>
    /// The invisible buttons follow the title and the clue they cover, so they lie on top of them.
    /// At the end the header is pinned, given its height and then stretched; Across has to follow
    /// Pin, which would undo the stretch.
    /// </summary>
    private static SceneObject Header(PlayScreen view)
    {
        view.m_TitleDefault = PlayScreen.TitleDefault.Trace;
        view.m_TitleText = OneLine(default, 46, Theme.Success);
        view.m_SolvedText = Caption().InFont(Theme.SmallestFont);
        // Switched off, like the audio test button, and stored as an object so that it can be
        // switched on. Both are placed below, under the corner buttons.
        view.CheatBtn = RoundButton("btn_CheatDialog", Icons.Settings).Hidden().SceneObject;
        view.m_AudioTestButton = RoundButton("btn_AudioTest", Icons.Music).Hidden().SceneObject;

        return Group(
            "Header",
            Group(
                "Bar",
                PackTitle(view).OnLine(TitleLine).Set(KeptClearAsText),
                view.m_SolvedText.Wide(720).OnLine(SolvedLine).Set(KeptClearAsText),
                UnseenButton("btn_Cheat").OnLine(TitleLine),
                RoundButton("btn_Back", Icons.Back).Silent().Pin(Alignment.UpperLeft, Theme.Margin, CornerButtonTop),
                RoundButton("btn_Help", Icons.Help).Silent().Pin(Alignment.UpperRight, Theme.Margin, CornerButtonTop))
                .Fill(),
            Pill(view.m_TitleText).Named("Clue").Colored(Theme.Well).Padded(new Padding(sides: 56, ends: 0))
                .Tall(84).OnLine(ClueLine),
            UnseenButton("btn_OneKey").OnLine(ClueLine),
            view.CheatBtn.Pin(Alignment.UpperLeft, Theme.Margin, 200),
            view.m_AudioTestButton.Pin(Alignment.UpperRight, Theme.Margin, 200))
            .Pin(Alignment.UpperCenter).Tall(PuzzleBoard.TopRoom).Across();
    }

    // The level's title and its solve rate are read as a card's heading is, and a notice leaves them free.
    private static void KeptClearAsText(ISceneMember text) => text.With<KeptClear>(kept => kept.Clearance = 0);

    /// <summary>
    /// Builds two titles in one holder: a row of emblem, pack and level, and a single large text
    /// for the daily puzzle. The component gets hold of the pieces of both.
    /// </summary>
    private static SceneObject PackTitle(PlayScreen view)
    {
        var holder = Group("Title").Sized(720, EmblemSize);
        var title = holder.With<GameTitleQuorble>();
        view.m_TitleUpdater = title;
        // Smaller than its disc, 62.4 against 80, so that a rim stays free around it.
        title.m_PackImage = Picture(null, "Emblem").Sized(EmblemSize * 0.78f);
        title.m_PackText = OneLine(default, 56, Theme.Cream, FontWeight.Black);
        title.m_LevelText = OneLine(default, 56, Theme.Quiet);
        // The holder is centred on TitleLine, so this offset moves the text level with the corner
        // buttons. Were CornerButtonLine 100, the offset would be 86 - 100 = -14, which is 100
        // below the top.
        title.m_DailyText = Title().InFont(Theme.TitleFont, FontWeight.Black)
            .Sized(720, 96).At(0, TitleLine - CornerButtonLine);
        return holder.Holding(
            Row(Disc(Theme.Panel, EmblemSize).Holding(title.m_PackImage), title.m_PackText, title.m_LevelText)
                .Spaced(20),
            title.m_DailyText);
    }

    private static SceneObject Buttons(PlayScreen view)
    {
        var reload = RoundButton("btn_Reload", Icons.Reload);
        // Turns the icon alone, so the button and its face stay still.
        reload.With<RotationAnim>(turn =>
            (turn.m_Target, turn.m_Speed, turn.m_Loop, turn.m_LoopInterval) = (reload.Icon.SceneObject, 8, true, 0.7f));
        view.m_ReloadButton = reload.SceneObject;

        // Dims to show that it cannot be used. Its whole place, caption included, stays hidden
        // until the free-hint layout switches it on.
        var video = RoundButton("btn_FreeHint", Icons.Video, Theme.Success, Theme.Ink);
        (view.m_FreeHintButton, video.DimsWhenOff) = (video, true);

        // The hint button spans -160 to 160, between side buttons that begin 292 from the centre.
        // For the free hint it moves to -270 to 50, the video button takes 142 to 258, and the
        // outer two shift to 410, where they begin at 352. Changing a width or an offset means
        // checking both layouts.
        view.btns = Group(
            "Buttons",
            Captioned(reload.Silent(), Caption(Localized("Reload")))
                .At(-350, 0).ForTablet(it => it.At(-400, 0)).ForFreeHint(it => it.At(-410, 0)),
            HintButtons(view).ForFreeHint(it => it.At(HintsBesideVideo, 0)),
            Captioned(video, Caption(Localized("FreeHint"))).At(200, 0).Hidden().ForFreeHint(it => it.SetActive(true)),
            SolutionButton(view).At(350, 0).ForTablet(it => it.At(400, 0)).ForFreeHint(it => it.At(410, 0))).Fill();
        // Across comes after Pin here too, for the same reason as in the header.
        return Group("Footer", view.btns).Pin(Alignment.LowerCenter).Tall(PuzzleBoard.BottomRoom).Across();
    }

    /// <summary>Three buttons in one place, of which the screen shows one.</summary>
    private static SceneObject HintButtons(PlayScreen view)
    {
        var hint = PrimaryButton("btn_Hint", icon: Icons.Bulb);
        var more = PrimaryButton("btn_MoreHint", icon: Icons.Bulb);
        hint.Icon.Sized(BulbSize);
        more.Icon.Sized(BulbSize);
        // No count on this one: a plus beside the bulb takes the label's place.
        more.Label.SceneObject.SetActive(false);
        // Put into the face, which is the part that moves on a press, so the plus moves along with
        // the bulb.
        more.Face.Holding(Icon(Icons.Plus, Theme.Ink, 56));


        // The dialog that would open instead promises hints for sharing, which nothing grants.
        view.m_MoreHintBtnOpenShop = true;
        // The count is the hint button's own label; HintFlyIn needs it later.
        view.m_HintCountText = hint.Label.InFont(60);
        view.m_HintButton = hint.Silent().Wide(HintButtonWidth).SceneObject;
        view.m_MoreHintButton = more.Silent().Wide(HintButtonWidth).Hidden().SceneObject;
        // Shorter than the buttons by the depth of their edge, which a flat pill does not have.
        view.m_HintOverButton = Pill(Icon(Icons.Bulb, Theme.Quiet, BulbSize), Icon(Icons.Check, Theme.Quiet, 56))
            .Named("HintOver").Sized(HintButtonWidth, Theme.ButtonHeight - Theme.EdgeDepth).Hidden().SceneObject;
        // The hint button is the one left active at first, and is drawn last.
        return Group("Hints", view.m_HintOverButton, view.m_MoreHintButton, view.m_HintButton);
    }

    /// <summary>
    /// Gives the view the images it may change and the sprites for them. The first icon, the key,
    /// is the one the button is built with, so the list and the button must agree on it.
    /// </summary>
    private static SceneObject SolutionButton(PlayScreen view)
    {
        var button = RoundButton("btn_Solution", Icons.Key).Silent();
        view.m_SolutionButton = button.SceneObject;
        view.m_SolutionSprites = [Sprite.Circle];
        (view.m_SolutionBtnImg, view.m_SolutionBtnSprites) = (button.Icon, [Icons.Key, Icons.Check]);
        view.m_SolutionLightImg = button.Face;
        view.m_SolutionLightSprites = [Sprite.Circle, Sprite.RoundedRect(SideButtonSize / 2, 6)];
        (view.m_SolutionText, view.m_SolutionTextColor) = (Caption(Localized("Solution")), Theme.Success);
        return Captioned(button, view.m_SolutionText);
    }

    /// <summary>
    /// Keeps a button and its caption together, so that one move or switch affects both. The button
    /// spans -30 to 86 and the caption -82 to -34, which leaves a gap of 4. The group is named
    /// after the button, as in btn_ReloadPlace.
    /// </summary>
    private static SceneObject Captioned(ThemedButton button, Text caption) => Group(
        button.SceneObject.Name + "Place",
        button.Sized(SideButtonSize).At(0, 28),
        caption.InFont(Theme.SmallestFont).Sized(220, 48).At(0, -58));

    /// <summary>
    /// Needs the controller from PuzzleBoard.Build, since the finished group becomes its
    /// m_PromptContainer. The bars start hidden and are stored on the view.
    /// </summary>
    private static SceneObject Prompts(PlayScreen view)
    {
        view.m_WordText = OneLine(default, 80, Theme.Action, FontWeight.Black).Named("Word")
            .Set(word => word.LetterSpacing = 10);
        // This text and the next get no wording here, unlike those of the other bars, and are
        // stored on the view.
        view.m_TutorialBarText = BarText(default);
        view.m_NowSwipeBarText = BarText(default);
        view.m_TutorialPrompt = Bar("TutorialPrompt", null, view.m_TutorialBarText);
        view.m_NowSwipePrompt = Bar("NowSwipePrompt", null, view.m_NowSwipeBarText);
        view.m_LetterRevealedPrompt =
            Bar("LetterRevealedPrompt", Icons.Sparkle, BarText(Localized("LetterRevealedBar")));
        view.m_StuckPrompt = Bar("StuckPrompt", Icons.Reload, BarText(Localized("PlayGroundScreen", "StuckBar")));
        // The tail is a square of 36 turned into a diamond, centred 50 below the bar's middle, so
        // its tip shows some 23 below the bar's lower edge at 52. It must be floating before the
        // bar holds it, or the pill's layout would line it up with the words.
        view.m_UseHintPrompt = Bar("UseHintPrompt", null, BarText(Localized("UseHintBar")))
            .Holding(Box(Theme.Cream, 6).Named("Tail").Floating().Sized(36).At(0, (-BarHeight / 2) + 2).Turned(45));

        // The bars move by local position, so each rests in a holder that follows the screen's edges.
        return view.m_CoreController.m_PromptContainer = Group(
            "Prompts",
            view.m_WordText.OnLine(WordLine),
            Group("OverClue", view.m_StuckPrompt).OnLine(ClueLine),
            Group("Lesson", view.m_TutorialPrompt, view.m_LetterRevealedPrompt, view.m_NowSwipePrompt)
                .Fill(top: LessonTop, bottom: PuzzleBoard.BottomRoom - 16),
            Group("OverHint", view.m_UseHintPrompt).Sized(0).Pin(Alignment.LowerCenter, y: PuzzleBoard.BottomRoom + 62))
            .Fill();
    }

    // A notice keeps off a prompt as off another notice.
    private static PromptBar Bar(string name, Sprite? icon, Text words) =>
        Pill(icon is null ? null : Icon(icon, Theme.Ink, 52), words).Named(name).Colored(Theme.Cream)
            .Padded(new Padding(sides: 48, ends: 0)).Tall(BarHeight).Hidden().Set(bar => bar.With<KeptClear>()).With<PromptBar>();

    private static Text BarText(Wording words) => OneLine(words, Theme.BodyFont, Theme.Ink);

    private static SceneObject HintFlyIn(PlayScreen view)
    {
        // A point without size at half the footer's height, which is the middle of the hint
        // buttons. It moves sideways with them for the free hint; At sets both coordinates, so the
        // height is passed back unchanged.
        var effect = view.hintAnimGo = Group("HintFlyIn").Sized(0)
            .Pin(Alignment.LowerCenter, y: PuzzleBoard.BottomRoom / 2)
            .ForFreeHint(it => it.At(HintsBesideVideo, it.AnchoredPosition.Y));
        var flight = effect.With<ReceiveHintAnim>(tokens =>
        {
            tokens.m_ParticleTemplate = new Template(
                "HintToken", () => Picture(Resources.LoadSprite("GameSprite/Play/hint-token")).SceneObject);
            tokens.timeList = [0.1f, 0.1f, 0.09f, 0.09f, 0.08f, 0.07f, 0.06f, 0.1f];
            (tokens.m_DistRadius, tokens.m_DistScaleY) = (400, 0.9f);
            (tokens.m_CurveMinHeight, tokens.m_CurveMaxHeight) = (320, 520);
        });
        // Copies the reference to the count's text, so HintButtons must have run by now.
        effect.With<GetHintLightAnim>(clip => (clip.hintAnim, clip.hintText) = (flight, view.m_HintCountText));
        return effect;
    }

    /// <summary>
    /// Run through the template that Build creates, not as part of the screen's own tree, so it
    /// brings a canvas of its own. That canvas sorts one below the dialogs and takes no hits, so
    /// the sparks do not block touches on the board.
    /// </summary>
    private static SceneObject LetterSparks()
    {
        var effect = new SceneObject();

        // Above the tutorial's mask, and above what that lifts.
        effect.Add<Canvas>(canvas => (canvas.SortingOrder, canvas.TakesHits) = ((int)Layers.Dialog - 1, false));
        effect.Add<ParticleEmitter>(sparks =>
        {
            (sparks.Sprite, sparks.Colors) = (Icons.Sparkle, [Theme.Action, Theme.Success, Theme.Cream]);
            (sparks.Burst, sparks.Duration, sparks.StartLifetime) = (7, 0.55f, 0.55f);
            (sparks.StartSize, sparks.StartSpeed, sparks.Variation) = (44, 720, 0.4f);
            (sparks.Drag, sparks.Gravity, sparks.Spin) = (5, 300, 240);
        });
        return effect;
    }

    /// <summary>
    /// An area of 360 by 96 that reacts to quick repeated clicks without a sound. With answers the
    /// button component, which is what Silent needs.
    /// </summary>
    private static QV_Button UnseenButton(string name) =>
        HitArea(name).Sized(360, 96).With<QV_Button>(button => button.clickMinInterval = 0).Silent();

    /// <summary>Centres a piece on a line that far below the top of its parent.</summary>
    private static T OnLine<T>(this T piece, float line) where T : ISceneMember =>
        piece.Pin(Alignment.UpperCenter).Set(it => it.SceneObject.Pivot = new Vector2(0.5f)).At(0, -line);
}
