namespace Korvastil.Engine.Audio;

/// <summary>What the mixer knows of one source. Its place in the clip changes only under the mixer's lock.</summary>
internal sealed class Voice
{
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    /// <summary>The frame of the mixer's clock before which it is silent.</summary>
    public long StartFrame { get; set; }

    /// <summary>Adds its sound to frames that begin at <paramref name="firstFrame"/>; false once the clip has ended.</summary>
    public bool MixInto(Span<Vector2> output, long firstFrame)
    {
        if (Clip is not { Frames: > 0 } clip)
            return false;

        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        for (var i = (int)Math.Clamp(StartFrame - firstFrame, 0, output.Length); i < output.Length; i++)
        {
            var frame = (int)Position;
            var next = frame + 1 < clip.Frames ? frame + 1 : Loop ? 0 : frame;
            output[i] += Vector2.Lerp(clip.FrameAt(frame), clip.FrameAt(next), (float)(Position - frame)) * Volume;

            Position += step;
            if (Position < clip.Frames)
                continue;
            Position = Loop ? Position % clip.Frames : 0;
            if (!Loop)
                return false;
        }
        return true;
    }
}
