/*
 * Builds the whole file in memory, a 44-byte header and then the samples, with BinaryWriter
 * supplying the little-endian order that WAV needs.
 */
namespace Baker;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const int FormatSize = 16;
    private const int HeaderSize = 36;

    public static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var dataSize = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // This size leaves out the 8 bytes up to and including itself.
        writer.Write(HeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * sizeof(short));
        // The casts matter: Write picks the field's width by type, and these fields take two
        // bytes.
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return stream.ToArray();
    }
}
