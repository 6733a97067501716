/*
 * Builds a complete WAV file in memory: a 44-byte header, then each sample as a little-endian
 * 16-bit integer.
 */
using System.Buffers.Binary;

namespace Engine.Desktop.Audio;

/// <summary>Mono 16-bit PCM RIFF bytes from float samples, for the audio device's loader.</summary>
public static class WaveFile
{
    public static byte[] FromSamples(ReadOnlySpan<float> samples, int sampleRate)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out the first 8 bytes: three samples give 6 data bytes, a 50-byte
        // array and a size of 42.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            // Scales by 32767, drops the fraction and clamps: 0.5 becomes 16383, and an overdriven
            // 2.0 becomes 32767 instead of wrapping to a negative value.
            var v = (short)Math.Clamp((int)(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + (2 * i))..], v);
        }

        return bytes;
    }
}
