/*
 * Checks that views take the layout of the device they run on, phone or tablet, and get it back
 * whenever they are loaded again. The first two tests load a screen, disturb it or put another
 * view inside it, and load it once more. The next two measure real screens and dialogs against the
 * display on both devices. The last works on a layout snapshot directly, damaging its records to
 * see what is still restored; the nested Ring component supplies custom fields for such snapshots.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Tests;

public class ViewLayoutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLoadWritesBackTheLayoutOfTheDevice(bool tablet) => Scenario.Run(Stage.On(tablet), driver =>
    {
        QV_ViewManager ui = driver.StartUi(ui =>
        {
            // Keeps the screen's objects between loads. The references taken after the first load
            // are checked after the second, which would prove nothing on a rebuilt screen.
            ui.immediatelyDestroy = false;
            ui.viewTemplates = [new("Fitted", () => Screen<QV_ScreenView>(_ =>
            [
                Title().Named("Logo").Sized(400, 100).At(0, 300)
                    .ForTablet(it => it.Pin(Alignment.UpperLeft, 20, 30).Wide(600).InFont(90)),
                Group("Ring").With<Ring>().ForTablet(it => (it.radius, it.size) = (2.5f, new Vector2(1.5f, 2))),
                Group("List").With<QV_GridView>().ForTablet(it => it.m_itemSize.Y = 300),
            ]))];
        });
        ui.GotoScreen("Fitted", QV_EffectType.None);
        var logo = driver.Find("Logo").Get<Text>()!;
        var ring = driver.Find("Ring").Get<Ring>()!;
        (logo.Value, ring.radius) = ("Filled in", 9);
        // Place, scale and font belong to the layout, so the second load must undo them, whereas
        // the text set above is content and must survive.
        logo.At(7, 7).Scaled(3).InFont(10);

        ui.GotoScreen("Fitted", QV_EffectType.None);
        // World coordinates start at the centre. On the phone, 400 by 100 around (0, 300) gives
        // the corner (-200, 250). On the tablet the left edge is at -768 and the top at 1024, so
        // the insets of 20 and 30 give -748 and, less the height of 100, 894.
        Assert.Equal(tablet ? new(-748, 894, 600, 100) : new Rect(-200, 250, 400, 100), logo.SceneObject.WorldRect);
        Assert.Equal(("Filled in", tablet ? 90 : Theme.TitleFont), (logo.Value, logo.FontSize));
        Assert.Equal(tablet ? (2.5f, new Vector2(1.5f, 2)) : (1, Vector2.Zero), (ring.radius, ring.size));
        Assert.Equal(tablet ? 300 : 42, driver.Find("List").Get<QV_GridView>()!.itemSize.Y);

        // A template instantiated outside the view manager must pick the device's layout as well.
        var item = new Template("Item", () => Group("Item").ForTablet(it => it.Wide(500))).Instantiate();
        Assert.Equal(tablet ? 500 : 100, item.Size.X);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_inside_another_keeps_to_its_own_layouts(bool tablet) => Scenario.Run(Stage.On(tablet), driver =>
    {
        QV_ViewManager ui = driver.StartUi(ui =>
        {
            ui.immediatelyDestroy = false;
            ui.viewTemplates = [new("Listing", () => Screen<QV_ScreenView>(_ =>
                [Group("Bar").Wide(40).ForTablet(it => it.Wide(60)), Group("Items")]))];
        });
        ui.GotoScreen("Listing", QV_EffectType.None);
        // The item is a view with a layout of its own, placed inside the screen after that was
        // loaded, so the screen's layout has no record of the row.
        var item = new Template("Item", () => View<QV_View>(_ => [Row().Wide(100).ForTablet(it => it.Wide(500))]))
            .Instantiate(driver.Find("Items"));

        ui.GotoScreen("Listing", QV_EffectType.None);
        // The screen must skip the inner view's objects; treating them as its own would log them
        // as missing from its layout.
        Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("GUID Not Exists"));
        Assert.Equal(tablet ? (60, 500) : (40, 100), (driver.Find("Bar").Size.X, item.Find("Row")!.Size.X));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_the_cards_and_the_lists_take_the_width_of_the_screen(bool tablet) =>
        Scenario.Run(Stage.On(tablet), driver =>
        {
            const float Share = 0.65f;
            var inside = Display.Bounds.Inset(Theme.Margin);
            driver.StartPastLessons(topLevel: 421);
            driver.TapButton("btn_MainLevel");
            var packs = driver.WaitForView<MainLevelScreen>().SceneObject;
            var row = packs.GetInChildren<RowMotion>()!.Row.WorldRect;
            var bar = packs.GetInChildren<Scrollbar>()!.SceneObject.WorldRect;
            // The bar's centre must lie to the right of the rows, but no further than one margin.
            Assert.InRange(bar.Center.X - row.Right, 0, Theme.Margin);

            driver.Back();
            driver.Enter("btn_Progress");
            var tiles = driver.Board.charButtons.Select(tile => tile.SceneObject.WorldRect).ToList();
            Assert.Equal(7, driver.Board.mapSize);
            // Measures from the leftmost tile edge to the rightmost, so the gaps between tiles
            // count towards the width.
            var span = tiles.Max(tile => tile.Right) - tiles.Min(tile => tile.Left);
            Assert.InRange(span, Share * Display.Width, inside.Width);

            foreach (var name in new[] { "SolutionDialog", "SettingWithRedeemDialog", "ShopDialog" })
            {
                QV_ViewManager.main.PopupDialogByDef(name);
                var dialog = driver.WaitForView(name).SceneObject;
                // Lets the dialog settle, so that the card is not measured in its first frames.
                driver.Seconds(0.5);
                var card = dialog.Find("Card")!.WorldRect;
                Assert.InRange(card.Width, Share * Display.Width, inside.Width);
                Assert.True(inside.Contains(card.Min) && inside.Contains(card.Max), $"{name} reaches {card}");
                QV_ViewManager.main.CloseCurrDialog(QV_EffectType.None);
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_panel_takes_the_width_of_the_screen_and_keeps_clear_of_the_logo(bool tablet) =>
        Scenario.Run(Stage.On(tablet), driver =>
        {
            driver.Launch();
            driver.Until(() => Scenes.FindComponent<PrivacyUI>() is not null);
            driver.Seconds(0.5);
            var card = Scenes.FindComponent<PrivacyUI>()!.SceneObject.Find("Card")!.WorldRect;
            var logo = Scenes.FindComponent<LogoWave>()!.SceneObject.WorldRect;
            Assert.InRange(card.Width, 0.65f * Display.Width, Display.Bounds.Inset(Theme.Margin).Width);
            // Y grows upwards, so the card lies below the logo and leaves more than one gap free.
            Assert.True(card.Top < logo.Bottom - Theme.Gap, $"The card {card} reaches the logo {logo}");
        });

    [Fact]
    public void WhatASnapshotLacksIsReportedAndTheRestIsRestored() => Scenario.Run(driver =>
    {
        driver.StartUi();
        var button = PrimaryButton("btn_Go", "Go");
        var ring = button.With<Ring>(it => it.size = Vector2.One);
        button.With<QV_Layoutable>();
        button.Label.With<QV_Layoutable>();
        var fitter = Group("View", button).With<QV_LayoutFitter>();
        // No layout has been created yet, which is the case that has to log "Phone Layout Not
        // Find!".
        fitter.LayoutView();

        fitter.CreateLayout("phone", default, default);
        Assert.Equal(6, fitter.m_ViewLayouts[0].saveLayoutCount);
        var fields = fitter.m_ViewLayouts[0].layoutableObjects[0].costumStorage!.propertiesList;
        // The first record is the radius, and "many" cannot be read as a number. This has to come
        // before the insertion below, which shifts the records by one.
        fields[0] = fields[0] with { varValue = "many" };
        // Names a field that Ring does not have. The size must still be restored although its
        // record has moved, so records cannot be matched by position.
        fields.Insert(0, new CostumStorageData("gone", "1"));
        // Joins after the snapshot was taken, so the layout holds no record for it and reports it
        // by name.
        fitter.Holding(Group("Late").With<QV_Layoutable>());
        button.Named("Other").Hidden();
        (button.Interactable, button.Edge.Color, button.Label.Value) = (false, Color.Black, "Stop");
        (ring.radius, ring.size) = (9, default);

        fitter.LayoutView();
        // Finding the button by its old name shows that the snapshot restores names too.
        Assert.Same(button.SceneObject, driver.Find("btn_Go"));
        Assert.Equal((true, Theme.ActionEdge, "Go"), (button.Interactable, button.Edge.Color, button.Label.Value));
        // The radius keeps the 9 set above because its record is unreadable, and the failure does
        // not stop the size after it from being restored.
        Assert.Equal((9, Vector2.One), (ring.radius, ring.size));
        Assert.Contains(driver.Logged, entry => entry.Message == "Phone Layout Not Find!");
        Assert.Contains(driver.Logged, entry => entry.Message == "phone -- Late's GUID Not Exists.");

        var box = Group("Box").With<BoxFitter>(it => it.m_TargetTransform = button.SceneObject).SceneObject;
        // Changing the height of the box alone must move the lower edge of its target, with no
        // call to the fitter.
        box.Tall(800);
        Assert.Equal(new Vector2(0, 80), button.SceneObject.OffsetMin);
    });

    private sealed class Ring : Component, IQV_CostomData
    {
        /// <summary>
        /// The initial values matter: they are what the phone layout stores and brings back in the
        /// first test.
        /// </summary>
        [LayoutSerializable] public float radius = 1;
        [LayoutSerializable] public Vector2 size;
    }
}
