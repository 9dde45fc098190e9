/*
 * Plays through the home screen, the pack and level lists and the thumbnails that depict levels.
 * The tests start the game at a chosen top level, the first one not yet solved, and derive the
 * expected titles, counts and lock states from it. Items reads a list's entries without touching
 * the screen, while Choose scrolls to one and taps it as a player would. Much of the arithmetic
 * rests on the third pack, Orchard, starting at level 21 and holding 20 levels.
 */
namespace Quorble.Tests;

public class HomeAndListTests
{
    /// <summary>
    /// The fill is the solved share of the current pack. Level 6 means 5 of 10 solved, so 0.5;
    /// level 21 opens Orchard with 0 of 20; level 22 means 1 of 20, so 0.05. The daily button is
    /// still missing at 21 and present at 22.
    /// </summary>
    [Theory]
    [InlineData(6, 0.5f, "Seedling - 6", false)]
    [InlineData(21, 0, "Orchard - 1", false)]
    [InlineData(22, 0.05f, "Orchard - 2", true)]
    public void Home_shows_the_progress_through_the_pack(int topLevel, float fill, string title, bool hasDaily) =>
        Scenario.Run(driver =>
        {
            driver.StartGame(topLevel, hints: 12);
            var home = driver.WaitForView<HomeScreen>();

            Assert.Equal((title, "12"), (home.progressText!.Value, home.HintCount!.Value));
            Assert.Equal(fill, home.progressBar.FillAmount, 0.001f);
            Assert.Equal(fill > 0, home.Point2.ActiveInHierarchy);
            // Half a turn puts the point at the bottom of the ring, where y is close to minus the
            // radius. At the other fills it must not be there.
            Assert.Equal(fill == 0.5f, home.Point2.LocalPosition.Y < 1 - home.m_CircleRadius);
            Assert.Equal(hasDaily, home.btnDaily.ActiveInHierarchy);
        });

