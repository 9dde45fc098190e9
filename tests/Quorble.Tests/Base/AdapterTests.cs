/*
 * Checks which adapter a KaAdapters slot hands out and when the fake ones call back. Each test
 * runs as a lambda inside Scenario.Run, whose driver advances the frames and holds the logged
 * lines. Flags raised through KaDebug choose the fakes, so a test can switch a slot back and forth
 * while it runs.
 */
namespace Quorble.Tests;

public class AdapterTests
{
    [Fact]
    public void ASlotAnswersItsFakeThenWhatIsPluggedThenTheUnavailableAdapter() => Scenario.Run(driver =>
    {
        var slot = KaAdapters.Help;
        Assert.Same(Assert.IsType<HelpUnavailableAdapter>(slot.Adapter), slot.Adapter);
        Assert.Single(driver.Logged, line => line.Message == "Using IHelpAdapter UnavailableAdapter");

        var plugged = new HelpFakeAdapter();
        slot.SetAdapter(plugged);
        // The conversation opens on the fake alone, so after the reset the plugged adapter still
        // counts 1 new message, while the fake, asked again below, counts 0.
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.FakeHelp, 1);
        slot.Adapter.ShowConversation();
        KaDebug.Instance.Reset(DebugConfigKey.FakeHelp);
        Assert.Equal((plugged, 1), (slot.Adapter, slot.Adapter.NewMessageCount()));
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.FakeHelp, 1);
        Assert.Equal(0, slot.Adapter.NewMessageCount());

        // No frame passes after the call, so the refusal must arrive before Purchase returns; a
        // purchase left null fails the pattern.
        IapResultActionParam? purchase = null;
        KaAdapters.Iap.Adapter.Purchase(IapConfigKey.noads, result => purchase = result);
        Assert.True(purchase is { Success: false, ErrorReason: "", IapKeys: [] });
    });

    [Fact]
    public void TheFakesAnswerAfterTheirDelays() => Scenario.Run(driver =>
    {
        KaTaskUtils.Init();
        KaConfig.Init(0, 0);
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.FakeAd, 1);
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.FakeAppleAuth, 1);
        var ads = KaAdapters.Ad.Adapter;
        var answers = new List<(int Frame, bool Success)>();
        void Note(AdResultActionParam result) => answers.Add((Clock.FrameCount, result.RewardEarnSuccess));

        ads.AdShow(AdUnitConfigKey.r_key1, Note, Note);
        KaAdapters.AppleAuth.Adapter.SignIn((success, _) => answers.Add((Clock.FrameCount, success)));
        driver.Seconds(4);

        // At 60 frames a second, 180 is three seconds, which the four driven above cover.
        Assert.Equal([(1, true), (60, true), (180, true)], answers);
        Assert.Equal([KaAdPosition.Bottom, KaAdPosition.None, KaAdPosition.None],
            new[] { AdUnitConfigKey.b_key1, AdUnitConfigKey.s_key1, AdUnitConfigKey.r_admob }
                .Select(ads.AdGetBannerPosition));
    });
}
