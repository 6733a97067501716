namespace Engine.Audio;

/// <summary>Conversions between mixer decibels and linear gain; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silent = -80f;

    public static float ToGain(float decibels)
        => float.IsNaN(decibels) || decibels <= Silent ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) => gain <= 0f ? Silent : MathF.Max(Silent, 20f * MathF.Log10(gain));
}
