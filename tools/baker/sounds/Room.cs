/*
 * Feeds the input to six delay loops in parallel, then passes their sum through three all-pass
 * delays in series. Next must be called once per sample in order, and returns the echoes without
 * the input.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>Reverberation: damped echoes of unrelated lengths side by side, smeared by all-pass delays.</summary>
/// <param name="seconds">The time in which the tail falls by 60 dB.</param>
public sealed class Room(float seconds)
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    private static readonly float[] WallDelays = [0.0239f, 0.0293f, 0.0331f, 0.0379f, 0.0421f, 0.0487f];

    private readonly DelayLine[] walls = [.. WallDelays.Select(delay => new DelayLine(delay))];
    /// <summary>
    /// One pass takes delay seconds, so after the full time the passes multiply to 0.001, or -60
    /// dB. For one second, the 0.0239 wall gets 0.85.
    /// </summary>
    private readonly float[] feedback = [.. WallDelays.Select(delay => MathF.Pow(0.001f, delay / seconds))];
    private readonly float[] damped = new float[WallDelays.Length];
    private readonly DelayLine[] diffusers = [new(0.0089f), new(0.0047f), new(0.0017f)];

    public float Next(float input)
    {
        var sum = 0f;
        for (var i = 0; i < walls.Length; i++)
        {
            // A one-pole low-pass inside the loop, so high tones die sooner.
            damped[i] += (walls[i].Oldest + 1e-12f - damped[i]) * (1 - Damping);
            walls[i].Push(input + damped[i] * feedback[i]);
            sum += damped[i];
        }
        foreach (var diffuser in diffusers)
        {
            var fed = sum + diffuser.Oldest * Smear;
            sum = diffuser.Oldest - fed * Smear;
            diffuser.Push(fed);
        }
        return sum / walls.Length;
    }
}
