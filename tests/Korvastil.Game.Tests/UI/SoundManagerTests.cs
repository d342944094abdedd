/*
 * Checks the sound manager by listening to its output: the app runs with a real mixer, and
 * HeardAfter steps both and returns the level then heard. The clips hold steady levels, so the sum
 * tells which sounds are playing and how loudly. The constructor sets up three sounds and a pool
 * of two sources, and xUnit runs it anew for each test case.
 */
using Korvastil.Engine.Audio;
using Korvastil.Engine.Tests;
using Korvastil.Engine.Text.Localization;
using Korvastil.Game.UI.Audio;

namespace Korvastil.Game.Tests.UI;

public sealed class SoundManagerTests : IDisposable
{
    private readonly AudioMixer _mixer = new();
    private readonly TestApp _app;
    private readonly SoundManager _sounds;

    public SoundManagerTests()
    {
        _app = new TestApp(host => host with { Audio = _mixer });
        Sound[] entries =
        [
            new() { Id = (SoundId)1, DefaultClip = Level("theme", 0.5f), GroupId = Sound.Group.music, RelativeVolume = 0.5f },
            new() { Id = (SoundId)2, DefaultClip = Level("bell", 0.1f), Delay = 0.2f },
            new() { Id = (SoundId)3, DefaultClip = Level("hello", 0.2f), Localized = [new(Languages.All[1].Name)] },
        ];
        _sounds = new SoundManager { MaxSources = 2, DefaultSounds = new Sounds { Entries = entries } };
        Scene.Active.Add(new Node().With(_sounds));
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Sounds_start_after_their_delay_at_their_groups_volume_and_end()
    {
        _sounds.Play("theme", loop: true);
        // The delay of the call adds to the sound's own, 0.2 + 0.2 = 0.4 s. At 0.3 s the theme is
        // heard alone, at 0.5 s the bell adds its 0.1.
        _sounds.Play((SoundId)2, delay: 0.2f);
        Assert.Equal(0.25f, HeardAfter(0.3), 3);
        Assert.Equal(0.35f, HeardAfter(0.2), 3);

        Assert.False(_sounds.ToggleVolume(Sound.Group.music));
        Assert.Equal(0.1f, HeardAfter(0.1), 3);
        // The volume is reported as 1, not 2. Two seconds later the bell, 1 s long and not looped,
        // has ended, and the theme sounds at its clip's full level.
        _sounds.SetVolume(Sound.Group.music, 2);
        Assert.Equal((0.5f, 1f), (HeardAfter(2), _sounds.GetVolume(Sound.Group.music)));
        Assert.Equal((true, false), (_sounds.IsPlaying("theme"), _sounds.IsPlaying("bell")));
    }

    [Fact]
    public void A_paused_sound_fades_keeps_its_source_and_resumes_at_full_volume()
    {
        _sounds.Play("theme", loop: true);
        _sounds.PauseGroup(Sound.Group.music, duration: 0.4f);
        Assert.InRange(HeardAfter(0.1), 0.01f, 0.24f);
        // Both calls come while the theme is fading into its pause: PlayUnique must not start a
        // second copy, and StopAll must spare the paused one. Otherwise the silence or the later
        // resume would fail.
        _sounds.PlayUnique("theme");
        _sounds.StopAll(keepPaused: true);
        Assert.Equal(0, HeardAfter(0.5));

        _sounds.ResumeGroup(Sound.Group.music);
        Assert.Equal(0.25f, HeardAfter(0.1), 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.2f, true)]
    [InlineData(0.2f, false)]
    public void A_source_that_is_both_paused_and_stopped_is_free_again(float fade, bool pausedFirst)
    {
        _sounds.Play("theme", loop: true);
        if (pausedFirst)
            _sounds.PauseGroup(Sound.Group.music);
        _sounds.Stop("theme", fade);
        if (!pausedFirst)
            _sounds.PauseGroup(Sound.Group.music);

        Assert.Equal(0, HeardAfter(0.3));
        Assert.False(_sounds.IsPlaying("theme"));
        // With addSource off, a result has to be a source that the pool already holds, so this
        // shows that the theme's source was given back.
        Assert.NotNull(_sounds.GetSource(addSource: false));
    }

    [Fact]
    public void A_full_pool_or_a_missing_clip_is_reported_and_plays_nothing()
    {
        for (var i = 0; i < 3; i++)
            _sounds.Play("hello");
        Languages.Select(Languages.All[1].Code);
        _sounds.Play("hello");

        // Two sources at 0.2 make 0.4; the third call finds the pool full and leaves a warning.
        // The call in the other language reports its missing clip instead, although the pool is
        // still full.
        Assert.Equal(0.4f, HeardAfter(0.1), 3);
        Assert.Equal(["Sound hello can't be played - no audioSource aviable"], _app.Warnings);
        Assert.Equal(["Sound 3 clip is null"], _app.TakeErrors());
    }

    // One second of a steady level, which makes the mix easy to read.
    private static AudioClip Level(string name, float level) => new(name, [.. Enumerable.Repeat(level, 1000)], 1, 1000);

    /// <summary>
    /// Mixes one frame of audio after each step, so sound and game time advance together. Time adds
    /// up over successive calls, and the result is the last sample of the last frame. The seconds
    /// must be above zero, or the untouched buffer gives 0.
    /// </summary>
    private float HeardAfter(double seconds)
    {
        var frame = new float[AudioMixer.SampleRate / 60 * AudioMixer.Channels];
        for (var i = 0; i < seconds * 60; i++)
        {
            _app.Step();
            _mixer.Mix(frame);
        }

        return frame[^1];
    }
}
