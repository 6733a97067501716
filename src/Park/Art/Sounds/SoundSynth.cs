namespace Park.Art.Sounds;

/// <summary>One synthesised note: start and length in seconds, pitch in Hz (a glide to <see cref="EndHz"/>), loudness, wave.</summary>
public readonly record struct Note(float Start, float Length, float Hz, float EndHz, float Volume, Wave Wave);

public enum Wave
{
    Sine,
    Square,
    Triangle,
    Noise,
}

/// <summary>
/// Renders notes to mono samples. The game ships no recorded sounds: every effect and tune is a
/// short list of notes rendered once when first loaded.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    public static float[] Render(IReadOnlyList<Note> notes, float length)
    {
        var samples = new float[(int)(length * SampleRate)];
        var noise = new Random(12345);
        foreach (var n in notes)
        {
            var start = (int)(n.Start * SampleRate);
            var count = Math.Min((int)(n.Length * SampleRate), samples.Length - start);
            var phase = 0.0;
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)count;
                var hz = n.Hz + ((n.EndHz - n.Hz) * t);
                phase += hz / SampleRate;
                var value = n.Wave switch
                {
                    Wave.Square => phase % 1.0 < 0.5 ? 0.6f : -0.6f,
                    Wave.Triangle => (float)((4 * Math.Abs((phase % 1.0) - 0.5)) - 1),
                    Wave.Noise => (float)((noise.NextDouble() * 2) - 1),
                    _ => (float)Math.Sin(phase * 2 * Math.PI),
                };
                samples[start + i] += value * n.Volume * Envelope(i, count);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }

        return samples;
    }

    // A short attack and a release over the last third keep notes free of clicks.
    private static float Envelope(int i, int count)
    {
        var attack = Math.Min(count / 10, SampleRate / 200);
        if (i < attack)
        {
            return i / (float)Math.Max(attack, 1);
        }

        var releaseStart = count * 2 / 3;
        return i < releaseStart ? 1f : 1f - ((i - releaseStart) / (float)Math.Max(count - releaseStart, 1));
    }
}
