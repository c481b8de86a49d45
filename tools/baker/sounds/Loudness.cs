namespace Drovanite.Baker.Sounds;

/// <summary>Measures and sets how loud a sound seems: its strongest tenth of a second, not counting deep bass.</summary>
public static class Loudness
{
    /// <summary>No clip peaks above this, which leaves room for the others that play with it.</summary>
    public const float Ceiling = 0.52f;

    private const float Knee = 0.36f;
    private const float BassCut = 80;
    private const int Window = Signal.Rate / 10;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(float[] samples) =>
        samples.Aggregate(0f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    /// <summary>In decibels below full scale.</summary>
    public static float Measure(float[] samples)
    {
        var filter = new Filter(0.707f);
        var recent = new float[Window];
        var (energy, strongest) = (0.0, 1e-20);
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == Window ? 0 : slot + 1)
        {
            var heard = filter.Next(samples[i], BassCut).High;
            energy += heard * heard - recent[slot];
            recent[slot] = heard * heard;
            strongest = energy > strongest ? energy : strongest;
        }
        return (float)(10 * Math.Log10(strongest / Window));
    }

    public static void Set(Signal signal, float decibels)
    {
        var gain = Gain(decibels - Measure(signal.Samples));
        signal.Scale(_ => gain);
    }

    /// <summary>Rounds off the peaks above the knee, so that none reaches the ceiling.</summary>
    public static void Limit(float[] samples)
    {
        const float room = Ceiling - Knee;
        foreach (ref var sample in samples.AsSpan())
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + room * MathF.Tanh((MathF.Abs(sample) - Knee) / room), sample);
        }
    }
}
