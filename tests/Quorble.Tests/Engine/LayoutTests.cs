/*
 * Checks rows, columns, grids, fitted sizes and scroll areas by the positions and sizes they
 * produce. Setting a property does not lay anything out by itself in these tests; the driver's
 * frames do, so each change is followed by at least one frame before it is measured. The scroll
 * test goes on from one gesture to the next, and each expected offset depends on where the last
 * one came to rest.
 */
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowGrantsNeedsThenPreferencesThenSharesAndRestsUntilSomethingChanges() => Scenario.Run(driver =>
    {
        var row = new SceneObject();
        var layout = row.Add<HorizontalLayout>(l => (l.Spacing, l.Padding) = (10, new Padding(5)));
        var (a, b) = (new SceneObject("a", row), new SceneObject("b", row));
        a.Add<LayoutElement>(e => (e.MinWidth, e.PreferredWidth) = (50, 150));
        var flexible = b.Add<LayoutElement>(e => (e.MinWidth, e.FlexibleWidth) = (30, 1));
        // Counted neither as a child nor for spacing; otherwise the sums below would be 10 or more
        // short.
        new SceneObject("ignored", row).Add<LayoutElement>().IgnoreLayout = true;

        // Padding and spacing take 20 of the width. At 40 the minimums of 50 and 30 hold and
        // overflow the row. At 150 there are 130 to give, and the 50 above the minimums go to a,
        // which prefers 150. At 400 a has its 150, and the flexible b takes the remaining 230.
        foreach (var (width, first, second) in new[] { (40, 50, 30), (150, 100, 30), (400, 150, 230) })
        {
            row.SizeDelta = new Vector2(width, 100);
            driver.Frames();
            Assert.Equal((first, second), (a.Size.X, b.Size.X));
            Assert.Equal(a.WorldRect.Right + 10, b.WorldRect.Left);
        }

        (flexible.FlexibleWidth, layout.ChildAlignment) = (0, Alignment.MiddleCenter);
        a.SetActive(false);
        driver.Frames();
        // With a inactive and no share to grow by, b is alone and sits in the middle of the row.
        Assert.Equal(Vector3.Zero, b.Position);

        // Moving a child by hand is no reason for a new layout, so the position survives the next
        // frames.
        b.LocalPosition = new Vector3(77, 0, 0);
        driver.Frames(2);
        Assert.Equal(77, b.Position.X);
    });

    [Fact]
    public void AFittedColumnGrowsWithItsWrappedTextAndItsGrid() => Scenario.Run(driver =>
    {
        var card = new SceneObject { SizeDelta = new Vector2(320, 0) };
        card.Add<VerticalLayout>().ExpandWidth = true;
        card.Add<SizeFitter>().Vertical = SizeFit.Preferred;
        var text = new SceneObject("text", card).Add<Text>(t => t.Value = "One");
        var grid = new SceneObject("grid", card);
        grid.Add<GridLayout>().Spacing = new Vector2(10);
        var cells = Enumerable.Range(0, 4).Select(_ => new SceneObject("cell", grid)).ToArray();
        driver.Frames();
        // The text is one line of 50. In 320 the grid fits three cells of 100 with gaps of 10, so
        // the fourth starts a second row: 100 + 10 + 100 = 210.
        Assert.Equal(50 + 210, card.Size.Y);
        Assert.Equal(new Vector3(220, 0, 0), cells[2].Position - cells[0].Position);
        Assert.Equal(new Vector3(0, -110, 0), cells[3].Position - cells[0].Position);

        text.Value = "Something somewhere";
        driver.Frames();
        // The longer text wraps to two lines, and the fitted card grows by the 50 they add.
        Assert.Equal(100 + 210, card.Size.Y);
    });

    [Fact]
    public void AScrollAreaFollowsDragWheelBarAndCodeAndComesToRest() => Scenario.Run(driver =>
    {
        var window = Box("window", 400, 400);
        var content = new SceneObject("content", window) { SizeDelta = new Vector2(400, 4400) };
        var track = Box("track", 20, 400, x: 300);
        var bar = track.Add<Scrollbar>(b => (b.Handle, b.AutoHide) = (new SceneObject("handle", track), true));
        var area = window.Add<ScrollArea>(a => (a.Content, a.Horizontal, a.VerticalBar) = (content, false, bar));
        var heard = area.ValueChanged.Record();
        // How far the content's top is above the window's: 0 at the start, at most 4400 - 400 =
        // 4000 at the end, negative when pulled past the start.
        float Scrolled() => content.WorldRect.Top - window.WorldRect.Top;

        area.Enabled = false;
        area.NormalizedPosition = Vector2.UnitY;
        // Setting the position tells listeners even while the area is disabled, and tells them
        // once.
        Assert.Equal([Vector2.UnitY], heard);
        area.Enabled = true;

        driver.Drag(Vector2.Zero, new Vector2(50, -150));
        // Pulling 150 beyond the start moves the content by less than that, and in the second that
        // follows it springs back.
        Assert.InRange(Scrolled(), -100, -1);
        driver.Seconds(1);
        Assert.Equal(Vector2.UnitY, area.NormalizedPosition);

        driver.Wheel(Vector2.Zero, -2);
        driver.Seconds(1);
        Assert.Equal(2 * area.WheelStep, Scrolled(), 0.1);

        driver.Drag(Vector2.Zero, new Vector2(0, 150));
        driver.Seconds(3);
        // Beyond the 150 of the drag itself, the content has to coast at least 100 further after
        // the release.
        Assert.InRange(Scrolled(), 320 + 150 + 100, 2000);
        heard.Clear();
        driver.Frames(5);
        // Once at rest the area must stop reporting, or listeners would be called each frame for
        // nothing.
        Assert.Empty(heard);

        driver.Drag(bar.Handle!.WorldRect.Center, new Vector2(300, -900));
        // The pointer goes far past the end of the track, and the content stops exactly at its
        // limit.
        Assert.Equal(4000, Scrolled(), 0.1);

        content.SizeDelta = new Vector2(400, 300);
        driver.Seconds(2);
        Assert.Equal(0, Scrolled(), 0.1);
        // Content shorter than the window leaves nothing to scroll, so the bar set to AutoHide
        // hides its track.
        Assert.False(track.ActiveSelf);
    });
}
