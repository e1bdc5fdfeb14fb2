/*
 * Writes a complete WAV file in one pass, with sizes computed from the sample count beforehand.
 */
namespace Zorvane.Drive;

internal static class WaveFile
{
    /// <summary>Writes mono samples as 16-bit PCM.</summary>
    public static void Save(float[] samples, string file)
    {
        // Typed as short because the writer picks its overload, and so the field's width, by type.
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 + 24 + 8 header bytes, then the samples.
        writer.Write(36 + samples.Length * bytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Synth.SampleRate);
        writer.Write(Synth.SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * bytesPerSample);
        foreach (var sample in samples)
            writer.Write((short)(sample * short.MaxValue));
    }
}
