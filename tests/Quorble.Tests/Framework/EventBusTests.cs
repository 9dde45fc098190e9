/*
 * Pins the calling order and the failures of the shared QV_EventDispatcher, with handlers that
 * append to a common heard list.
 */
namespace Quorble.Tests;

public class EventBusTests
{
    [Fact]
    public void Listeners_are_called_in_order_over_the_live_list() => Scenario.Run(_ =>
    {
        var bus = QV_EventDispatcher.Instance;
        var heard = new List<string>();
        var view = new Listener(heard);
        bus.AddListener("0", view.OnNumber);
        bus.AddListener("0", view.OnNumber);
        bus.AddListener("other", view.OnAnything);
        bus.AddListener("0", () => heard.Add("last"));

        bus.Dispatch(QV_EventType.MusicMuteChange, 1);
        bus.Dispatch("0", 2);
        // One call takes away only one of the two registrations, so 3 is heard once.
        bus.RemoveListener("0", view.OnNumber);
        bus.Dispatch("0", 3);
        Assert.Equal(["n2", "n2", "last", "n3", "last"], heard);

        heard.Clear();
        // The cast to int throws and ends the dispatch before the listener behind it, or heard
        // would hold "last" twice below.
        var failure = Assert.Throws<InvalidOperationException>(() => bus.Dispatch("0", "not a number"));
        Assert.Equal("call method exception: OnNumber", failure.Message);
        bus.RemoveListenerOfObject(view);
        Assert.False(bus.HasListener("other", view.OnAnything));
        bus.Dispatch("0");
        Assert.Equal(["last"], heard);

        heard.Clear();
        // Leave sits at index 0. Its removal moves the "skipped" listener there, and the dispatch
        // goes on at index 1, where "added" now stands.
        void Leave()
        {
            bus.RemoveListener("live", Leave);
            bus.AddListener("live", () => heard.Add("added"));
        }

        bus.AddListener("live", Leave);
        bus.AddListener("live", () => heard.Add("skipped"));
        bus.Dispatch("live");
        Assert.Equal(["added"], heard);

        Assert.Throws<ArgumentException>(() => bus.Dispatch(null!));
        Assert.Throws<InvalidOperationException>(() => new QV_EventDispatcher());
    });

    private sealed class Listener(List<string> heard)
    {
        public void OnNumber(QV_Event evt) => heard.Add("n" + StoredValue.From((int)evt.data!));

        public void OnAnything() => heard.Add("anything");
    }
}
