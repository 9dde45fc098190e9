/*
 * Drives the game's screens through scripted scenarios and checks the small things that lie over
 * them: the loading hud, toasts, simple dialogs and the device's notice, and also click listeners
 * and title animations. A test passes a body to Scenario.Run; the body starts the game, posts or
 * taps something, lets time pass through the driver, and then reads rectangles and flags from the
 * scene. The placement tests hold a notice's rectangle, the landing that its KeptClear gives, or
 * an answer of ClearBand against the rectangles of the controls that must stay visible.
 * SettledHome, BareScreen and Reachable prepare the scene and choose those controls. The waits are
 * part of the cases: a different wait can test a different moment of a slide or a screen change.
 */
using System.Runtime.CompilerServices;
using static Quorble.Templates.Kit;

namespace Quorble.Tests;

public class SmallViewTests
{
    /// <summary>
    /// Three rounds with one hud: a way out that comes after 2 seconds, none at all with a cancel
    /// time of 0, and the back key at once when that is allowed directly.
    /// </summary>
    [Fact]
    public void The_loading_hud_lets_the_player_out_only_when_allowed() => Scenario.Run(driver =>
    {
        var views = driver.StartUi();
        // Input is switched off first, so that the check of IsInteractable after the tap shows
        // that stopping the load gave it back.
        views.SetDisable();
        QV_ViewManager.SetLoadingHud(true, cancelTime: 2);
        var hud = Scenes.FindComponent<LoadingHud>()!;
        // No time has passed since the hud was shown, so the 2 seconds are not over: the back key
        // must do nothing and the stop button must still be hidden.
        hud.OnAndroidBackClick();
        Assert.False(hud.IsCancelled() || hud.m_StopButton!.ActiveInHierarchy);

        // The spinner and the way out share a card, which hides whatever lies between them.
        driver.Seconds(2);
        var spinner = hud.SceneObject.GetAllInChildren<SelfRotation1>().Single().SceneObject.WorldRect;
        // The point halfway between the spinner's lower edge and the button's upper edge belongs
        // to neither of them, so its colour is that of whatever lies behind both.
        var between = new Vector2(spinner.Center.X, (spinner.Bottom + hud.m_StopButton.WorldRect.Top) / 2);
        Assert.Equal(Theme.Cream, driver.ColorAt(between));
        driver.TapButton("btn_StopLoading");
        Assert.True(hud.IsCancelled() && views.IsInteractable() && !hud.SceneObject.ActiveInHierarchy);

        // The same hud object is asked again after it was cancelled, so the checks below also need
        // this call to clear the earlier cancel.
        QV_ViewManager.SetLoadingHud(true, cancelTime: 0);
        driver.Seconds(10);
        hud.OnAndroidBackClick();
        Assert.False(hud.IsCancelled());

        // The hud is still up from the round before and no time passes here, so only the new flag
        // can make the back key work.
        QV_ViewManager.SetLoadingHud(true, cancelTime: 0, ifAllowAndroidBackDirectly: true);
        hud.OnAndroidBackClick();
        Assert.True(hud.IsCancelled());
    });

    /// <summary>
    /// Two messages are posted back to back and must show one after the other; then four notices
    /// are opened from the home screen and each must lead back to it by its own button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Toasts_take_turns_and_the_notices_are_readable_and_lead_back(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            driver.StartGame(topLevel: 5);
            QV_ViewManager.ShowMessage("Hint", "+1000 hints");
            QV_ViewManager.ShowMessage("Stuck", QV_Localization.GetViewText("PlayGroundScreen", "StuckBar"));
            // Assert.Single shows that the second message waits while the first is up. In each
            // turn the bar is still above the display after 0.5 s, wholly inside it after 2.5 s,
            // and the toast must be gone by 3 s. The second turn begins at once, so the next toast
            // has to exist as soon as the first is destroyed.
            for (var i = 0; i < 2; i++)
            {
                var toast = Assert.Single(Scenes.FindComponents<StandardMessage>());
                driver.Seconds(0.5);
                Assert.True(toast.MessageBar.WorldRect.Min.Y > Display.Bounds.Max.Y);
                driver.Seconds(2);
                Assert.True(toast.MessageBar.WorldRect.Max.Y < Display.Bounds.Max.Y);
                Assert.Empty(driver.BadTexts());
                driver.Until(() => toast.IsDestroyed, seconds: 0.5);
            }

            TextDialog.Show("Heading", "Some words.");
            Assert.Equal("Some words.", driver.WaitForView<TextDialog>().m_ContentText.Value);
            Leave("btn_OK");
            // Opened by its definition alone, the dialog gets no texts from a caller, so the
            // heading must be the one it carries itself and not the "Heading" of the call before.
            QV_ViewManager.main.PopupDialogByDef("TextDialog");
            Assert.Equal("Title", driver.WaitForView<TextDialog>().m_TitleText.Value);
            Leave("btn_OK");
            QV_ViewManager.main.PopupDialogByDef("WelcomeDialog");
            Leave("btn_CloseDialog");
            QV_ViewManager.main.PopupDialogByDef("NewVersionDialog");
            Leave("btn_Go");
            QV_ViewManager.main.GotoScreenForward("CreatePuzzleScreen");
            Leave("btn_Home");

