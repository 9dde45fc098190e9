/*
 * Feeds pointer and key events through the input queue and checks which objects are told, in which
 * order and in which frame. Boxes carry a Listener that writes each notice into a list shared by
 * the test, and the expected list is compared after the driver has run its frames. The pointer
 * keeps its place between steps, so whether an enter is expected depends on where the step before
 * left it.
 */
using static Quorble.Tests.Boxes;

namespace Quorble.Tests;

public class PointerTests
{
    [Fact]
    public void NoticesBubbleAndAClickNeedsTheReleaseOverThePressedObject() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        var button = Box("a", 200, 200);
        button.Add<Listener>().Calls = calls;
        // The icon covers the middle of the button but has no handler, so a press there must
        // bubble up to the button.
        Box("icon", 50, 50, parent: button);

        driver.Press(Vector2.Zero);
        // At 80 the pointer has left the icon, which reaches 25, but not the button, which reaches
        // 100: the press and the release still belong to the same handler, and it is a click.
        driver.MoveTo(new Vector2(80, 0));
        driver.Release();
        Assert.Equal(["a enter", "a down", "a up", "a click"], calls);

        calls.Clear();
        driver.Drag(Vector2.Zero, new Vector2(3000, 0));
        // The pressed object gets its release even when the pointer is far away, but no click.
        // There is no new enter, as the pointer was still over the button.
        Assert.Equal(["a down", "a exit", "a up"], calls);

        calls.Clear();
        driver.Press(button);
        // Losing focus ends the press with an up and no click, and the real release that follows
        // must not give a second up.
        GameLoop.SetFocus(false);
        driver.Frames();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
        driver.Release();
        Assert.Equal(["a enter", "a down", "a up", "a exit"], calls);
    });

    [Fact]
    public void AFastSwipeEntersEveryTileAndNothingAfterItsReleaseReachesThatFrame() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        for (var i = 0; i < 5; i++)
            Box($"{i}", 40, 40, x: i * 100).Add<Listener>().Calls = calls;

        // All three events wait for the same frame. The way from 0 to 300 is swept, so the tiles
        // between are entered although no event lands on them. The move after the release is held
        // back for the next frame, which is why tile 4 is missing at first.
        InputQueue.Post(InputEvent.PointerDown(Vector2.Zero));
        InputQueue.Post(InputEvent.PointerUp(new Vector2(300, 0)));
        driver.MoveTo(new Vector2(400, 0));
        Assert.True(Pointer.WentDown && Pointer.WentUp);
        Assert.Equal(["0 enter", "1 enter", "2 enter", "3 enter"], calls.Where(call => call.Contains("enter")));

        driver.Frames();
        Assert.False(Pointer.WentUp);
        Assert.Equal("4 enter", calls[^1]);

        driver.Find("4").Destroy();
        // The pointer stays still while a tile comes under it, and that alone has to send an
        // enter.
        driver.Find("0").AnchoredPosition = new Vector2(400, 0);
        driver.Frames(2);
        Assert.Equal("0 enter", calls[^1]);
    });

    [Fact]
    public void SystemOverlaysTakeInputWhileTheGameIsLockedAndKeepTheBackKey() => Scenario.Run(driver =>
    {
        List<string> calls = [];
        Box("game", 100, 100).Add<Listener>().Calls = calls;
        var alert = Box("alert", 100, 100, x: 300);
        alert.Add<Listener>().Calls = calls;
        alert.Add<SystemOverlay>().BackPressed.AddListener(() => alert.SetActive(false));

        // This locks the game's own objects; the overlay goes on receiving input.
        UiEvents.Enabled = false;
        driver.Tap("game");
        driver.Tap("alert");
        Assert.Equal(["alert enter", "alert down", "alert up", "alert click"], calls);

        // Posts one Escape, runs a frame and tells whether the key reached the game.
        bool GameSeesEscape(bool isRepeat = false)
        {
            InputQueue.Post(InputEvent.KeyDown(Key.Escape, isRepeat: isRepeat));
            driver.Frames();
            return Keyboard.WentDown(Key.Escape);
        }

        Assert.False(GameSeesEscape());
        Assert.False(alert.ActiveSelf);
        // The first press closed the alert. A repeat of that same held key must not leak through
        // to the game now that the alert is gone; only a fresh press does.
        Assert.False(GameSeesEscape(isRepeat: true));
        Assert.True(GameSeesEscape());
    });

    private sealed class Listener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Calls { get; set; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Calls.Add($"{SceneObject} enter");

        public void OnPointerExit(PointerEvent pointer) => Calls.Add($"{SceneObject} exit");

        public void OnPointerDown(PointerEvent pointer) => Calls.Add($"{SceneObject} down");

        public void OnPointerUp(PointerEvent pointer) => Calls.Add($"{SceneObject} up");

        public void OnPointerClick(PointerEvent pointer) => Calls.Add($"{SceneObject} click");
    }
}
