/*
 * Turns a WAV file into a clip in two stages. Import checks the header and works out the length at
 * once, while the samples are decoded only when the delegate given to the clip is called. That
 * delegate holds a slice of the file's bytes, so the whole array stays in memory as long as it
 * does.
 */
using System.Buffers.Binary;

namespace Qel.Engine;

/// <summary>Reads WAV files of 8, 16, 24 or 32 bit integer samples, or of floats.</summary>
internal static class WavImporter
{
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    [AssetImporter(".wav")]
    public static AudioClip Import(AssetFile file)
    {
        byte[] bytes = file.Read();
        if (
            bytes.Length < 12
            || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8)
            || !bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8)
        )
            throw new InvalidDataException("It is not a WAV file.");

        ReadOnlySpan<byte> format = Chunk(bytes, "fmt "u8).Span;
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        // The extensible format keeps the real encoding in the first two bytes of its sub-format
        // GUID, 24 bytes into the chunk.
        if (encoding == ExtensibleEncoding)
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int width = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) / 8;
        if (encoding is not (1 or FloatEncoding) || channels < 1 || rate < 1 || width is < 1 or > 4)
            throw new InvalidDataException("Its sample format is not supported.");

        ReadOnlyMemory<byte> data = Chunk(bytes, "data"u8);
        float length = (float)(data.Length / (width * channels)) / rate;
        return new AudioClip(length, () =>
            new SoundData(Decode(data.Span, width, encoding == FloatEncoding), channels, rate)
        );
    }

    private static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (int at = 12; at + 8 <= file.Length; )
        {
            // A size that runs past the end of the file is cut to what is left, so a truncated
            // file still yields the samples it has.
            int size = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at, 4).SequenceEqual(name))
                return file.AsMemory(at + 8, size);
            // Chunks start at even offsets, so a pad byte follows an odd size: 5 bytes in a chunk
            // at 12 put the next at 26.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("A chunk is missing.");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int width, bool isFloat)
    {
        float[] samples = new float[data.Length / width];
        for (int i = 0; i < samples.Length; i++)
        {
            ReadOnlySpan<byte> sample = data.Slice(i * width, width);
            // Single bytes are unsigned around 128. Wider integers are signed, and only their top
            // two bytes are read, which little-endian order puts last.
            if (isFloat)
                samples[i] = BinaryPrimitives.ReadSingleLittleEndian(sample);
            else if (width == 1)
                samples[i] = (sample[0] - 128) / 128f;
            else
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]) / 32768f;
        }
        return samples;
    }
}