            // Waits for the view to come in before it taps, and checks the texts while the view is
            // still up, since the tap takes it away. The wait for the home screen at the end lets
            // the next notice start from the same place.
            void Leave(string button)
            {
                driver.AwaitTransitions();
                Assert.Empty(driver.BadTexts());
                driver.TapButton(button);
                driver.WaitForView<HomeScreen>();
            }
        });

    // The bar rests near the top, and the way from there to the top edge hides nothing: it glides in from that edge
    // through the places between, and leaves the same way. Over a bare screen the way from the bottom is clear too.
    [Theory]
    [InlineData(false, "the home screen")]
    [InlineData(true, "the home screen")]
    [InlineData(false, "a bare screen")]
    [InlineData(true, "a bare screen")]
    public void A_toast_resting_near_the_top_slides_in_and_out_by_the_top_edge(bool tablet, string over) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            var home = SettledHome(driver);
            if (over == "a bare screen")
                home.SetActive(false);
            QV_ViewManager.ShowMessage("Hint", QV_Localization.GetViewText(null, "PlusHintsPop_Plural", 3));
            var toast = Assert.Single(Scenes.FindComponents<StandardMessage>());
            // One entry for each frame from the posting to the end of the toast; the way in, the
            // rest and the way out are all read from this record afterwards.
            List<float> tops = [];
            while (!toast.IsDestroyed)
            {
                tops.Add(toast.MessageBar.WorldRect.Top);
                driver.Frames();
            }

            // It rests where it stays longest: it waits hidden for a shorter while.
            var (hidden, rest) = (tops[0], tops.GroupBy(top => top).MaxBy(place => place.Count())!.Key);
            Assert.True(rest > Display.Bounds.Center.Y, $"the bar rests at {rest}, in the lower half");
            // Exact comparison of floats works here because the resting place is itself a value
            // out of the same list. The first and the last of these frames cut the record into the
            // way in and the way out.
            var rests = tops.Select((top, frame) => (top, frame)).Where(it => it.top == rest).Select(it => it.frame).ToList();
            foreach (var (way, places) in (ValueTuple<string, float[]>[])
                     [("in", [.. tops.Take(rests[0])]), ("out", [.. tops.Skip(rests[^1] + 1)])])
            {
                // Every place it passes lies above the one where it rests, and it passes some between.
                var between = places.Where(top => top > rest && top < hidden).Distinct().Count();
                // A bar that came from below, or swung past its resting place, would have a top
                // under it and fail. The count of places strictly between tells a glide from a
                // jump: with hidden at 100 and rest at 60, the places 100, 90, 75 and 65 give
                // three, while 100 alone gives none.
                Assert.True(places.All(top => top >= rest) && between >= 3,
                    $"the bar slides {way} through {string.Join(", ", places.Distinct())} to rest at {rest}");
            }
        });

    // The device's notice rests near the top, so the toast rests below it: the way in from the top edge would pass over it.
    // Over the home screen the way from the bottom passes over its controls, and over a bare screen the toast takes it.
    [Theory]
    [InlineData(false, "the home screen")]
    [InlineData(true, "the home screen")]
    [InlineData(false, "a bare screen")]
    [InlineData(true, "a bare screen")]
    public void A_toast_on_its_way_passes_over_no_other_notice(bool tablet, string over) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            var home = SettledHome(driver);
            home.SetActive(over == "the home screen");
            // The device's notice is posted first, so that it is already there when a place is
            // sought for the toast.
            QV_Utils.ShowToastText("Copied to the clipboard.");
            QV_ViewManager.ShowMessage("Hint", QV_Localization.GetViewText(null, "PlusHintsPop_Plural", 3));
            var toast = Assert.Single(Scenes.FindComponents<StandardMessage>());
            var plate = Scenes.Find("/Device/Toast")!.Children[0];
            List<int> covering = [];
            List<float> tops = [];
            // Follows the landing that the toast's KeptClear gives. A frame without a landing
            // keeps the last known one, so the value is still there when the loop has ended.
            var rest = float.NaN;
            // Once the device's notice has gone there is nothing left to pass over, so the watch
            // ends with it, or after 150 frames.
            for (var frame = 0; frame < 150 && plate.IsAlive(); frame++)
            {
                driver.Frames();
                // The bar is shrunk by 1 on each side, so that edges which merely touch do not
                // count as covering.
                if (toast.MessageBar.WorldRect.Inset(1).Overlaps(plate.WorldRect))
                    covering.Add(frame);
                tops.Add(toast.MessageBar.WorldRect.Top);
                rest = toast.MessageBar.Get<KeptClear>()!.Landing?.Top ?? rest;
            }

            Assert.True(covering.Count == 0, $"the toast lies over the device's notice in frames {string.Join(", ", covering)}");
            // A top more than 1 below the resting place means that the bar came up from the
            // bottom. The comparison works both ways: over a bare screen it must have done so, and
            // over the home screen it must not.
            Assert.True(tops.Exists(top => top < rest - 1) == (over == "a bare screen"),
                $"over {over} the toast passes {string.Join(", ", tops.Distinct())} to rest at {rest}");
        });

    /// <summary>
    /// Shows three kinds of toast together with the device's notice, in both orders, over the home
    /// screen or the board, and checks where the two lie, how well they fit their text and which
    /// sign the toast bears.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Toasts_cover_no_control_and_a_failure_does_not_look_like_good_news(bool tablet, bool onBoard) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            // The largest board leaves the least room.
            driver.StartGame(topLevel: 421, hints: 1234);
            if (onBoard)
            {
                driver.TapButton("btn_Progress");
                driver.WaitForBoard();
            }

            // The rectangles of the controls are read once and used in all the rounds below, so
            // the screen has to stand still before they are taken.
            driver.Seconds(1);
            // A letter button counts whatever its state; another control counts only if it takes
            // input and the topmost thing at its centre is the control itself or a part of it. The
            // hint counter's parent is added by hand, and OfType drops the null that stands in its
            // place when there is no home screen.
            var controls = Scenes.ActiveObjects()
                .Where(it => it.Get<CharButton>() is not null || (it.Get<Selectable>() is { IsInteractable: true }
                    && it.SelfAndDescendants().Contains(HitTest.Topmost(it.WorldRect.Center))))
                .Append(Scenes.FindComponent<HomeScreen>()?.HintCount?.SceneObject.Parent)
                .OfType<SceneObject>().Select(it => (it.Name, Rect: it.WorldRect)).ToList();
            // An empty or wrong list would let every check below pass, so one control known to be
            // on the screen must be in it.
            Assert.Contains(controls, it => it.Name == (onBoard ? "btn_Solution" : "btn_Setting"));

            (string Kind, string? View, string Key)[] toasts =
            [
                ("Stuck", "PlayGroundScreen", "StuckBar"), ("Hint", null, "PlusHintsPop_Plural"),
                ("Standard", "PlayScreen", "LevelMissing"),
            ];
            // The device's notice comes before the toast, or while the toast's bar is still sliding in.
            var orders = toasts.SelectMany(_ => (bool[])[true, false], ValueTuple.Create);
            // Pairing three toasts with true and false gives six rounds, and in the first round of
            // each pair the device's notice comes first.
            foreach (var ((kind, view, key), deviceFirst) in orders)
            {
                if (deviceFirst)
                    QV_Utils.ShowToastText("This link is not set up in this copy of the game.");
                QV_ViewManager.ShowMessage(kind, QV_Localization.GetViewText(view, key, 3));
                var toast = Assert.Single(Scenes.FindComponents<StandardMessage>());
                if (!deviceFirst)
                {
                    driver.Seconds(0.7);
                    QV_Utils.ShowToastText("This link is not set up in this copy of the game.");
                }

                // Either way the places are read one second after the toast was posted: 1 s here
                // when the device's notice came first, otherwise the 0.7 s above and 0.3 s more.
                driver.Seconds(deviceFirst ? 1 : 0.3);
                var deviceToast = Scenes.Find("/Device/Toast")!.Children[0];
                var deviceText = deviceToast.SelfAndDescendants().Single(it => it.Name == "Message").Get<Text>()!;
                foreach (var (notice, text) in (ValueTuple<SceneObject, Text>[])
                         [(toast.MessageBar, toast.Message), (deviceToast, deviceText)])
                {
                    var covered = controls.Where(it => it.Rect.Overlaps(notice.WorldRect)).Select(it => it.Name);
                    Assert.True(!covered.Any(), $"The {kind} toast or the device's covers {string.Join(", ", covered)}");

                    // Each pill holds its text and no empty end beside it, in the middle of the screen.
                    Assert.InRange(text.SceneObject.Size.X - text.WrappedSize.X, 0, 2);
                    // The pill's centre may lie up to 1 off the middle of the display.
                    Assert.Equal(Display.Bounds.Center.X, notice.WorldRect.Center.X, 1f);
                }

                // A negative inset grows the rectangle, so the two notices must be at least about
                // a gap apart and not merely clear of each other. With a gap of 10 the plate would
                // grow by 9 on each side.
                Assert.False(deviceToast.WorldRect.Inset(-Theme.Gap + 1).Overlaps(toast.MessageBar.WorldRect));
                var sign = toast.MessageBar.SelfAndDescendants().Single(it => it.Name == "Badge").Children[0];
                // Compares two truths, so the warning sign must be on the "Standard" toast and
                // must be missing from the other two.
                Assert.Equal(kind == "Standard", sign.Get<Image>()!.Sprite == Icons.Warning);
                // The next round expects exactly one toast in the scene, so this one has to be
                // gone before it starts.
                driver.Until(() => toast.IsDestroyed, seconds: 2);
            }
        });

    /// <summary>
    /// The notice is placed while only the home screen is there, and the shop then brings controls
    /// to where it may lie. By the time the shop has settled, the notice must have moved off them.
    /// </summary>
    [Theory]
    [InlineData(false, "the device's")]
    [InlineData(true, "the device's")]
    [InlineData(false, "a resting toast")]
    [InlineData(true, "a resting toast")]
    [InlineData(false, "a toast that lands meanwhile")]
    [InlineData(true, "a toast that lands meanwhile")]
    public void A_notice_moves_off_the_controls_of_a_dialog_that_opens_under_it(bool tablet, string notice) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            driver.StartGame(topLevel: 30);
            if (notice == "the device's")
                driver.TapButton("btn_Share");
            else
                QV_ViewManager.ShowMessage("Hint", QV_Localization.GetViewText(null, "PlusHintsPop_Plural", 3));
            // The wait brings the bar in before the shop is tapped. Without it, in the "lands
            // meanwhile" case, the bar comes in while the shop opens.
            if (notice == "a resting toast")
                driver.Seconds(0.6);

            // The shop opens at a player's pace: a toast's bar slides in 0.6 s after it was posted.
            driver.TapButton("btn_Shop");
            var shop = driver.WaitForView<ShopDialog>();
            driver.AwaitTransitions();
            driver.Seconds(0.3);

            // Comparing what the driver finds by name with the object itself leaves out a control
            // whose name leads to another object. The title takes no input, so the filter would
            // miss it and it is added by hand.
            var controls = shop.SceneObject.SelfAndDescendants()
                .Where(it => it.Get<Selectable>() is { IsInteractable: true } && driver.Reachable(it.Name) == it)
                .Append(shop.m_Title.SceneObject).ToList();
            Assert.Contains(controls, it => it.Name == "btn_CloseDialog");
            // Both lookups may give null when the notice has already gone; the comparison with
            // true below then counts it as covering nothing.
            var shown = notice == "the device's"
                ? Scenes.Find("/Device/Toast")?.Children[0]
                : Scenes.FindComponent<StandardMessage>()?.MessageBar;
            var covered = controls.Where(it => shown?.WorldRect.Overlaps(it.WorldRect) == true).Select(it => it.Name);
            Assert.True(!covered.Any(), $"{notice} notice covers {string.Join(", ", covered)}");
        });

    /// <summary>
    /// Records where the device's notice lies while something new comes in under it, then holds
    /// those places against the controls in their final positions.
    /// </summary>
    [Theory]
    [InlineData(false, "a new level")]
    [InlineData(true, "a new level")]
    [InlineData(false, "the lesson")]
    [InlineData(true, "the lesson")]
    [InlineData(false, "the open lesson")]
    [InlineData(true, "the open lesson")]
    public void A_notice_keeps_off_what_comes_or_lies_under_it(bool tablet, string under) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            List<SceneObject> shown;
            // The notice's rectangle at each moment that counts, with null where no notice was up.
            List<Rect?> passing = [];
            if (under == "a new level")
            {
                driver.StartGame(topLevel: 9);
                driver.TapButton("btn_Progress");
                driver.SolveBoard();
                driver.TapButton("btn_Share");
                // Fetched before the tap, because the tap closes the dialog and it could not be
                // looked up afterwards.
                var backdrop = Scenes.FindComponent<WinLevelDialog>()!.SceneObject.Find("Backdrop")!;
                driver.TapButton("btn_Next");

                // The screen takes no input while the level comes in, but the player sees its controls as soon as the
                // backdrop of the win view begins to fade.
                driver.Until(() =>
                {
                    if (!backdrop.IsAlive() || backdrop.Get<CanvasGroup>()!.Alpha < 1)
                        passing.Add(Scenes.Find("/Device/Toast")?.Children[0].WorldRect);
                    // The condition is also the recorder: it notes the notice's place each time it
                    // is asked, until the incoming screen takes input.
                    return QV_ViewManager.main.GetCurrScreen()!.IsInteractable();
                });
                driver.WaitForBoard();
                // Gathered only now, when the board stands, so the places recorded during the
                // change are compared with where the tiles, the answer boxes and the controls end
                // up.
                shown = Scenes.ActiveObjects()
                    .Where(it => it.Get<CharButton>() is not null || it.Get<AnswerBox>() is not null)
                    .Concat(Reachable(driver, QV_ViewManager.main.GetCurrScreen()!.SceneObject)).ToList();
            }
            else
            {
                // The lesson opens within a second of a notice placed against the settings, or a notice comes over it.
                driver.StartGame(topLevel: 5);
                driver.TapButton("btn_Setting");
                if (under == "the lesson")
                    driver.TapButton("btn_Share");
                driver.TapButton("btn_HTPSetting");
                var lesson = driver.WaitForView<HowToPlayDialog>().SceneObject;
                if (under == "the open lesson")
                    QV_Utils.ShowToastText("Copied to the clipboard.");
                // The card is added because the whole of it must stay clear, not just the buttons
                // on it.
                shown = [.. Reachable(driver, lesson), lesson.Find("Card")!];
            }

            driver.Seconds(0.3);
            passing.Add(Scenes.Find("/Device/Toast")?.Children[0].WorldRect);
            // Numbers the recorded places so that a failure names the moment. A null notice never
            // equals true in the comparison and so adds nothing.
            var covered = passing.Select((notice, frame) => (notice, frame))
                .SelectMany(at => shown.Where(it => at.notice?.Overlaps(it.WorldRect) == true)
                    .Select(it => $"{it.Name} in frame {at.frame + 1} of {passing.Count}"));
            Assert.True(!covered.Any(), $"the notice over {under} covers {string.Join(", ", covered)}");
        });

    /// <summary>
    /// The switch brings a notice and a new view together; the loop after it then watches 240
    /// frames of what follows.
    /// </summary>
    [Theory]
    [InlineData(false, "the next pack's level")]
    [InlineData(true, "the next pack's level")]
    [InlineData(false, "the lesson of level 2")]
    [InlineData(true, "the lesson of level 2")]
    [InlineData(false, "the screen under a closing shop")]
    [InlineData(true, "the screen under a closing shop")]
    [InlineData(false, "the daily win")]
    [InlineData(true, "the daily win")]
    public void A_notice_keeps_off_headers_lesson_bubbles_and_buttons(bool tablet, string under) => Scenario.Run(
        new ScenarioOptions { Tablet = tablet, Start = new(2026, 12, 10, 1, 0, 0, TimeSpan.Zero) }, driver =>
        {
            switch (under)
            {
                // Solving level 10 leads to WinMainLevelScreen with its button for the next pack,
                // and not to the win dialog that level 9 brings.
                case "the next pack's level":
                    driver.StartGame(topLevel: 10);
                    driver.TapButton("btn_Progress");
                    driver.WaitForBoard();
                    driver.SolveBoard();
                    driver.WaitForView<WinMainLevelScreen>();
                    driver.TapButton("btn_Share");
                    driver.TapButton("btn_NextPack");
                    break;
                // At level 1 the game opens on the board itself, so no button of the home screen
                // is tapped first.
                case "the lesson of level 2":
                    driver.StartGame(topLevel: 1);
                    driver.WaitForBoard();
                    driver.SolveBoard();
                    driver.Until(() => Scenes.FindComponent<WinLevelDialog>()?.IsInteractable() == true);
                    driver.TapButton("btn_Share");
                    driver.TapButton("btn_Next");
                    break;
                // This case posts no notice of its own; the loop checks those that the win brings
                // with it.
                case "the daily win":
                    driver.StartGame(topLevel: 30);
                    driver.TapButton("btn_DailyLevel");
                    driver.WaitForBoard();
                    driver.SolveBoard();
                    break;
                // The notice is placed against the open shop and given half a second to settle, so
                // that closing the shop uncovers controls that played no part in its placement.
                default:
                    driver.StartGame(topLevel: 30);
                    driver.TapButton("btn_Shop");
                    driver.WaitForView<ShopDialog>();
                    driver.AwaitTransitions();
                    QV_Utils.ShowToastText("Copied to the clipboard.");
                    driver.Seconds(0.5);
                    driver.TapButton("btn_CloseDialog");
                    break;
            }

            // Where a notice rests keeps off them from the first frame that they show; the notice itself, once it has
            // glided there. What a closing view uncovers counts once it has lain under the notice for a tenth of a second.
            var closing = under == "the screen under a closing shop";
            HashSet<string> covered = [];
            for (var frame = 0; frame < 240; frame++)
            {
                driver.Frames();
                // KeptClear also sits on things that are not notices, such as a card that yields.
                // Only those with a MakeWay are checked here.
                var kept = Scenes.FindComponents<KeptClear>().Where(it => it.MakeWay is not null).ToList();
                foreach (var notice in kept)
                {
                    foreach (var it in Shown())
                    {
                        // In frame 5 only the landing can fail a notice; in frame 40 its landing
                        // and its actual place both can. Under the closing shop the landing is
                        // never asked, so frame 5 records nothing there and frame 40 goes by the
                        // actual place alone.
                        if ((!closing && notice.Landing?.Overlaps(it.WorldRect) == true)
                            || (frame >= 30 && notice.SceneObject.WorldRect.Overlaps(it.WorldRect)))
                            covered.Add($"{it.Name} in frame {frame}");
                    }
                }
            }

            Assert.True(covered.Count == 0, $"a notice over {under} covers {string.Join(", ", covered.Take(12))}");

            // Called anew for every notice and frame, because the view on top changes as screens
            // come and go: the open dialog if there is one, otherwise the current screen.
            IEnumerable<SceneObject> Shown()
            {
                var views = QV_ViewManager.main;
                QV_UIView view = views.GetCurrDialogName() is { } dialog ? views.GetDialog(dialog)! : views.GetCurrScreen()!;
                var reachable = Reachable(driver, view.SceneObject);

                // The win view's buttons show while it springs up, before they take input.
                if (Scenes.FindComponent<FinishDailyDialog>() is { } daily)
                {
                    // Asks for the button's own Interactable flag, as IsInteractable would leave
                    // it out until the view takes input. Seen drops the buttons that a transparent
                    // group above them still hides.
                    return reachable.Concat(daily.SceneObject.SelfAndDescendants().Where(it =>
                        it.ActiveInHierarchy && it.Get<Selectable>() is { Interactable: true } && Seen(it)));
                }

                // A level that comes in by a screen change shows its header before it is the current screen.
                if (views.GetDialogCount() > 0 || Scenes.FindComponent<PlayScreen>() is not { alpha: > 0 } play)
                    return reachable;
                var bubble = play.m_UseHintPrompt!.SceneObject;
                // These are taken whether or not they accept input yet, so that they count from
                // the moment the screen shows.
                var board = play.SceneObject.SelfAndDescendants().Where(it => it.ActiveInHierarchy
                    && (it.Get<CharButton>() is not null || it.Get<AnswerBox>() is not null || it.Name is "btn_Back" or "btn_Help"));
                // The title and the solved text are no controls and have to be named one by one.
                // The bubble counts only while it is active and not fully transparent.
                return reachable.Concat(board).Append(play.m_TitleUpdater!.SceneObject).Append(play.m_SolvedText!.SceneObject)
                    .Concat(bubble.ActiveInHierarchy && bubble.GetCanvasGroup().Alpha > 0 ? [bubble] : []);
            }
        });

    // A notice that a lesson bubble or the board pushes up may be placed over the header; it keeps off where the
    // header's title, solve rate and corner buttons come to rest, from the first frame of the screen's entrance.
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 300)]
    [InlineData(false, 1000)]
    [InlineData(true, 1000)]
    public void A_notice_placed_over_the_header_keeps_off_where_it_comes_to_rest(bool tablet, float width) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            // No notice is posted here: the test asks ClearBand directly where one of this size
            // would go, in each of the 60 frames after the tap.
            driver.StartGame(topLevel: 30);
            driver.TapButton("btn_Progress");
            var size = new Vector2(width, 80);
            List<float> tops = [];
            for (var frame = 0; frame < 60; frame++)
            {
                // Four wishes for the top, each about the height of the header, make 240 answers
                // over the 60 frames.
                foreach (var preferred in (float[])[40, 80, 120, 160])
                    tops.Add(ClearBand.Top(size, preferred));
                driver.Frames();
            }

            // Read after the loop, when the header has come to rest, so the answers given during
            // its entrance are judged by its final place.
            var play = Scenes.FindComponent<PlayScreen>()!;
            var header = new[] { play.m_TitleUpdater!.SceneObject, play.m_SolvedText!.SceneObject }
                .Concat(play.SceneObject.SelfAndDescendants().Where(it => it.Name is "btn_Back" or "btn_Help")).ToList();
            // ClearBand.At turns a top back into the rectangle that a notice of this size would
            // fill there.
            var covered = tops.SelectMany(top => header.Where(it => ClearBand.At(size, top).Overlaps(it.WorldRect))
                .Select(it => $"{it.Name} at {top}")).Distinct();
            Assert.True(!covered.Any(), $"a notice {width} wide covers {string.Join(", ", covered.Take(8))}");
        });

    // The level's tiles stand before the screen change that brings it in has ended, and the screen's controls take input
    // only then: a notice placed meanwhile comes to rest off them, as one placed at the tap does.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_notice_shown_while_a_level_comes_in_rests_off_its_controls(bool tablet, bool asTheTilesStand) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            driver.StartGame(topLevel: 30);
            driver.TapButton("btn_Progress");
            if (asTheTilesStand)
            {
                // Waiting first for the flag to be off and then for it to be on catches the moment
                // when it turns, not a value left from before. The assertion makes sure that the
                // screen change is still running then, since otherwise this would be no different
                // from a notice shown on a settled screen.
                driver.Until(() => Scenes.FindComponent<PlayScreen>() is { interactable: false });
                driver.Until(() => Scenes.FindComponent<PlayScreen>()!.interactable);
                Assert.True(QV_ViewManager.main.IsScreenTransiting());
            }

            QV_Utils.ShowToastText("This link is not set up in this copy of the game.");
            var plate = Scenes.Find("/Device/Toast")!.Children[0];
            var play = Scenes.FindComponent<PlayScreen>()!.SceneObject;
            HashSet<string> covered = [];
            for (var frame = 0; frame < 60; frame++)
            {
                driver.Frames();
                // The notice counts as resting when its corner is within half a unit of its
                // landing. While it still glides there it may pass over a control.
                var resting = plate.Get<KeptClear>()!.Landing is { } rest && Vector2.Distance(rest.Min, plate.WorldRect.Min) < 0.5f;
                // The reachable controls are looked up again in every frame, because more of them
                // begin to take input once the screen change ends.
                foreach (var it in Reachable(driver, play).Where(it => resting && it.WorldRect.Overlaps(plate.WorldRect)))
                    covered.Add($"{it.Name} in frame {frame}");
            }

            Assert.True(covered.Count == 0, $"the notice covers {string.Join(", ", covered.Take(8))}");
        });

    /// <summary>
    /// The work done per frame to keep a resting notice clear must reuse its memory: one closure,
    /// list or string made in any of the 30 frames breaks this test.
    /// </summary>
    [Fact]
    public void A_frame_under_a_resting_notice_allocates_nothing() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 30);
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
        driver.Seconds(1);
        QV_Utils.ShowToastText("This link is not set up in this copy of the game.");
        // The notice has to have come in before the count starts, since showing and sliding it may
        // allocate.
        driver.Seconds(0.5);
        // This counter covers the calling thread only, so it sees the frames' work as far as that
        // runs on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        driver.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    // A place is as free as the least free thing that it hides: a card yields, a heading or a control does not, and a card
    // beside a control does not make the control yield, whichever of them comes first.
    [Theory]
    [InlineData(2)]
    [InlineData(1, "card")]
    [InlineData(0, "control")]
    [InlineData(0, "heading")]
    [InlineData(0, "control", "card")]
    [InlineData(0, "card", "control")]
    public void A_place_weighs_as_free_as_the_least_free_thing_that_it_hides(int freedom, params string[] row) =>
        Scenario.Run(driver =>
        {
            var screen = BareScreen(driver);
            var pieces = row.Select((it, i) => (it switch
            {
                "card" => Box(Theme.Cream).Named("Card").Set(card => card.With<KeptClear>(kept => kept.Yields = true)),
                "heading" => Heading("Title"),
                _ => (ISceneMember)PrimaryButton("btn_Here", "Here"),
            }).Sized(200, 100).At((i * 300) - 150, 0)).ToList();
            // The pieces are placed at -150 and 150 and are 200 wide, so they span -250 to -50 and
            // 50 to 250, both inside the 600 of the row. With no pieces the place hides nothing
            // and must weigh 2.
            var place = Group("Row", pieces).Sized(600, 100);
            screen.Holding(place);
            driver.Frames(2);
            Assert.Equal(freedom, ClearBand.Freedom(place.WorldRect, Group("Notice")));
        });

    // A notice that must move off a control goes to the free place nearest to where it lies, above it or below it.
    [Theory]
    [InlineData("upper")]
    [InlineData("lower")]
    public void A_notice_that_must_move_goes_to_the_nearest_free_place(string edge) => Scenario.Run(driver =>
    {
        var screen = BareScreen(driver);
        var control = PrimaryButton("btn_Here", "Here").Sized(400, 200);
        screen.Holding(control);
        driver.Frames(2);

        // The notice lies 16 over that edge of the control.
        var (size, rect) = (new Vector2(300, 80), control.SceneObject.WorldRect);
        // Tops count downwards from the display's upper edge. With that edge at 1000 and the
        // control from 400 to 600, the upper case gives 1000 - 600 + 16 - 80 = 336, a notice from
        // 664 down to 584; the lower case gives 584, a notice whose upper edge is at 416.
        var from = edge == "upper" ? Display.Bounds.Top - rect.Max.Y + 16 - size.Y : Display.Bounds.Top - rect.Min.Y - 16;
        var top = ClearBand.Nearest(size, from, Group("Notice"));
        // The sign makes a move away from the control positive in both cases. A move of 16 just
        // clears the overlap, and up to 24 leaves at most 8 for a margin; going round the far side
        // of the control would be far more.
        var off = (top - from) * (edge == "upper" ? -1 : 1);
        Assert.True(off is >= 16 and <= 24, $"a notice at {from} over the {edge} edge moves to {top}");
    });

    // A view may go before it is told that it has come, as when a scene change takes it along: the next notice placed
    // lets go of it.
    [Theory]
    [InlineData("a view on its way in")]
    [InlineData("a screen that locked itself")]
    [InlineData("what a move carries")]
    public void A_view_that_goes_while_notices_keep_off_it_is_forgotten(string what) => Scenario.Run(driver =>
    {
        var home = SettledHome(driver);
        // Only a weak reference comes back, so nothing in this method keeps the view alive when
        // the collector runs.
        var gone = Leave(home, what);
        driver.Frames(3);
        ClearBand.Top(new Vector2(300, 80), Theme.TitleBarHeight);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive, $"{what} that has gone is still held");
    });

    // Where the home screen lies, with the screen hidden: a fixture placed there is all that a notice keeps off.
    private static SceneObject BareScreen(Driver driver)
    {
        var home = SettledHome(driver);
        home.SetActive(false);
        // The parent is returned because the home screen itself is inactive, and a fixture put
        // inside it would be hidden too.
        return home.Parent!;
    }

    /// <summary>The home screen of a player at level 5, once it has come in.</summary>
    private static SceneObject SettledHome(Driver driver)
    {
        driver.StartGame(topLevel: 5);
        var home = driver.WaitForView<HomeScreen>().SceneObject;
        driver.AwaitTransitions();
        return home;
    }

    /// <summary>
    /// Makes a view known to ClearBand in one of three ways, destroys it before that has run its
    /// course, and returns a weak reference to it. It must not be inlined: its local variables
    /// could then live on in the caller and hold the view through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Leave(SceneObject screen, string what)
    {
        var view = Group("View").Sized(200);
        view.Add<KeptClear>();
        screen.Holding(view);
        switch (what)
        {
            case "a view on its way in":
                ClearBand.Arriving(view, onItsWay: true);
                break;
            case "a screen that locked itself":
                ClearBand.Entering(view);
                break;
            default:
                // The move is killed right after it was announced, so it never runs to its end.
                var move = view.TweenAnchoredPosition(new Vector2(0, 100), 1);
                ClearBand.Moving(view, Vector3.Zero, move);
                move.Kill();
                break;
        }

        view.DestroyNow();
        return new WeakReference(view);
    }

    /// <summary>
    /// Walks from the object up to the root: one enabled group with no alpha hides all that is
    /// below it, while a disabled group has no say.
    /// </summary>
    private static bool Seen(SceneObject it)
    {
        for (var level = it; level is not null; level = level.Parent)
        {
            if (level.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>
    /// The controls under a view that take input and that the driver finds by their own name. The
    /// query is lazy, so it reads the scene when it is enumerated, not when it is called.
    /// </summary>
    private static IEnumerable<SceneObject> Reachable(Driver driver, SceneObject view) => view.SelfAndDescendants()
        .Where(it => it.Get<Selectable>() is { IsInteractable: true } && driver.Reachable(it.Name) == it);

    [Fact]
    public void A_trigger_listener_hears_clicks_until_it_is_removed() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        var target = HitArea("Target").Sized(200).SceneObject;
        driver.WaitForView<HomeScreen>().SceneObject.Holding(target);
        var clicks = 0;

        // The two listeners add 1 and 10, so the sum tells which of them heard a tap: 11 after the
        // first, 21 after the second, when only the lambda is left, and still 21 after the third.
        EventTriggerUtil.AddListener(target, TriggerKind.PointerClick, Count);
        EventTriggerUtil.AddListener(target, TriggerKind.PointerClick, _ => clicks += 10);
        driver.Tap(target);
        // Naming Count again makes a new delegate, but it equals the first one because method and
        // target are the same. The lambda has no name to pass, so it goes with RemoveAllListeners.
        EventTriggerUtil.RemoveListener(target, TriggerKind.PointerClick, Count);
        driver.Tap(target);
        EventTriggerUtil.RemoveAllListeners(target, TriggerKind.PointerClick);
        driver.Tap(target);
        Assert.Equal(21, clicks);

        void Count(PointerEvent click) => clicks++;
    });

    /// <summary>
    /// Plays the title's clips in order and checks that the logo and the level text return to their
    /// starting places, -303 and -568, after the layout for play is reverted. Then it moves the box
    /// with a second animation.
    /// </summary>
    [Fact]
    public void Titles_fit_their_text_and_come_back_to_where_they_stood() => Scenario.Run(driver =>
    {
        (var box, var logo) = (Group("Box").Sized(100), Group("Logo").Sized(404).At(0, -303));
        (var caption, var level) = (Title("I"), Title("Level 7").At(0, -568));
        var title = Group("Title", box, logo, caption, level).With<TitleAnim2>(it =>
            (it.m_Box, it.m_ContentText, it.m_Image, it.m_LevelText) = (box, caption, logo, level));
        (title.imageSizeFrom, title.imageSizeTo) = (new(404), new(202));

        title.AnimWithSize();
        Play(title, "enter");
        // The scale of 0.5 is 202 / 404, the target size over the starting size. These values are
        // compared without tolerance, so the clip has to end exactly on them.
        Assert.Equal((146, 0.5f, new Vector3(-144, 0, 0)), (box.Size.X, logo.LocalScale.X, logo.LocalPosition));
        Play(title, "exit");
        title.RelayoutForPlay(900);
        Play(title, "exitToPlay");
        // In the layout for play the logo of 404 is scaled to show at 130, a factor of about
        // 0.322.
        Assert.Equal(130 / 404f, logo.LocalScale.X, 0.001f);
        Assert.Equal(0, logo.LocalPosition.Y, 0.01f);
        title.RevertLayoutForPlay();
        Play(title, "exit");
        Assert.Equal(-303, logo.LocalPosition.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(new(0, -568, 0), level.SceneObject.LocalPosition), 0.01f);

        var block = Group("Top").Sized(1000).With<TitleMoveAnim>(it =>
            (it.parent, it.target, it.toPos, it.toSize, it.m_time) =
                (it.SceneObject, box, new(0, -80, 0), new(60), 0.3f));
        // The block is 1000 high, so 500 is its upper edge as measured from its middle. The move
        // then counts from that edge: 500 - 80 = 420.
        Play(block, "init");
        Assert.Equal(500, box.LocalPosition.Y);
        Play(block, "moveTo");
        Assert.Equal((420, new Vector2(60)), (box.LocalPosition.Y, box.Size));

        // Waits 0.6 s after starting a clip, twice the 0.3 s set for the moving block, so the
        // checks read where it ends and not a place on the way.
        void Play(ITitleAnim animation, string clip)
        {
            animation.Play(clip);
            driver.Seconds(0.6);
        }
    });
}
