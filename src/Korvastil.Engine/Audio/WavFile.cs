/*
 * Decode turns the bytes of a WAV file into an AudioClip whose samples are scaled to floats.
 * FindChunk locates the format and data chunks in whichever order they stand, and the format is
 * checked before any sample is read. Input it rejects ends in InvalidDataException, which
 * AudioClip.Load reports as a content fault.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Korvastil.Engine.Audio;

/// <summary>Reads mono and stereo WAV files of 8, 16, 24 or 32-bit integers or 32-bit floats.</summary>
public static class WavFile
{
    private const int ChunkHeader = 8;
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    /// <exception cref="InvalidDataException">It is not such a file, or is cut short.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");
        var format = FindChunk(file[12..], "fmt "u8);
        var data = FindChunk(file[12..], "data"u8);
        if (format.Length < 16)
            throw new InvalidDataException("The WAV format chunk is too short.");

        int encoding = ReadUInt16LittleEndian(format);
        // An extensible header holds the real encoding at offset 24. If it is too short for that,
        // the encoding stays 0xFFFE and is refused below.
        if (encoding == ExtensibleFormat && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        var isKnown = (encoding, bits) is (IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32);
        if (!isKnown || channels is not (1 or 2) || rate <= 0)
            throw new InvalidDataException($"Can't play encoding {encoding}, {channels} channels, {bits} bits, {rate} Hz.");

        var width = bits / 8;
        // Bytes that don't fill a last sample are dropped: 5 bytes at 16 bits give 2 samples.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * width, width);
            samples[i] = encoding == FloatFormat ? ReadSingleLittleEndian(sample) : ReadInteger(sample);
        }
        return new AudioClip(name, samples, channels, rate);
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 0 becomes -1. For 24 bits the upper two bytes are
    /// read as signed to keep the sign: 00 00 80 gives -8388608, hence -1.
    /// </summary>
    private static float ReadInteger(ReadOnlySpan<byte> sample) => sample.Length switch
    {
        1 => (sample[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(sample) / 32768f,
        3 => (ReadInt16LittleEndian(sample[1..]) << 8 | sample[0]) / 8388608f,
        _ => ReadInt32LittleEndian(sample) / 2147483648f,
    };

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeader)
        {
            // Sizes of 2 GB or more read as negative. The check comes before the id is compared,
            // so a wanted chunk that is cut short is refused, not returned in part.
            var size = ReadInt32LittleEndian(chunks[4..]);
            if (size < 0 || size > chunks.Length - ChunkHeader)
                break;
            if (chunks.StartsWith(id))
                return chunks.Slice(ChunkHeader, size);

            // Chunks are padded to an even length.
            chunks = chunks[Math.Min(chunks.Length, ChunkHeader + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
