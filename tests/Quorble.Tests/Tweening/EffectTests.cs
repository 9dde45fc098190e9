/*
 * Checks the small visual effects of the user interface by their results: position, scale, angle,
 * colour and fill after a given time. Each test builds its scene objects by hand, sets the
 * component's fields in the callback of Add, and then starts a clip by name or lets the component
 * run by itself. The driver advances frames, 60 to the second, so times can be checked as frame
 * counts from Until. Effects that rely on delayed actions need a BareApp in the scene first.
 */
namespace Quorble.Tests;

public class EffectTests
{
    /// <summary>
    /// The canvas is 1080 wide and 1920 high, so toRight ends at x = 1080 and toBottom at 5 - 1920
    /// = -1915. An unknown direction after "to" ends at the origin, while names in other letter
    /// case are no clips and move nothing.
    /// </summary>
    [Fact]
    public void SlideClipsGoByTheirNames() => Scenario.Run(driver =>
    {
        var canvas = NewCanvas();
        (string Name, Vector2 AtOnce, Vector2 AtLast)[] cases =
        [
            ("toRight", new(0, 5), new(1080, 5)),
            ("toBottom", new(0, 5), new(0, -1915)),
            ("fromLeft", new(-1080, 5), new(0, 5)),
            ("toNowhere", new(0, 5), new(0, 0)),
            ("ToRight", new(0, 5), new(0, 5)),
            ("ENTER", new(0, 5), new(0, 5)),
        ];
        foreach (var (name, atOnce, atLast) in cases)
        {
            var item = new SceneObject("", canvas) { LocalPosition = new(0, 5, 0) };
            item.Add<ScreenMoveEffect>().Play(name);
            // Checked before any frame has run: fromLeft must jump to its start at once, or the
            // item would be seen at its final place first.
            Assert.Equal(atOnce, item.LocalPosition.XY());
            driver.Seconds(0.4);
            Assert.Equal(atLast, item.LocalPosition.XY());
        }

        var back = new SceneObject { LocalPosition = new(7, 50, 0) }.Add<BackBtnAnim>();
        driver.Frames();
        // The exit adds 200 to the resting height of 50 and the enter takes it back. An empty name
        // leaves the button where it is, and x stays 7 throughout.
        foreach (var (name, y) in new[] { ("exit", 250), ("enter", 50), ("", 50) })
        {
            back.Play(name);
            driver.Seconds(0.4);
            Assert.Equal(new Vector3(7, y, 0), back.SceneObject.LocalPosition);
        }
    });

    /// <summary>
    /// Both ways of collapsing are tried, by size and by scale. The world rectangle reflects
    /// either, so the same expectation serves both. The full sizes, 100 and 120, must be remembered
    /// from before the collapse, when the widths are 0.
    /// </summary>
    [Fact]
    public void ACollapsedCircleMaskGrowsBackToFullSize() => Scenario.Run(driver =>
    {
        foreach (var useScale in new[] { false, true })
        {
            var (mask, ring) = (new SceneObject(), new SceneObject { SizeDelta = new(120) });
            var clip = mask.Add<CircleMaskAnim>(c => (c.circleMask, c.circle, c.useScale) = (mask, ring, useScale));
            clip.Play("init");
            Assert.Equal((0, 0), (mask.WorldRect.Width, ring.WorldRect.Width));
            clip.Play("maskScaleAnim");
            driver.Seconds(0.4);
            Assert.Equal((100, 120), (mask.WorldRect.Width, ring.WorldRect.Width));
        }
    });

    [Fact]
    public void AnIconWobblesAndComesToRest() => Scenario.Run(driver =>
    {
        // At a quarter of a second the width is 1.3 in both clips; the height is 1 - 0.3 = 0.7 for
        // shake, which squeezes, and 1.3 for shake2, which swells evenly.
        foreach (var (name, heightSign) in new[] { ("shake", -1), ("shake2", 1) })
        {
            var icon = new SceneObject();
            icon.Add<IconShakeAnim>(c => c.maxScale = 1.4f).Play(name);
            driver.Seconds(0.25);
            Near.Equal(new(1.3f, 1 + 0.3f * heightSign, 0), icon.LocalScale, 0.02f);
            driver.Seconds(1);
            Near.Equal(new(1, 1, 0), icon.LocalScale, 0.01f);
        }
    });

