/*
 * Times a QV_GridView being scrolled one way and back near the end of its list, with 30 items and
 * with 10,000. A setup for each benchmark fills the grid through the shared headless driver, and
 * the cleanup destroys it. Both benchmarks run the same scroll, so only the item count sets them
 * apart.
 */
namespace Quorble.Benchmarks;

/// <summary>A frame of scrolling must cost the same however long the list is, and wherever in it.</summary>
[MemoryDiagnoser]
public class GridViewBenchmarks
{
    private const int FramesEachWay = 30;
    /// <summary>
    /// Also the operations per invoke, so the results read as the cost of one frame.
    /// </summary>
    private const int Frames = 2 * FramesEachWay;

    private QV_GridView _grid = null!;

    [Params(false, true)]
    public bool ByWheel { get; set; }

    [GlobalSetup(Target = nameof(ThirtyItems))]
    public void FillShortList() => Fill(30);

    [GlobalSetup(Target = nameof(TenThousandItems))]
    public void FillLongList() => Fill(10_000);

    [GlobalCleanup]
    public void RemoveList() => _grid.SceneObject.DestroyNow();

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void ThirtyItems() => ScrollThereAndBack();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void TenThousandItems() => ScrollThereAndBack();

    private void Fill(int count)
    {
        var driver = Headless.Driver;
        _grid = new SceneObject().Stretch().Add<QV_GridView>(grid => grid.m_itemSize.Y = 200);
        _grid.Init();
        for (var i = 0; i < count; i++)
            _grid.AddItem("Item");
        driver.Frames();
    }

    private void ScrollThereAndBack()
    {
        var driver = Headless.Driver;

        // Near the end, where a scan from the first item would be longest.
        _grid.ScrollTo(_grid.itemCount - 25);
        _grid.UpdateNow();
        var start = new Vector2(0, -900);
        if (!ByWheel)
            driver.Press(start);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The drag offset rises and falls: 60 at frame 1, 1800 at frame 30 and 0 at frame 60,
            // so the pointer is released where it was pressed.
            if (ByWheel)
                driver.Wheel(start, frame <= FramesEachWay ? -0.3f : 0.3f);
            else
                driver.MoveTo(start + new Vector2(0, 60 * (FramesEachWay - Math.Abs(frame - FramesEachWay))));
        }

        if (!ByWheel)
            driver.Release();
    }
}
