namespace Drovanite.Baker.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public sealed class Filter(float q)
{
    private const float HighestFrequency = Signal.Rate * 0.45f;

    private readonly float damping = 1 / q;
    private float frequency;
    private float slope;
    private float norm;
    private float bandState;
    private float lowState;

    /// <summary>Takes one sample. The band output has unit gain at its centre, whatever the resonance.</summary>
    public (float Low, float Band, float High) Next(float input, float atFrequency)
    {
        if (MathF.Abs(atFrequency - frequency) > frequency * 0.001f)
        {
            frequency = atFrequency;
            slope = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Signal.Rate);
            norm = 1 / (1 + slope * (slope + damping));
        }

        // The offset keeps a dying tail out of the subnormal floats, which are a hundred times slower.
        var high = (input + 1e-12f - (damping + slope) * bandState - lowState) * norm;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band * damping, high);
    }
}
