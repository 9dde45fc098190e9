/*
 * Sets up a small scene for each demo or test component, found by the component's type name. Most
 * go through Bench, which makes a fresh canvas with a log at the bottom; those that need the
 * running game go through OverTheGame, which builds the main scene first. Holder, Panel and Tile
 * make the object that carries the component, and its fields are set in code on the way.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The demo and test scenes, each named after the component that it holds.</summary>
internal static class DeveloperScenes
{
    private const float LogHeight = 600;
    private const float TileSize = 240;

    [Scene(nameof(TestRoot))]
    private static void ViewDemo() => UiRoot.Build<TestRoot>();

    /// <summary>
    /// The grid starts 680 from the top, below the control panel, and ends a margin above the log.
    /// Only the height of its items is set here; their width stays as the component has it.
    /// </summary>
    [Scene(nameof(QV_GridViewDemo))]
    private static void GridDemo() => Bench(View<QV_GridViewDemo>(_ =>
    [
        Column(
            IndexRow("InsertGroup", "Insert at"),
            IndexRow("ScrollGroup", "Scroll to"),
            SwitchRow("MultiSelectionToggle", Icons.Grid, "Select several"),
            CreamButton("RemoveBtn", "Remove").Tall(120))
            .Named("CtrlPanel").Pin(Alignment.UpperCenter, y: Theme.Margin),
        Group("GridView").Fill(top: 680, bottom: LogHeight + Theme.Margin)
            .With<QV_GridView>(grid => grid.m_itemSize.Y = 80),
    ]));

    [Scene(nameof(TestCreatePuzzleServer))]
    private static void PuzzleServer() => Bench(View<TestCreatePuzzleServer>(harness =>
        [harness.inputField = TextField("Words", "Words, with spaces between").Wide(Theme.ContentWidth)]));

    [Scene(nameof(JsonTest))]
    private static void Json() => Bench(Holder<JsonTest>());

    [Scene(nameof(MyTweenTest2))]
    private static void TweenHandle() => Bench(Tile().With<MyTweenTest2>());

    [Scene(nameof(TweenTest))]
    private static void ValueTweens() => Bench(Tile().With<TweenTest>(test => test.curve = Curve.Of(Ease.OutBack)));

    [Scene(nameof(TestBlend))]
    private static void Blend() => Bench(Tile().Holding(Disc(Theme.Success, TileSize / 2)).With<TestBlend>());

    /// <summary>
    /// Wide replaces only the tile's width, so its height stays at TileSize.
    /// </summary>
    [Scene(nameof(TestBanner))]
    private static void Banner() => Bench(Tile().Wide(Theme.ContentWidth).With<TestBanner>(test => test.ifShow = true));

    /// <summary>
    /// Tile and label are made first because the component's fields point back at them: the one
    /// tile is target graphic, image and object at once. It must be a raycast target to receive the
    /// pointer.
    /// </summary>
    [Scene(nameof(TestButtonEditor))]
    private static void ButtonFields()
    {
        var label = OneLine("Button", Theme.BodyFont, Theme.Ink).Fill();
        var tile = Tile().Holding(label).Set(image => image.RaycastTarget = true);
        Bench(tile.With<TestButtonEditor>(button =>
        {
            (button.TargetGraphic, button.aImage, button.aEnum) = (tile, tile, tile.Type);
            (button.aText, button.aObject) = (label, tile.SceneObject);
        }));
    }

    /// <summary>
    /// The base 32 text is computed from the same 2026, so the two fields agree at the start.
    /// </summary>
    [Scene(nameof(TestConvert1032))]
    private static void PuzzleCodes() => Bench(Holder<TestConvert1032>(test =>
        (test.ifshow, test.base10, test.base32) = (true, 2026, GameUtils.Base10To32(2026))));

    [Scene(nameof(TestHudView))]
    private static void HudBench() => Bench(Holder<TestHudView>(test => test.ifShow = true));

    [Scene(nameof(TestIEnumerator))]
    private static void Routines() => Bench(Panel<TestIEnumerator>());

    [Scene(nameof(TestInsTime))]
    private static void ViewTimes() => Bench(Panel<TestInsTime>());

    [Scene(nameof(TestRectTransform))]
    private static void Rectangle() => Bench(Tile().At(200, 100).With<TestRectTransform>(test => test.ifShow = true));

    [Scene(nameof(TestTime))]
    private static void Dates() => Bench(Holder<TestTime>());

    [Scene(nameof(TestAudio))]
    private static void SoundSets() => OverTheGame(Holder<TestAudio>());

    /// <summary>
    /// Panel has already switched ifShow on; Set then adds the values particular to this test.
    /// </summary>
    [Scene(nameof(TestAddHintHud))]
    private static void HintHud() => OverTheGame(Panel<TestAddHintHud>().Set(test => (test.Count, test.Mode) = (5, 1)));

    [Scene(nameof(TestLoading))]
    private static void LoadingHud() => OverTheGame(Panel<TestLoading>());

    [Scene(nameof(TestNewVersionDia))]
    private static void NewVersion() => OverTheGame(Panel<TestNewVersionDia>());

    [Scene(nameof(TestQuestionnaireDialog))]
    private static void Questionnaire() => OverTheGame(Holder<TestQuestionnaireDialog>(test => test.if_show = true));

    [Scene(nameof(TestDateNotification))]
    private static void Reminders()
    {
        OverTheGame(Panel<TestDateNotification>().Set(test =>
            (test.time1info, test.time2info) = ([2026, 12, 1, 23, 0, 0], [2026, 12, 24, 8, 30, 0])));
        // OverTheGame brings no log of its own, so one is laid over the game here, on a canvas
        // with its own high sorting order.
        new SceneObject("Overlay").Stretch().Holding(LogView()).KaGetOrAddCanvas(10_000);
    }

    /// <summary>The component alone on the background, above the log in which it answers.</summary>
    private static void Bench(ISceneMember subject)
    {
        // The log goes in before the subject, so the subject is drawn over it where they overlap.
        var canvas = UiRoot.BuildCanvas().Holding(LogView(), subject);
        canvas.SceneObject.Tag = QV_ViewManager.RootTag;
    }

    /// <summary>For a component that needs the game's views or services.</summary>
    private static void OverTheGame(ISceneMember subject)
    {
        // The subject was built as an argument, before this body runs, and so before the game's
        // objects. Moving it to the end of its siblings afterwards puts it in front of them; the
        // other way round, the game would come after it again.
        GameScenes.MainScene();
        subject.SceneObject.SetAsLastSibling();
    }

    private static Image LogView()
    {
        // The LogPane on the well owns the history that the list shows. The list has no size of
        // its own, so Fill gives it one.
        var well = Box(Theme.Panel, 0).Named("Log").Pin(Alignment.LowerCenter).Tall(LogHeight).Across();
        return well.Holding(ConsoleTemplate.History(well.With<LogPane>().History)
            .Fill(Theme.Margin, Theme.Margin, Theme.Gap, Theme.Gap));
    }

    private static T Holder<T>(Action<T>? configure = null) where T : Component, new() =>
        Group(typeof(T).Name).With(configure);

    private static T Panel<T>() where T : TestPanel, new() => Holder<T>(panel => panel.ifShow = true);

    private static Image Tile() => Box(Theme.Cream).Named("Tile").Sized(TileSize);

    /// <summary>
    /// The button and the field have the same names in both rows, so only the row's name tells them
    /// apart.
    /// </summary>
    private static SceneObject IndexRow(string name, string action) =>
        Row(PrimaryButton("Button", action).Sized(400, 120), TextField("InputField")).Named(name).Grow();
}
