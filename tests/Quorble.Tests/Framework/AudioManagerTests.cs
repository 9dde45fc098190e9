/*
 * Checks how sound names become variant paths, and what reaches the mixer as music, effects and
 * mutes combine. The second test follows one run from playback through mute requests, a fade and
 * the sound setting, so each expected level depends on the steps before it. A second run on the
 * same folder then reads back what was stored.
 */
namespace Quorble.Tests;

public class AudioManagerTests
{
    [Theory]
    [InlineData("OnClickCB/2", "OnClickCB/0/2")]
    [InlineData("OnCBToHP/3", "OnCBToHP/0/3")]
    [InlineData("AfterSub1", "WinSub/0/AfterSub1")]
    [InlineData("Progress", "WinSubProgress/0/Progress")]
    [InlineData("WinMainProgress", "WinMainProgress/0/WinMainProgress")]
    [InlineData("OnButtonClick2", "BtnClick/0/OnButtonClick")]
    [InlineData("UseHintWordWrong", "WordWrong/0/WordWrong")]
    [InlineData("winner", "winner")]
    public void Sound_names_map_to_their_variant(string name, string path) =>
        Assert.Equal(path, SoundVariants.Map(name));

    [Fact]
    public void Mute_settings_and_requests_decide_what_is_heard()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            static float Level() => AudioTests.Pull(1)[0];

            // The music sounds at 0.25, being played at half volume, and the sound at 0.125.
            Resources.ReplaceBytes("Audios/tune", AudioTests.Wav(Mixer.SampleRate, 1, 16384));
            Resources.ReplaceBytes("Audios/UseHint/0/UseHint", AudioTests.Wav(Mixer.SampleRate, 1, 4096));
            QV_AudioMgr.PlayMusic("tune", loop: true);
            QV_AudioMgr.PlaySound("missing");
            QV_AudioMgr.PlaySound("UseHint");
            QV_AudioMgr.PlaySound("UseHint");
            // 0.25 for the music plus 0.125 for each of two overlapping effects; the missing clip
            // adds nothing.
            Assert.Equal(0.5f, Level());

            QV_AudioMgr.PlayLongSound("UseHint");
            QV_AudioMgr.SetAudioMute("share", true, pauseSound: true);
            QV_AudioMgr.SetAudioMute("webview", true);
            // Mutes are held per requester, so releasing "share" leaves the output silent while
            // "webview" still holds its own.
            QV_AudioMgr.SetAudioMute("share", false);
            Assert.Equal(0, Level());
            QV_AudioMgr.SetAudioMute("webview", false);
            // 0.25 + 0.125: the music and a single effect are heard again.
            Assert.Equal(0.375f, Level());

            QV_AudioMgr.PlayMusicFadein("UseHint/0/UseHint");
            driver.Seconds(0.25);
            Assert.Equal(0.0625, Level(), 0.01);
            driver.Seconds(0.35);
            // The clip's 0.125 at the music's half volume, with the fade finished after 0.6
            // seconds.
            Assert.Equal(0.0625f, Level());

            var changes = new List<object?>();
            QV_EventDispatcher.Instance.AddListener(QV_EventType.SoundMuteChange, evt => changes.Add(evt.data));
            QV_AudioMgr.StopMusic();
            QV_AudioMgr.soundMute = true;
            // Setting the same value again must not raise a second change event.
            QV_AudioMgr.soundMute = true;
            QV_AudioMgr.PlaySound("UseHint");
            Assert.Equal(0, Level());
            Assert.Equal([true], changes);
        });

        Scenario.Run(folder, _ =>
        {
            Assert.Equal("True", QV_Data.GetString("apprecorder", "sound"));
            Assert.Equal((true, false), (QV_AudioMgr.soundMute, QV_AudioMgr.musicMute));
        });
    }
}
