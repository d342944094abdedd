/*
 * Checks playback by pulling samples out of the mixer by hand and comparing them one by one. Tests
 * that hand _mixer to the app hear a source through Pull, and each pull moves playback on by as
 * many frames as it asks for, so consecutive pulls continue one another. The test without a device
 * steps the app instead and looks at IsPlaying.
 */
using Korvastil.Engine.Assets;
using Korvastil.Engine.Audio;

namespace Korvastil.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Four different samples at the mixer's own rate, so a pulled value tells the position in the
    /// clip without resampling. They are powers of two, which keeps halves and sums exact.
    /// </summary>
    private static readonly AudioClip Ramp = new("ramp", [0.125f, 0.25f, 0.5f, 1], 1, AudioMixer.SampleRate);

    private readonly AudioMixer _mixer = new();

    private static AudioSource SourceOf(AudioClip clip)
    {
        var node = new Node();
        node.KeepAcrossScenes();
        return node.Attach(new AudioSource { Clip = clip });
    }

    /// <summary>
    /// The mixer writes its channels interleaved, so the buffer holds frames times channels and one
    /// channel is picked from each chunk.
    /// </summary>
    private float[] Pull(int frames, int channel = 0)
    {
        var samples = new float[frames * AudioMixer.Channels];
        _mixer.Mix(samples);
        return [.. samples.Chunk(AudioMixer.Channels).Select(frame => frame[channel])];
    }

    [Fact]
    public void A_source_starts_on_schedule_pauses_resumes_loops_and_ends()
    {
        using var app = new TestApp(host => host with { Audio = _mixer });
        var source = SourceOf(Ramp);

        // The start lies three frames ahead: two silent ones come in the first pull and the third
        // opens the next. A source that waits for its time already counts as playing.
        source.PlayScheduled(AudioSource.Clock + 3.0 / AudioMixer.SampleRate);
        Assert.Equal([0, 0], Pull(2));
        Assert.True(source.IsPlaying);
        Assert.Equal([0, 0.125f, 0.25f], Pull(3));

        source.Pause();
        Assert.Equal([0], Pull(1));
        source.Loop = true;
        // Playing after a pause goes on at the third sample and, with Loop set, wraps to the
        // first.
        source.Play();
        Assert.Equal([0.5f, 1, 0.125f], Pull(3));

        (source.Loop, source.Volume) = (false, 0.5f);
        // Playing while already playing starts over, so the whole ramp is heard at half volume,
        // followed by silence.
        source.Play();
        Assert.Equal([0.0625f, 0.125f, 0.25f, 0.5f, 0], Pull(5));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sources_are_resampled_summed_and_clipped_and_end_with_their_node()
    {
        using var app = new TestApp(host => host with { Audio = _mixer });
        // At half the rate the right channel's 0 and 0.5 become 0, 0.25, 0.5, 0.5. The mono ramp
        // adds to both channels, and the last sum of 1.5 is clipped to 1.
        var slow = SourceOf(new AudioClip("stereo", [-1, 0, -1, 0.5f], 2, AudioMixer.SampleRate / 2));
        slow.Play();
        SourceOf(Ramp).Play();

        Assert.Equal([0.125f, 0.5f, 1, 1], Pull(4, channel: 1));

        slow.Play();
        slow.Node.Destroy();
        app.Step();
        Assert.Equal([0], Pull(1));
    }

    [Fact]
    public void Without_a_device_a_sound_still_takes_its_time()
    {
        using var app = new TestApp();
        var source = SourceOf(new AudioClip("second", new float[8000], 1, 8000));

        source.Play();
        // The clip has 8000 samples at 8000 a second, so it lasts 60 frames: still playing after
        // 59, over after 61.
        app.Step(59);
        Assert.True(source.IsPlaying);
        app.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 8, "C040")]
    [InlineData(1, 16, "004000C0")]
    [InlineData(1, 24, "0000400000C0")]
    [InlineData(3, 32, "0000003F000000BF")]
    public void Wav_files_are_decoded_and_cut_ones_refused(byte encoding, byte bits, string samples)
    {
        var data = Convert.FromHexString(samples);
        // The "note" chunk is unknown to a sound reader and has an odd length of 1, so a padding
        // byte follows; a reader that skipped just the stated length would miss "fmt ". The RIFF
        // size is left at 0 and must not matter.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8,
            .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, encoding, 0, 1, 0, 0x80, 0xBB, 0, 0, 0, 0, 0, 0, 0, 0, bits, 0,
            .. "data"u8, (byte)data.Length, 0, 0, 0, .. data,
        ];
        // The second file lacks its last byte, so its data chunk promises more than there is.
        var content = ContentFiles.Empty.With("audio/ui/tap.wav", file).With("audio/cut.wav", file[..^1]);
        using var app = new TestApp(host => host with { Audio = _mixer, Content = content });

        SourceOf(AudioClip.Load("ui/tap")).Play();

        Assert.Equal([0.5f, -0.5f, 0], Pull(3));
        Assert.Equal("tap", AudioClip.Load("ui/tap").Name);
        Assert.Throws<ContentException>(() => AudioClip.Load("cut"));
    }
}
