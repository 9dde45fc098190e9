/*
 * Drives a QV_GridView through scripted frames and checks which items have views, where those
 * views stand and which events come out. Each test builds its grid with the Grid helper, which
 * applies defaults, then the test's own settings, then Init, then the items, and runs a frame so
 * that the views exist. World coordinates have their origin mid-window, so the 1000-high viewport
 * runs from 500 down to -500. The usual row pitch is 200 + 20 = 220, and most expected numbers
 * here follow from it.
 */
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class GridViewTests
{
    [Fact]
    public void TenThousandItemsScrollWithAScreenfulOfViewsAndADragDoesNotClick() => Scenario.Run(driver =>
    {
        var grid = Grid(driver, 10_000);
        var clicks = grid.onItemPointerClick.Record();
        // Items start every 220, so item 4 begins at 880, inside the 1000-high window, and item 5
        // at 1100, outside it.
        Assert.Equal([0, 1, 2, 3, 4], grid.inViewItemIndices);

        driver.Drag(grid.GetItem(3).viewObject!.WorldRect.Center, new Vector2(0, 400), frames: 4);
        // The list coasts on after the drag, so the window is checked in every frame of the
        // movement and not just where it stops.
        for (var i = 0; i < 90; i++)
        {
            driver.Frames();
            AssertViewsFillTheWindow(grid);
        }

        Assert.InRange(grid.inViewItemIndices[0], 8, 100);
        Assert.Empty(clicks);

        grid.ScrollTo(7000);
        driver.Frames();
        // The item stops one spacing below the top edge: 500 - 20 = 480.
        Assert.Equal(500 - 20, grid.GetItem(7000).viewObject!.WorldRect.Top, 0.5);
        driver.Wheel(Vector2.Zero, -3);
        driver.Seconds(1);
        AssertViewsFillTheWindow(grid);
        // Item 7003 began at 480 - 660 = -180, so the wheel must have moved the list by 580 to 780
        // for this point to lie on it. The right-button tap on the same spot must add no click,
        // which the single recorded entry proves.
        driver.Tap(new Vector2(0, 400));
        driver.Tap(new Vector2(0, 400), PointerButton.Right);
        Assert.Equal("{itemIndex:7003, caption:7003, interactable:True}", Assert.Single(clicks).ToString());

        // The first 30 frames let the movement and the taps settle. After that, an idle grid may
        // not allocate a single byte on this thread, so a closure or enumerator created per frame
        // would fail here.
        driver.Frames(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        driver.Frames(30);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // An index past the end lands on the last item, 9999, whose lower edge then meets the
        // window's lower edge at -500.
        grid.ScrollTo(99_999);
        driver.Frames();
        Assert.Equal(-500, grid.GetItem(9999).viewObject!.WorldRect.Bottom, 0.5);
    });

    /// <summary>
    /// The data are items per row, items per column, then the column and row expected for item 50;
    /// zero leaves that direction open. With three per row, 50 = 16 * 3 + 2 gives column 2, row 16,
    /// and with three per column the two swap.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50, 0)]
    [InlineData(3, 0, 2, 16)]
    [InlineData(0, 3, 16, 2)]
    [InlineData(1, 0, 0, 50)]
    public void EveryLayoutKeepsItsViewsInPlaceUpToTheEnd(int perRow, int perColumn, int column, int row) =>
        Scenario.Run(driver =>
        {
            var grid = Grid(driver, 60, g =>
                (g.m_layoutHorizontal, g.m_layoutVertical, g.m_padding) = (perRow, perColumn, new(90)));
            Assert.Equal([column, row], grid.ItemLayoutIndexOf(50));
            // Sixty items end at index 59, so 60 is the first index without a place and yields -1
            // for both parts.
            Assert.Equal([-1, -1], grid.ItemLayoutIndexOf(60));

            var content = driver.Find("Content");
            foreach (var target in new[] { 0, 31, 59 })
            {
                grid.ScrollTo(target);
                driver.Frames(2);
                var item = grid.GetItem(target);
                var place = item.viewObject!.WorldRect;
                Assert.True(place.Overlaps(grid.SceneObject.WorldRect));
                // Layouts open to the right are measured from the content's left edge, with a
                // pitch of 1080 + 20 = 1100; the others from its top, with 220. Both start after
                // the padding of 90.
                if (perRow == 0)
                    Assert.Equal(90 + item.colIndex * 1100, place.Left - content.WorldRect.Left, 0.1);
                else
                    Assert.Equal(90 + item.rowIndex * 220, content.WorldRect.Top - place.Top, 0.1);
            }
        });

    [Fact]
    public void AGridKeepsARowThatWidePaddingStillShows() => Scenario.Run(driver =>
    {
        var grid = Grid(driver, 60, g => (g.m_layoutHorizontal, g.m_padding) = (2, new Padding(90)));
        grid.ScrollTo(2);
        driver.Frames();
        // Rows start at 90 + 220 * n. Row 0 ends at 290 and row 5 begins at 1190, so both show
        // just while the scroll lies between 190 and 290. Twelve items, rows 0 to 5, therefore
        // prove that row 0 was not dropped too early.
        Assert.Equal(Enumerable.Range(0, 12), grid.inViewItemIndices);
    });

    [Fact]
    public void ViewsAndMeasuredHeightsStayWithTheirItemsWhenTheCollectionChanges() => Scenario.Run(driver =>
    {
        var grid = Grid(driver, 0, g => (g.m_itemTemplate, g.m_UseMeasuredItemSize) = (ProbeTemplate, true));
        // With the spacing of 20, these heights put the items at 0, 500, 1000 and 1120. The values
        // are passed on as boxed floats, which ProbeView.MeasureSize relies on.
        var items = new[] { 480f, 480, 100, 900 }.Select(height => grid.AddItem("x", args: height)).ToArray();
        driver.Frames();

        // The third item begins exactly at the far edge.
        Assert.Equal([0, 1, 2], grid.inViewItemIndices);
        var kept = items[1].viewObject!;
        var released = grid.onItemRemoveFromView.Record();
        // The new item takes 80 + 20, so items[1] moves from 500 to 600 and must keep the very
        // same view and its measured height. items[2] moves to 1100 and leaves the window.
        grid.AddItem(0, "new", args: 80f);
        driver.Frames();
        Assert.Same(kept, items[1].viewObject);
        Assert.Equal(("Probe_x", 500 - 600, 480), (kept.Name, kept.WorldRect.Top, kept.Size.Y));

        grid.RemoveItem(items[0]);
        grid.ScrollTo(items[1]);
        driver.Frames();
        Assert.Equal(500, kept.WorldRect.Top, 0.1);
        // Intersect keeps the order of release and drops the inserted item, which is not in the
        // array: items[2] was pushed out by the insertion, then items[0] went with its removal.
        Assert.Equal([items[2], items[0]], released.Intersect(items));
        // A removed item reports index -1, and removing it a second time throws.
        Assert.Equal((-1, 1), (items[0].itemIndex, items[1].itemIndex));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.RemoveItem(items[0]));
    });

    [Fact]
    public void SelectionFollowsPressesAndItems() => Scenario.Run(driver =>
    {
        var grid = Grid(driver, 12);
        var changes = grid.onSelectChanged.Record();
        // Looks the view up at the moment of the tap, so an index must be inside the window when
        // its turn comes.
        void Tap(params int[] indices) => Array.ForEach(indices, index => driver.Tap(grid.GetItem(index).viewObject!));

        Tap(1, 1, 3);
        // The second tap on item 1 reports nothing, because in single selection it is already the
        // selected one.
        Assert.Equal([1, 3], changes);
        Assert.Equal(Color.FromBytes(244, 231, 180), grid.selectedItem.viewObject!.Get<Image>()!.Color);

        // Item 3 is still selected, so adding 7 and 2 gives 2, 3, 7, and the tap on 3 switches it
        // off again. From here the selection sticks to items and not to numbers: inserting at 5
        // turns 7 into 8, and removing item 2 turns it back into 7.
        grid.allowMultipleSelection = true;
        grid.SelectItem(7);
        Tap(2, 3);
        grid.AddItem("appended");
        Assert.Equal([2, 7], grid.selectedIndices);
        grid.AddItem(5, "inserted");
        Assert.Equal([2, 8], grid.selectedIndices);
        grid.RemoveItem(2);
        Assert.Equal([7], grid.selectedIndices);

        var locked = grid.AddItem(0, "locked", interactable: false);
        driver.Frames();
        // The locked item pushed the selection from 7 to 8 and ignores its own tap, so 1, 2 and 8
        // are selected now.
        Tap(0, 1, 2);
        changes.Clear();
        // Leaving multiple selection keeps the lowest index, 1. Items 2 and 8 drop out, and two
        // changes are reported, both with the value 1.
        grid.allowMultipleSelection = false;
        Assert.Equal([1, 1], changes);
        Assert.Equal([1], grid.selectedIndices);

        // The caption reaches the visible text at once, with no frame in between.
        locked.caption = "renamed";
        Assert.Equal("renamed", locked.viewObject!.GetInChildren<Text>()!.Value);
        Assert.Equal(0.5f, grid.ItemToView(locked)!.alpha);
    });

    [Fact]
    public void ItemsEnterInOrderAndLeaveInReverse() => Scenario.Run(driver =>
    {
        var grid = Grid(driver, 9, g => (g.m_itemTemplate, g.autoItemEnterAnim) = (ProbeTemplate, true));
        var faces = Scenes.FindComponents<ProbeView>().ConvertAll(view => view.GetAnimObject()!.Get<CanvasGroup>()!);
        Assert.All(faces, face => Assert.Equal(0, face.Alpha));

        driver.Seconds(0.2);
        // Pairs each face with its successor: an earlier item must be strictly further into its
        // fade than the next one.
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.True(pair.First.Alpha > pair.Second.Alpha));

        driver.Seconds(0.5);
        grid.PlayItemsExitAnim();
        driver.Seconds(0.15);
        // On the way out the last item leads, so the first is still the more opaque one.
        Assert.True(faces[0].Alpha > faces[^1].Alpha);
        driver.Seconds(0.5);
        Assert.All(faces, face => Assert.Equal((0, 100), (face.Alpha, face.SceneObject.LocalPosition.Y)));
        Assert.False(grid.SceneObject.Get<ScrollArea>()!.Enabled);
    });

    /// <summary>
    /// Builds a new template on each read. The view sits on the root, and the box is a child of it.
    /// </summary>
    private static Template ProbeTemplate => new("Probe", () =>
    {
        var item = new SceneObject();
        Box("face", 100, 100, parent: item);
        return item.Add<ProbeView>().SceneObject;
    });

    /// <summary>A viewport 1000 high, with items 200 high and 20 apart.</summary>
    private static QV_GridView Grid(Driver driver, int count, Action<QV_GridView>? configure = null)
    {
        var grid = new SceneObject { SizeDelta = new Vector2(1080, 1000) }.Add<QV_GridView>();
        (grid.m_itemSize.Y, grid.m_spacing, grid.autoItemEnterAnim) = (200, new Vector2(20), false);
        // Runs after the defaults, so a test can override them, and before Init, so the grid is
        // set up with the final values.
        configure?.Invoke(grid);
        grid.Init();
        for (var i = 0; i < count; i++)
            grid.AddItem($"{i}");
        driver.Frames();
        return grid;
    }

    private static void AssertViewsFillTheWindow(QV_GridView grid)
    {
        var views = Scenes.FindComponents<QV_GridItemViewDflt>();
        // An item shows while its start lies within a span of 1000 + 200, and 1200 / 220 = 5.45,
        // so 5 or 6 views are needed wherever the list stands.
        Assert.InRange(views.Count, 5, 6);
        Assert.Equal(grid.inViewItemIndices, views.Select(view => view.data!.itemIndex));
        // At most one spacing may be bare at either edge: 500 - 20 = 480, less half a unit of
        // tolerance.
        Assert.True(views[0].SceneObject.WorldRect.Top >= 479.5f && views[^1].SceneObject.WorldRect.Bottom <= -479.5f);
    }

    private sealed class ProbeView : QV_GridView.QV_GridItemViewBase
    {
        /// <summary>
        /// The cast unboxes, so args must hold a float; an int or null would throw.
        /// </summary>
        public override Vector2 MeasureSize(QV_GridView.GridItem item) => new(0, (float)item.args!);
    }
}
