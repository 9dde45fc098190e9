/*
 * Exercises the music control of AudioUtils through the first AudioSource in its scene object.
 * Mutes are held per named reason, and two scenarios on one folder show which reason outlasts a
 * restart. Fades are sampled at chosen moments of the driver's clock.
 */
using Tamberlo.Utils;

namespace Quorble.Tests;

public class AudioUtilsTests
{
    private static AudioSource Music => Scenes.Find("Tamberlo.Utils.AudioUtils")!.GetAll<AudioSource>()[0];

    [Fact]
    public void MusicIsSilentWhileAnyoneAsksAndOnlyThePlayersWishIsStored()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            AudioUtils.SetMusicMute(true, "ad");
            AudioUtils.SetMusicMute(true, "share");
            AudioUtils.SetMusicMute(false, "ad");
            // `share` still holds the mute after `ad` has let go; neither of the two creates the
            // audio file.
            Assert.True(Music.Mute);
            AudioUtils.SetMusicMute(false, "share");
            Assert.False(Music.Mute);
            Assert.False(Storage.Data.FileExists("ka_audio_data"));
            AudioUtils.SetMusicMute(true, "game");
        });
        Scenario.Run(folder, driver =>
        {
            // The `game` mute was stored by the run before, so releasing `ad` leaves the music
            // silent.
            AudioUtils.SetMusicMute(false, "ad");
            Assert.True(Music.Mute);
        });
    }

    [Fact]
    public void AFadeTakesTheOldMusicOutAndTheNewOneIn() => Scenario.Run(driver =>
    {
        AudioUtils.SetMusicVolume(0.8f);
        AudioUtils.PlayMusicFadein("WinSub/0/AfterSub", loop: true, 0);
        var first = Music.Clip;
        Assert.Equal((0.8f, true), (Music.Volume, Music.IsPlaying));

        AudioUtils.PlayMusicFadein("WinMain/0/AfterMain", loop: true, 1);
        driver.Seconds(0.5);
        Assert.Same(first, Music.Clip);
        // The one-second fade-out comes first, then the fade-in: 0.8 × 0.5 = 0.4 here, and 0.8 ×
        // 0.25 = 0.2 at 1.25 seconds.
        Assert.Equal(0.4f, Music.Volume, 0.03f);
        driver.Seconds(0.75);
        Assert.NotSame(first, Music.Clip);
        Assert.Equal(0.2f, Music.Volume, 0.03f);

        AudioUtils.StopMusic();
        AudioUtils.PlaySound("missing");
        driver.Frames();
        Assert.Equal((0.8f, false), (Music.Volume, Music.IsPlaying));
    });
}
