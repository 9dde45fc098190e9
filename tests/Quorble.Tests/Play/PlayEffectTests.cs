/*
 * Checks the pieces behind the play screen's effects: which daily puzzle a day gets, which click
 * sound a tile plays, the path along which things fly, and the prompt bar's opening and closing.
 * The first three are plain calculations and need no running game; the prompt bar moves over time
 * and so runs in a scenario.
 */
namespace Quorble.Tests;

public class PlayEffectTests
{
    /// <summary>
    /// Past entry 1660 the last thousand repeat: day 1661 gives 661, day 2660 gives 1660, and day
    /// 2661 gives 661 again.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1660, 1660)]
    [InlineData(1661, 661)]
    [InlineData(1662, 662)]
    [InlineData(2660, 1660)]
    [InlineData(2661, 661)]
    public void TheDailyCatalogueComesRoundAgain(int day, int entry) =>
        Assert.Equal(entry, PlayScreen.DailyCatalogueIndex(day));

    /// <summary>
    /// PingPong does not double the sounds at its ends: with five it runs 1 2 3 4 5 4 3 2 1 2.
    /// </summary>
    [Theory]
    [InlineData(PlayScreenBase.AudioMode.Loop, 3, "1231231231")]
    [InlineData(PlayScreenBase.AudioMode.PingPong, 5, "1234543212")]
    [InlineData(PlayScreenBase.AudioMode.PingPong, 2, "1212121212")]
    [InlineData(PlayScreenBase.AudioMode.StayLast, 4, "1234444444")]
    public void TileSoundsFollowTheirMode(PlayScreenBase.AudioMode mode, int count, string sounds) => Assert.Equal(
        sounds,
        string.Concat(Enumerable.Range(0, 10).Select(i => PlayScreenBase.CharClickSoundNumber(mode, count, i))));

    [Fact]
    public void APathPassesThroughItsPointsInEvenSteps()
    {
        var path = new BezierPath();
        path.AddVertex(new Vector2(0, 0));
        path.AddVertex(new Vector2(300, 400));
        path.Update();
        Assert.Equal(500, path.length, 0.01);
        Assert.Equal(1f / 200, BezierPath.GetCurveT(path.curves[0], 0.001f));
        // A distance beyond the curve's 500 units gives 0, not 1.
        Assert.Equal(0, BezierPath.GetCurveT(path.curves[0], 501));

        path.AddVertex(new Vector2(600, 0));
        path.Update();
        Assert.Equal(400, path.curves[0].c1.Y, 0.01);
        List<Vector2>[] track = [[], []];
        path.CalculateTrack(track, 50, equidist: true);
        Vector2[] points = [.. track[0], .. track[1]];
        Assert.Equal((int)(path.length / 50), points.Length);
        Assert.All(points.Zip(points[1..], Vector2.Distance), step => Assert.InRange(step, 42, 58));
        Assert.InRange(Vector2.Distance(track[1][0], new Vector2(300, 400)), 0, 50);

        path.RemoveVertexAll();
        Assert.Equal((0, 0f), (path.curveCount, path.length));
    }

    [Fact]
    public void APromptComesBackToRestHoweverItIsClosed() => Scenario.Run(driver =>
    {
        var holder = new SceneObject("Bar") { LocalPosition = new Vector3(10, 20, 0) };
        var bar = holder.Add<PromptBar>();
        bar.CloseNow();
        Assert.True(holder.ActiveSelf);

        bar.Open();
        Assert.Equal((70f, 0f), (holder.LocalPosition.Y, holder.GetCanvasGroup().Alpha));
        driver.Frames(4);
        bar.CloseNow();
        // Reopened in mid-movement, the bar must still settle at 20, not at the height where it
        // was interrupted.
        bar.Open();
        driver.Seconds(1);
        Assert.Equal((20f, 1f), (holder.LocalPosition.Y, holder.GetCanvasGroup().Alpha));

        bar.Close();
        driver.Frames(4);
        bar.CloseNow();
        bar.m_AutoClose = true;
        bar.Open();
        // Until returns frames, and sixty of them make a second.
        Assert.InRange(driver.Until(() => !holder.ActiveSelf) / 60.0, 0.74, 0.85);
        Assert.Equal(new Vector3(10, 20, 0), holder.LocalPosition);
    });
}
