/*
 * Turns the pages of carousels by pointer and by call, and records their events. Slides builds a
 * carousel with three pages, each as wide as its 400-wide window, so a settled page is centred at
 * x = 0.
 */
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class SlideViewTests
{
    [Fact]
    public void ASwipeOrATapTurnsOnePage() => Scenario.Run(driver =>
    {
        var slides = Slides<SlideView2>(driver);
        var (changing, settled) = (slides.onValueChange.Record(), slides.onValueChanged.Record());
        var closeness = slides.OnValueChangedEveryFrame.Record();

        // From, to, and the page that results: a swipe, a tap at the threshold, taps past the end, a long drag.
        (int, int, int)[] gestures =
            [(-50, -81, 1), (-50, -80, 0), (-9, -9, 0), (9, 9, 1), (9, 9, 2), (9, 9, 2), (-190, 610, 1)];
        foreach (var (from, to, page) in gestures)
        {
            driver.Drag(new Vector2(from, 0), new Vector2(to, 0));
            driver.Seconds(1);
            Assert.Equal(page, slides.currIndex);
            Assert.Equal(0, driver.Find($"ItemView_{page}").WorldRect.Center.X, 0.01);
        }

        // The long drag from page 2 passes 1 and 0 and comes back to 1, which gives the last three
        // entries. It settles once, so the list below ends in a single 1, and taps beyond either
        // end add nothing to either list.
        Assert.Equal([1, 0, 1, 2, 1, 0, 1], changing);
        Assert.Equal([1, 0, 1, 2, 1], settled);
        Assert.Equal(1, closeness[^1]);
        // The value falls close to 0 between two pages and is 1 once a page is in place.
        Assert.InRange(closeness.Min(), 0, 0.2f);
        Assert.Same(slides.currItem, driver.Find("ItemView_1").Get<NavigatorView>()!.data);
    });

    [Fact]
    public void APressHoldsEveryCarouselButDoesNotOutliveItsOwn() => Scenario.Run(driver =>
    {
        var (below, above) = (Slides<SlideView>(driver), Slides<SlideView>(driver));
        var settled = below.onValueChanged.Record();
        driver.Press(Vector2.Zero);
        // The press lands on the carousel above, yet the one below must also wait with its page
        // change.
        below.DoPageChange(5);
        driver.Seconds(2);
        Assert.Empty(settled);

        // Destroying the pressed carousel ends the hold although the pointer was never released.
        // The request for page 5 then settles on 2, the last of three.
        above.SceneObject.Destroy();
        driver.Seconds(2);
        Assert.Equal([2], settled);
    });

    private static T Slides<T>(Driver driver) where T : SlideViewBase, new()
    {
        var slides = new SceneObject { SizeDelta = new Vector2(400, 300) }.Add<T>();
        // Template and items must be in place before CreateItems builds the pages from them.
        slides.m_TemplateItem = new Template("Page", () => Box("", 400, 100).Add<NavigatorView2>().SceneObject);
        slides.items.AddRange([new("0"), new("1"), new("2")]);
        slides.CreateItems();
        driver.Frames();
        return slides;
    }
}
