/*
 * Overwrites a signal's samples with a raw waveform or noise, as the first stage of a layer. The
 * synthesiser copies ByWord and adds its own sources to it. Pitched sources get their phase
 * advance per sample from PhaseSteps and sum it as they go, so a changing pitch causes no jump in
 * the wave. Chance comes from the signal's own Random, so changing the number or order of draws
 * changes all that is drawn later in the same clip.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>The steps that start a layer by filling it with a raw sound.</summary>
public static class Generators
{
    /// <summary>
    /// The square is a saw minus the same saw half a cycle on: the slopes cancel and leave -1 in
    /// the first half and 1 in the second.
    /// </summary>
    public static readonly Dictionary<string, Operation> ByWord = new()
    {
        ["sine"] = Oscillator((phase, _) => MathF.Sin(MathF.Tau * phase)),
        ["triangle"] = Oscillator((phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f)),
        ["saw"] = Oscillator(Saw),
        ["square"] = Oscillator((phase, step) => Saw(phase, step) - Saw((phase + 0.5f) % 1, step)),
        ["fm"] = new(FrequencyModulation, "ratio", "index", "vibrato", "depth"),
        ["noise"] = new((_, signal) => Fill(signal, _ => signal.Noise())),
        ["crackle"] = new(Crackle),
        ["firing"] = new(Firing, "rough", "rasp", "vibrato", "depth"),
    };

    private static Operation Oscillator(Func<float, float, float> wave) =>
        new(
            (stage, signal) =>
            {
                var steps = PhaseSteps(stage, signal);
                var phase = 0.0;
                // The left operand is evaluated first, so Floor sees the advanced phase and the
                // wave gets just the fraction.
                Fill(signal, i => wave((float)((phase += steps[i]) - Math.Floor(phase)), steps[i]));
            },
            "vibrato",
            "depth"
        );

    /// <summary>A saw with its jump rounded over two samples, which keeps high notes free of aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        // Nonzero within one step after the jump, as the next value is within one step before it.
        // Both bend the saw to 0 at the jump itself, where it would leap from 1 to -1.
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static void FrequencyModulation(Stage stage, Signal signal)
    {
        var steps = PhaseSteps(stage, signal);
        var index = Curve.Levels(stage.Option("index", "1"), stage, signal);
        var ratio = stage.Number("ratio", 1);
        var angle = 0.0;
        // The angle is left unwrapped, because with a ratio such as 1.5 taking off a whole turn
        // would shift the inner sine by half a cycle.
        Fill(signal, i => (float)Math.Sin((angle += Math.Tau * steps[i]) + index[i] * Math.Sin(angle * ratio)));
    }

    private static void Crackle(Stage stage, Signal signal)
    {
        var perSecond = Curve.Frequencies(stage.Argument(0), stage, signal);
        // The chance per sample is the rate over 44100, so a rate of 20 gives about 20 clicks a
        // second.
        Fill(signal, i => signal.Random.NextSingle() * Signal.Rate < perSecond[i] ? signal.Noise() : 0);
    }

    /// <summary>An engine's exhaust: for each firing a pressure pulse and a rush of gas, no two of equal strength.</summary>
    private static void Firing(Stage stage, Signal signal)
    {
        const float pulseSeconds = 0.0022f;
        var steps = PhaseSteps(stage, signal);
        var (rough, rasp) = (stage.Number("rough", 0.2f), stage.Number("rasp", 0.2f));
        var (phase, age, strength) = (0.0, 0, 1f);
        for (var i = 0; i < signal.Length; i++)
        {
            var progress = age++ / (pulseSeconds * Signal.Rate);
            // Peaks at exactly 1 when progress is 0.25, about 24 samples after the firing.
            var pulse = progress * MathF.Exp(1 - 4 * progress) * 4;
            var gas = signal.Noise() * rasp * MathF.Exp(-5 * (float)phase);
            signal.Samples[i] = strength * (pulse + gas);
            // The remainder is carried over below, so the firing rate does not drift.
            phase += steps[i];
            if (phase >= 1)
                (phase, age, strength) = (phase - 1, 0, 1 - rough * signal.Random.NextSingle());
        }
    }

    /// <summary>Cycles per sample, retuned a hair so that the layer holds whole cycles and can be joined to a loop.</summary>
    private static float[] PhaseSteps(Stage stage, Signal signal)
    {
        var steps = Curve.Frequencies(stage.Argument(0), stage, signal);
        var vibrato = stage.Number("vibrato", 0);
        if (vibrato > 0)
        {
            var depth = Curve.Levels(stage.Option("depth", "0.3"), stage, signal);
            // Bends the pitch by up to depth semitones either way, before the cycles are counted,
            // so the tuning includes the vibrato.
            for (var i = 0; i < steps.Length; i++)
                steps[i] *= Score.Interval(depth[i] * MathF.Sin(MathF.Tau * vibrato * i / Signal.Rate));
        }

        var cycles = steps.Sum() / Signal.Rate;
        // For example, 440.3 cycles become 440 by slowing each step by 0.07%. The minimum of one
        // keeps a very low pitch from being tuned to nothing.
        var tuning = signal.Loops || stage.Word == "firing" ? MathF.Max(1, MathF.Round(cycles)) / cycles : 1;
        for (var i = 0; i < steps.Length; i++)
            steps[i] *= tuning / Signal.Rate;
        return steps;
    }

    /// <summary>
    /// Calls the function once per sample in rising order, which callers that sum a phase depend
    /// on.
    /// </summary>
    private static void Fill(Signal signal, Func<int, float> sample)
    {
        for (var i = 0; i < signal.Length; i++)
            signal.Samples[i] = sample(i);
    }
}
