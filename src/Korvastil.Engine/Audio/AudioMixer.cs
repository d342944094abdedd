using System.Runtime.InteropServices;

namespace Korvastil.Engine.Audio;

/// <summary>Sums the playing sources into the stream that the host sends to its sound device.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private long _frame;

    /// <summary>The audio clock: the seconds of sound mixed so far.</summary>
    public double Time => (double)Interlocked.Read(ref _frame) / SampleRate;

    /// <summary>Fills the buffer with the next samples, left and right in turn, from -1 to 1. Any thread may call it.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames, _frame))
                    _voices.RemoveAt(i);
            }
            Interlocked.Add(ref _frame, frames.Length);
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets the clock and the sources run on to <paramref name="time"/> unheard.</summary>
    internal void SkipTo(double time)
    {
        var target = (long)Math.Round(time * SampleRate);
        Span<float> unheard = stackalloc float[256 * Channels];
        while (_voices.Count > 0 && _frame < target)
            Mix(unheard[..(int)Math.Min(unheard.Length, (target - _frame) * Channels)]);
        _frame = target;
    }

    internal bool IsPlaying(Voice voice)
    {
        lock (_gate)
            return _voices.Contains(voice);
    }

    /// <summary>Goes on from where the voice was paused in this clip, and otherwise starts the clip from its beginning.</summary>
    internal void Play(Voice voice, AudioClip clip, double startTime)
    {
        lock (_gate)
        {
            if (_voices.Remove(voice) || voice.Clip != clip)
                voice.Position = 0;
            voice.Clip = clip;
            voice.StartFrame = (long)Math.Round(startTime * SampleRate);
            _voices.Add(voice);
        }
    }

    internal void Halt(Voice voice, bool rewind)
    {
        lock (_gate)
        {
            _voices.Remove(voice);
            if (rewind)
                voice.Position = 0;
        }
    }
}
