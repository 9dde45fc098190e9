/*
 * Checks WAV decoding and mixing on samples small enough to add up by hand. Pull asks the mixer
 * for samples directly and moves playback on, so the pulls within a test depend on their order.
 */
namespace Quorble.Tests;

public class AudioTests
{
    [Fact]
    public void A_wav_file_is_decoded_to_one_channel()
    {
        var sound = Sound.FromWav("stereo", Wav(22050, channels: 2, 16384, 0, -32768, -32768));
        Assert.Equal(22050, sound.SampleRate);
        // The two channels are averaged: 16384 and 0 become 0.5 and 0, which gives 0.25.
        Assert.Equal([0.25f, -1], sound.Samples.ToArray());
        // Cutting one byte leaves the second sample incomplete, and it is dropped instead of
        // failing the file.
        Assert.Equal(1, Sound.FromWav("cut", Wav(8000, 1, 1, 2).AsSpan()[..^1]).Samples.Length);
        Assert.Throws<InvalidDataException>(() => Sound.FromWav("text", "RIFF....WAVE and no more"u8));
    }

    [Fact]
    public void The_mixer_sums_what_the_sources_play() => Scenario.Run(_ =>
    {
        var ramp = new Sound("ramp", [0.125f, 0.25f, 0.5f, 0.75f], Mixer.SampleRate);
        var source = new SceneObject().Add<AudioSource>();
        source.PlayOneShot(ramp);
        Assert.Equal([0.125f], Pull(1));
        source.PlayOneShot(ramp);
        // The second shot starts as the first reaches its second sample: 0.25 + 0.125 is 0.375,
        // then 0.75. The third sum, 1.25, is clipped to 1.
        Assert.Equal([0.375f, 0.75f, 1, 0.75f, 0], Pull(5));
        Assert.True(Mixer.IsSilent);

        (source.Clip, source.Loop, source.Pitch, source.Volume) = (ramp, true, 2, 0.5f);
        source.Play();
        source.Play();
        // The second Play restarts the clip instead of layering it. Pitch 2 takes every other
        // sample, 0.125 and 0.5, at half volume, and then loops.
        Assert.Equal([0.0625f, 0.25f, 0.0625f], Pull(3));
        source.Pause();
        Assert.True(Mixer.IsSilent);
        Assert.Equal([0], Pull(1));
        source.UnPause();
        source.Mute = true;
        Assert.Equal([0], Pull(1));
        (source.Mute, source.Pitch, source.Volume) = (false, 0.5f, 1);
        // Muting silences the source but does not stop it: the muted sample finished the loop, so
        // this starts at the beginning. Pitch 0.5 interpolates 0.1875 between 0.125 and 0.25.
        Assert.Equal([0.125f, 0.1875f, 0.25f], Pull(3));

        source.SceneObject.DestroyNow();
        Assert.True(Mixer.IsSilent);
    });

    [Fact]
    public void Without_a_device_sounds_end_on_time() => Scenario.Run(driver =>
    {
        Clock.TimeScale = 0;
        var source = new SceneObject().Add<AudioSource>();
        source.PlayOneShot(new Sound("half a second", new float[4000], 8000));
        // 4000 samples at 8000 per second last half a second, or 30 frames. The stopped game clock
        // must not hold them up.
        Assert.InRange(driver.Until(() => !source.IsPlaying), 30, 31);
        Assert.True(Mixer.IsSilent);
    });

    internal static float[] Pull(int count)
    {
        var samples = new float[count];
        Mixer.Mix(samples);
        return samples;
    }

    /// <summary>A 16-bit file with a chunk of odd length before its samples.</summary>
    internal static byte[] Wav(int rate, short channels, params short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0"u8, .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(rate),
        .. "\0\0\0\0\0\0\x10\0LIST\x01\0\0\0x\0data"u8, .. BitConverter.GetBytes(samples.Length * 2),
        .. samples.SelectMany(BitConverter.GetBytes),
    ];
}