    /// <summary>
    /// No clip is played here; adding the components is enough. The stamp is still at its starting
    /// scale of 2.5 after three frames and at 1 by the end.
    /// </summary>
    [Fact]
    public void ASpinAndAZoomRunByThemselves() => Scenario.Run(driver =>
    {
        var spinner = new SceneObject().Add<SelfRotation1>(c => c.Speed = -300).SceneObject;
        var stamp = new SceneObject().Add<FromZoomInEffect>().SceneObject;
        driver.Frames(3);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), stamp.LocalScale);

        // Read only now, so that the frames already run do not count: 1.5 seconds at -300 degrees
        // are -450.
        var before = spinner.LocalEulerAngles;
        driver.Seconds(1.5);
        Near.Angles(before with { Z = before.Z - 450 }, spinner.LocalEulerAngles);
        Assert.Equal(Vector3.One, stamp.LocalScale);
    });

    [Fact]
    public void ARotationRestsBetweenTurnsAndAStopEndsTheRestToo() => Scenario.Run(driver =>
    {
        var item = new SceneObject();
        var clip = item.Add<RotationAnim>(c => (c.m_Target, c.m_Loop, c.m_LoopInterval) = (item, true, 2));
        bool IsUpright() => item.EulerAngles.Z == 0;
        clip.Play("loopRotate");
        driver.Seconds(0.3);
        // A quarter turn in 0.3 seconds means 1.2 seconds for the whole. The remaining 0.9 seconds
        // are 54 frames, and the rest of 2 seconds is 120.
        Near.Angles(new(0, 0, -90), item.EulerAngles);
        Assert.InRange(driver.Until(IsUpright), 54, 55);
        Assert.InRange(driver.Until(() => !IsUpright()), 120, 122);

        driver.Until(IsUpright);
        // The stop falls into the rest between turns. It has to cancel the waiting next turn as
        // well, which would otherwise start within the following 2.5 seconds.
        clip.StopRotate(reset: false);
        driver.Seconds(2.5);
        Assert.True(IsUpright());

        clip.StartRotate();
        driver.Frames(5);
        // This stop comes in the middle of a turn, where only the reset brings the item upright at
        // once.
        clip.StopRotate(reset: true);
        Assert.True(IsUpright());
    });

    /// <summary>
    /// Three effects listen on one item: one scales the item, one scales a separate object and one
    /// switches the image between the two colours, the first at rest and the second while pressed.
    /// </summary>
    [Fact]
    public void PressEffectsFollowThePointer() => Scenario.Run(driver =>
    {
        var item = new SceneObject("", NewCanvas());
        var (image, button, press) = (item.Add<Image>(), item.Add<QV_Button>(), item.Add<BtnPressScale>());
        var shop = item.Add<BtnPressScaleForShop>(c => c.scaleRectTF = new SceneObject()).scaleRectTF;
        item.Add<BtnPressFade>(c => (c.target, c.colors) = (item, [Color.White, Color.Black]));
        (float, float, Color) After(Action input)
        {
            input();
            driver.Seconds(0.3);
            return (item.LocalScale.X, shop.LocalScale.X, image.Color);
        }

        Assert.Equal((0.98f, 0.98f, Color.Black), After(() => driver.Press(item)));
        // The button is disabled while held down. The release must still undo the press, or the
        // item would stay small and dark.
        button.Interactable = false;
        Assert.Equal((1, 1, Color.White), After(() => driver.Release()));
        Assert.Equal(1, After(() => driver.Press(item)).Item1);
        driver.Release();
        (button.Interactable, press.interactable) = (true, false);
        Assert.Equal(1, After(() => driver.Press(item)).Item1);
    });

    [Fact]
    public void AnInterruptedPopStartsOverAndParticlesShowForOneRun() => Scenario.Run(driver =>
    {
        var item = new SceneObject().Add<UIAnimation>().SceneObject;
        driver.Frames(10);
        var afterTenFrames = item.LocalScale;
        // Switching the object off and on in the middle of the pop must restart it from the
        // beginning, so ten more frames lead to the same scale as the first ten.
        item.SetActive(false);
        item.SetActive(true);
        driver.Frames(10);
        Assert.Equal(afterTenFrames, item.LocalScale);
        driver.Seconds(0.3);
        Assert.Equal((Vector3.One, 1), (item.LocalScale, item.Get<CanvasGroup>()!.Alpha));

        var particles = new SceneObject("", item).Add<ParticleEmitter>(p => p.Duration = 2);
        item.Add<EffectAttachment>(c => c.m_OnEnterParticles = [particles]);
        // The view's steps are called by method name, so renaming one of these methods breaks the
        // link without a compile error.
        item.CallByName("OnViewInit");
        Assert.False(particles.SceneObject.ActiveSelf);
        item.CallByName("OnViewEnterEnd");
        Assert.True(particles.IsEmitting);
        // The particles run for 2 seconds, or 120 frames, and are hidden a few frames later.
        Assert.InRange(driver.Until(() => !particles.SceneObject.ActiveSelf), 123, 124);
    });

    [Fact]
    public void FadingChildrenSkipsBareImagesSelfFadingSubtreesAndLatecomers() => Scenario.Run(driver =>
    {
        var root = new SceneObject();
        Image Picture(SceneObject parent) => new SceneObject("", parent).Add<Image>(i => i.Sprite = Sprite.Circle);
        var selfFading = new SceneObject("", root).Add<AlphaTweener>().SceneObject;
        var bare = new SceneObject("", root).Add<Image>();
        // A picture below the bare image fades although its parent does not. A text below the
        // self-fading object fades too; the exception there holds for images.
        Graphic[] faded = [Picture(bare.SceneObject), new SceneObject("", selfFading).Add<Text>()];
        List<Graphic> kept = [bare, Picture(selfFading)];
        var fader = root.Add<TweenAlphaChildren>(t => t.to = 0.25f);
        driver.Frames();
        // Added after the first frame, when the children have been collected, so this picture
        // keeps its full alpha.
        kept.Add(Picture(root));

        driver.Seconds(1.1);
        Assert.All(faded, graphic => Assert.Equal(0.25f, graphic.Color.A));
        Assert.All(kept, graphic => Assert.Equal(1, graphic.Color.A));
        Assert.Equal(0.25f, fader.alpha);
        // A fader that has not run yet reports -1.
        Assert.Equal(-1, new SceneObject().Add<TweenAlphaChildren>().value);
    });

    [Fact]
    public void StarsKeepMovingAroundTheIconUntilStopped() => Scenario.Run(driver =>
    {
        // Half the area is 150 and half the icon is 100. The larger of the two distances from the
        // centre must lie between them: outside the icon, inside the area.
        var area = new SceneObject { SizeDelta = new(300) };
        var star = new SceneObject("", area);
        star.Add<FlashAnim>(c =>
            (c.img, c.tweenScale, c.tweenAlpha) =
                (star.Add<Image>(), star.Add<ScaleTweener>(), star.Add<AlphaTweener>()));
        var group = area.Add<FlashAnimGroup>(c => c.childIcon = new SceneObject("", area) { SizeDelta = new(200) });
        group.Play("");
        for (var twinkle = 0; twinkle < 20; twinkle++)
        {
            var place = star.LocalPosition;
            Assert.InRange(Math.Max(Math.Abs(place.X), Math.Abs(place.Y)), 100, 150);
            // Waits for the next move, which may take up to 3.3 seconds. The 4 seconds after Stop
            // are longer than that, so a star still running would be noticed.
            driver.Until(() => star.LocalPosition != place, seconds: 3.3);
        }

        group.Stop("");
        var last = (star.LocalPosition, star.LocalScale);
        driver.Seconds(4);
        Assert.Equal(last, (star.LocalPosition, star.LocalScale));
    });

    [Fact]
    public void SettingsRowsEnterInTurnAndADestroyedRowIsLeftAlone() => Scenario.Run(driver =>
    {
        new SceneObject().Add<BareApp>();
        var rows = Enumerable.Range(0, 4).Select(_ => NewSettingsRow()).ToList();
        var (caption, gone) = (rows[0].texts[0], rows[3].texts[0]);
        var list = new SceneObject().Add<SettingBtnGridEffect>(c => c.contents = rows.ConvertAll(r => r.SceneObject));
        list.Play("init");
        // The text is centred before it enters, so its middle lies half its width to the right of
        // 180 and its left edge is at 180.
        Assert.Equal(180 + caption.PreferredWidth / 2, caption.SceneObject.AnchoredPosition.X);

        list.Play("enter");
        // After four frames the first row is ahead of the second and the fourth has not begun,
        // which shows the delay from row to row.
        driver.Frames(4);
        Assert.True(rows[0].IconContainer.LocalScale.X > rows[1].IconContainer.LocalScale.X);
        Assert.Equal(0, rows[3].IconContainer.LocalScale.X);

        driver.Seconds(0.4);
        // The row is destroyed while its delayed steps are pending. They must skip it, so its
        // caption keeps the centred alignment.
        rows[3].SceneObject.Destroy();
        driver.Seconds(0.3);
        Assert.All(rows[0].SceneObject.GetAllInChildren<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));
        // The finished caption is aligned left at 180, which keeps the left edge where the centred
        // text had it.
        Assert.Equal((Alignment.MiddleLeft, 180), (caption.Alignment, caption.SceneObject.AnchoredPosition.X));
        Assert.Equal(Alignment.MiddleCenter, gone.Alignment);
    });

    [Fact]
    public void ATwinkleShrinksAndGrowsInEachPeriod() => Scenario.Run(driver =>
    {
        new SceneObject().Add<BareApp>();
        var item = new SceneObject();
        item.Add<FlashAnim2>(c => (c.blingMode, c.m_time) = (FlashAnim2.BlingMode.Scale, 0.5f));
        // Half a second shrinks the item to 0.9 and the next half lets it grow to 1.1; two rounds
        // show that it repeats.
        foreach (var size in new[] { 0.9f, 1.1f, 0.9f, 1.1f })
        {
            driver.Seconds(0.5);
            Assert.Equal(size, item.LocalScale.X, 0.025f);
        }
    });

    /// <summary>
    /// From level 21 on, the rows fit a ring of 20 steps: level 26 starts at (26 - 21) / 20 = 0.25
    /// and ends at 0.3. Level 21 shows 0.001 instead of 0, and level 20 moves by a tenth, from 0.9
    /// to 1. In the last row level 30 was already reached, so winning 26 again moves nothing.
    /// </summary>
    [Theory]
    [InlineData(21, 21, 0.001f, 0.05f)]
    [InlineData(26, 26, 0.25f, 0.3f)]
    [InlineData(20, 20, 0.9f, 1)]
    [InlineData(579, 579, 0.9f, 0.95f)]
    [InlineData(26, 30, 0.25f, 0.25f)]
    public void TheWinRingGrowsByOneLevelOnlyAfterAFirstWin(int won, int topLevel, float before, float after) =>
        Scenario.Run(driver =>
        {
            // The win is entered before the ring is created, so the first frame has to show the
            // state before the win and the clip then adds the step.
            GameApp.levelMgr.Init();
            GameApp.player.InitData(false, null);
            GameApp.player.localRecoder.Level = topLevel;
            GameApp.player.SetSelectedLevel(won);
            GameApp.player.HandleNormalLevelUp(0, 0, 0);
            var ring = new SceneObject().Add<Image>();
            var clip = new SceneObject().Add<PBIncAnim>(c =>
                (c.m_ProgressBar, c.m_ProgressBarBG, c.Point1, c.Point2) = (ring.SceneObject, new(), new(), new()));
            driver.Frames();
            Assert.Equal(before, ring.FillAmount, 1e-5f);

            clip.Play("increase");
            driver.Seconds(0.3);
            Assert.Equal(after, ring.FillAmount, 1e-5f);
            // The end point runs clockwise from the top at a radius of 215. A fill of 0.25 gives
            // 90 - 90 = 0 degrees, the point (215, 0) on the right.
            var angle = (90 - 360 * after) * Maths.DegToRad;
            Near.Equal(215 * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0), clip.Point2.LocalPosition);
        });

    private static SceneObject NewCanvas() => new SceneObject().Add<Canvas>().SceneObject;

    /// <summary>
    /// Everything hangs below the row's own object, so destroying that object takes the icon,
    /// caption and line with it.
    /// </summary>
    private static SettingItemAnim NewSettingsRow() => new SceneObject().Add<SettingItemAnim>(row =>
    {
        row.IconContainer = new SceneObject("icon", row.SceneObject);
        row.TextContainer = new SceneObject("texts", row.SceneObject);
        row.Line = new SceneObject("line", row.SceneObject).Add<Image>();
        row.texts = [new SceneObject("caption", row.TextContainer).Add<Text>(text => text.Value = "Sound")];
    });

    /// <summary>The home of delayed actions, without the game's start-up.</summary>
    private sealed class BareApp : QV_BaseGameApp;
}
