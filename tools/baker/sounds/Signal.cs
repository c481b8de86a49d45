namespace Drovanite.Baker.Sounds;

/// <summary>Samples being worked on. In a loop, whatever runs past the end comes back in at the start.</summary>
/// <param name="Note">The frequency being played, when the signal belongs to a voice.</param>
public sealed record Signal(float[] Samples, bool Loops, float Note, Random Random)
{
    public const int Rate = 44100;

    private const float FadeInSeconds = 0.0015f;

    public int Length => Samples.Length;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public float Noise() => Random.NextSingle() * 2 - 1;

    /// <summary>Passes every sample through a process with memory. A loop goes round once first, to fill that memory.</summary>
    public void Run(Func<int, float, float> process)
    {
        for (var i = 0; Loops && i < Length; i++)
            process(i, Samples[i]);
        for (var i = 0; i < Length; i++)
            Samples[i] = process(i, Samples[i]);
    }

    public void Scale(Func<int, float> gain)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= gain(i);
    }

    public void Add(float[] part, int start, float gain = 1)
    {
        var count = Loops ? part.Length : Math.Min(part.Length, Length - start);
        for (var i = 0; i < count; i++)
            Samples[Loops ? (start + i) % Length : start + i] += part[i] * gain;
    }

    /// <summary>Brings both ends to silence, so that starting and stopping make no click.</summary>
    public void FadeEnds(float fadeOutSeconds)
    {
        var fadeIn = Math.Min(Count(FadeInSeconds), Length);
        var fadeOut = Math.Min(Count(fadeOutSeconds), Length);
        for (var i = 0; i < fadeIn; i++)
            Samples[i] *= (float)i / fadeIn;
        for (var i = 0; i < fadeOut; i++)
            Samples[^(i + 1)] *= (float)i / fadeOut * i / fadeOut;
    }
}
