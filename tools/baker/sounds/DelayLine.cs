namespace Drovanite.Baker.Sounds;

/// <summary>A ring of samples that gives back what was put in a fixed time ago.</summary>
public sealed class DelayLine(float seconds)
{
    private const float Inaudible = 1e-12f;

    private readonly float[] ring = new float[Math.Max(1, Signal.Count(seconds))];
    private int position;

    public float Oldest => ring[position];

    public void Push(float sample)
    {
        ring[position] = MathF.Abs(sample) < Inaudible ? 0 : sample;
        position = position + 1 == ring.Length ? 0 : position + 1;
    }
}