    [Fact]
    public void Home_follows_hints_and_restored_levels_and_offers_one_daily_puzzle_a_day() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 6, hints: 1);
        var home = driver.WaitForView<HomeScreen>();
        BuyHelper.IncreaseHint(2, 101, "", 0, true);
        // Level 31 is the eleventh of Orchard, as 31 - 20 = 11, and 1 + 2 hints make 3. No frame
        // runs before the check, so the labels must be updated within these calls.
        GameApp.player.localRecoder.Level = 31;
        QV_ViewManager.main.Dispatch("redeemDlgClosed");
        Assert.Equal(("3", "Orchard - 11"), (home.HintCount!.Value, home.progressText!.Value));

        var daily = home.btnDaily.Get<ThemedButton>()!;
        var next = home.btnDaily.Find("DailyNext")!;
        Assert.Equal((Icons.Calendar, false), (daily.Icon.Sprite, next.ActiveSelf));
        GameApp.player.SaveDailyTopFinishedLevel(GameApp.levelMgr.CurrentDailyLevel);
        // The daily button looks at its state once a second, so a little more than that must pass
        // before the change shows.
        driver.Seconds(1.2);
        Assert.Equal((Icons.Check, "Next in 12 h 0 min"), (daily.Icon.Sprite, next.Get<Text>()!.Value));
        Assert.Empty(driver.BadTexts());

        // Looking each second, the done button makes nothing new while the minute stays the same.
        driver.Frames(150);
        // The frames before this reading let one-time allocations happen first. The counter covers
        // this thread alone and never falls, so an equal value afterwards means that 150 frames
        // allocated nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        driver.Frames(150);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        driver.TapButton("btn_DailyLevel");
        driver.WaitForView<DailyFailedDialog>();
        // Tapping the finished puzzle only explains the wait; the mode must not have switched to
        // Daily on the way.
        Assert.Equal(GameMode.Normal, GameApp.Mode);
        driver.Back();
        driver.WaitForView<HomeScreen>();

        driver.Back();
        driver.Frames();
        Assert.Equal((true, false), (driver.Host.MinimizeRequested, driver.Host.QuitRequested));
        // A day away brings the next puzzle, so the calendar returns, the countdown hides and the
        // same button now starts a game.
        driver.LeaveFor(TimeSpan.FromDays(1));
        driver.Seconds(1.2);
        Assert.Equal((Icons.Calendar, false), (daily.Icon.Sprite, next.ActiveSelf));
        driver.TapButton("btn_DailyLevel");
        driver.WaitForView<PlayScreen>();
        Assert.Equal(GameMode.Daily, GameApp.Mode);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lists_lead_to_open_levels_only_and_back_home(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            driver.StartGame(topLevel: 24, hints: 5);
            driver.TapButton("btn_MainLevel");
            var packs = driver.WaitForView<MainLevelScreen>();
            // With top level 24, levels 21 to 23 are solved, hence 3/20 in the pack at index 2.
            // The pack before it is complete and the one after it locked.
            Assert.Equal(
                ["Complete 10/10", "Current 3/20", "Locked 0/20"],
                Items(packs).Skip(1).Take(3).Select(item => (PackItemView.Args)item.args!)
                    .Select(args => $"{args.progressState} {args.progress}"));
            Assert.Equal("4 × 4  ·  20 levels", packs.m_GridView.GetItem(2).desc);
            Choose(driver, packs, 3);
            // The list has one more entry after its packs, and this index is that entry. Like the
            // locked pack above, it must leave the player where he is.
            Choose(driver, packs, GameApp.levelMgr.packCount);
            Assert.Same(packs, driver.WaitForView<MainLevelScreen>());

            Choose(driver, packs, 2);
            var levels = driver.WaitForView<SubLevelScreen>();
            // Index 4 is level 25, one beyond the top level and therefore locked; index 3, chosen
            // below, is level 24.
            Choose(driver, levels, 4);
            Assert.Same(levels, driver.WaitForView<SubLevelScreen>());
            // A mode left over from a daily puzzle: choosing a level from the list has to set it
            // back to Normal.
            GameApp.Mode = GameMode.Daily;
            Choose(driver, levels, 3);
            driver.WaitForView<PlayScreen>();
            Assert.Equal((24, GameMode.Normal), (GameApp.player.SelectedLevel, GameApp.Mode));

            driver.TapButton("btn_Hint");
            driver.TapButton("btn_Back");
            levels = driver.WaitForView<SubLevelScreen>();
            // The entries are levels 23, 24 and 25. The hint taken in 24 is noted there although
            // the level was left unsolved.
            Assert.Equal(
                ["Solved", "Unsolved   1 hint", "Unsolved"], Items(levels).Skip(2).Take(3).Select(item => item.desc));
            driver.Back();
            driver.WaitForView<MainLevelScreen>();
            driver.Back();
            driver.WaitForView<HomeScreen>();
            Assert.Empty(driver.BadTexts());
            Assert.DoesNotContain(driver.Logged, entry => entry.Level == LogLevel.Error);
        });

    [Fact]
    public void A_finished_game_has_a_full_ring_and_everything_complete() => Scenario.Run(driver =>
    {
        var levelCount = JsonNode.Parse(Resources.LoadText("Data/levels")!).Keys.Count();
        // One past the last level means that all are solved. The count comes from the packaged
        // data, so the test follows when levels are added.
        driver.StartGame(topLevel: levelCount + 1);
        Assert.Equal(1, driver.WaitForView<HomeScreen>().progressBar.FillAmount);

        driver.TapButton("btn_MainLevel");
        var packs = driver.WaitForView<MainLevelScreen>();
        // The last entry is left out because it is not a pack and its args carry no progress to
        // check.
        Assert.All(
            Items(packs).SkipLast(1),
            item => Assert.Equal(ProgressState.Complete, ((PackItemView.Args)item.args!).progressState));
        Choose(driver, packs, GameApp.levelMgr.packCount - 1);
        Assert.All(Items(driver.WaitForView<SubLevelScreen>()), item => Assert.Equal("Solved", item.desc));
    });

    [Fact]
    public void A_thumbnail_is_centred_on_its_letters_and_shows_only_them() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        var creator = LevelThumbnailCreater.instance;
        Assert.Empty(creator.m_BlockContainer.Children);
        Assert.Equal(0, creator.camTexture!.GetPixel(0, creator.camTexture.Height - 1).A);

        var mesh = new MeshBuilder();
        foreach (var type in (CharArrayType[])[CharArrayType.Square, CharArrayType.Honeycomb])
        {
            // The same mesh is filled twice, so the exact counts below also show that the earlier
            // content is cleared.
            creator.PopulateGraphicMesh(mesh, new LevelInfo { mapSize = 3, queue = "AWXZBC###", arrayType = type });

            // Nine cells give nine quads of 4 vertices and 6 indices: 36 and 54. The six letters
            // take the first 24 vertices, and the three # cells the other 12.
            Assert.Equal((36, 54), (mesh.Vertices.Count, mesh.Indices.Count));
            Vector2[] corners = [.. mesh.Vertices.Take(24).Select(vertex => vertex.Position)];
            // The smallest and largest corner add up to zero only if the box around the letters is
            // centred on the origin; the empty cells are left out of it.
            Assert.Equal(0, (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)).Length(), 0.01f);
            // Vertex 6 is corner 2 of the second quad, the W. Counted from A as 0, W is 22 = 2 × 8
            // + 6, and (7, 2) / 8 is a corner of column 6 in row 2 of an eight by eight grid.
            Assert.Equal(new Vector2(7, 2) / 8, mesh.Vertices[6].Uv);
            Assert.All(mesh.Vertices.Skip(24), vertex => Assert.Equal(Vector2.Zero, vertex.Uv));
        }

        // No level empties the mesh instead of leaving the previous thumbnail in it.
        creator.PopulateGraphicMesh(mesh, null);
        Assert.Empty(mesh.Vertices);
    });

    private static IEnumerable<QV_GridView.GridItem> Items(SelectionScreen list) =>
        Enumerable.Range(0, list.m_GridView.itemCount).Select(list.m_GridView.GetItem);

    private static void Choose(Driver driver, SelectionScreen list, int index)
    {
        // The tap needs the entry's viewObject and a place on the screen, so the list scrolls
        // there first and gets time to come to rest.
        list.m_GridView.ScrollTo(index);
        driver.Seconds(0.7);
        Assert.Empty(driver.BadTexts());
        driver.Tap(list.m_GridView.GetItem(index).viewObject!);
        driver.Frames(2);
    }
}
