using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Audio;

/// <summary>A sound held in memory.</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;
    private readonly int _channels;

    /// <param name="samples">From -1 to 1; for two channels, left and right in turn. The clip keeps the array.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one channel or two.");
        Name = name;
        SampleRate = sampleRate;
        _samples = samples;
        _channels = channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public double Seconds => (double)Frames / SampleRate;

    internal int Frames => _samples.Length / _channels;

    /// <summary>The running game's one clip for "ui/click", read from content/audio/ui/click.wav and named "click".</summary>
    /// <exception cref="ContentException">The file is missing, or isn't sound that can be played.</exception>
    public static AudioClip Load(string id)
    {
        var loaded = App.State<LoadedClips>();
        if (loaded.TryGetValue(id, out var clip))
            return clip;
        try
        {
            return loaded[id] = WavFile.Decode(Path.GetFileName(id), App.Current.Host.Content.ReadBytes(FileOf(id)));
        }
        catch (InvalidDataException failure)
        {
            throw new ContentException(new ContentFault(FileOf(id), "", failure.Message));
        }
    }

    internal static string FileOf(string id) => $"audio/{id}.wav";

    /// <summary>The left and right samples of a frame.</summary>
    internal Vector2 FrameAt(int frame) => new(_samples[frame * _channels], _samples[(frame + 1) * _channels - 1]);

    private sealed class LoadedClips : Dictionary<string, AudioClip>;
}
