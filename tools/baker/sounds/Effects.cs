/*
 * Changes a signal's samples in place, one recipe word at a time. The synthesiser looks a word up
 * in ByWord, checks the stage's options against those listed there and calls Apply, so an effect
 * hears the result of the one before it. Effects with memory go through Signal.Run, which takes a
 * loop round once beforehand to settle them, while plain gains go through Signal.Scale. Filters,
 * delays and angles are made anew in the call, so no state passes between layers.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>The steps that shape a layer after its source.</summary>
public static class Effects
{
    public static readonly Dictionary<string, Operation> ByWord = new()
    {
        ["lowpass"] = Filtering(outputs => outputs.Low),
        ["bandpass"] = Filtering(outputs => outputs.Band),
        ["highpass"] = Filtering(outputs => outputs.High),
        ["resonate"] = new(Resonate, "q", "fall"),
        ["decay"] = new(Decay, "attack"),
        ["shape"] = new(Shape),
        ["tremolo"] = new(Tremolo, "depth"),
        ["wander"] = new(Wander, "depth"),
        ["drive"] = new(Drive),
        ["echo"] = new(Echo, "feedback"),
        ["room"] = new(Reverberate, "mix"),
        ["level"] = new((stage, signal) => Loudness.Set(signal, stage.Number(0))),
    };

    private static Operation Filtering(Func<(float Low, float Band, float High), float> output) =>
        new(
            (stage, signal) =>
            {
                var frequency = Curve.Frequencies(stage.Argument(0), stage, signal);
                var filter = new Filter(stage.Number("q", 0.707f));
                signal.Run((i, sample) => output(filter.Next(sample, frequency[i])));
            },
            "q"
        );

    /// <summary>A hollow body or a throat: only the listed frequencies ring.</summary>
    private static void Resonate(Stage stage, Signal signal)
    {
        var frequencies = stage.Arguments.Select(text => Curve.Frequencies(text, stage, signal)).ToArray();
        var filters = frequencies.Select(_ => new Filter(stage.Number("q", 8))).ToArray();
        var fall = Loudness.Gain(-stage.Number("fall", 2));
        signal.Run(
            (i, sample) =>
            {
                // Working from the last mode to the first multiplies mode n by fall n times. With
                // the default of 2 dB, three modes are weighted 1, 0.79 and 0.63.
                var sum = 0f;
                for (var mode = filters.Length - 1; mode >= 0; mode--)
                    sum = sum * fall + filters[mode].Next(sample, frequencies[mode][i]).Band;
                return sum;
            }
        );
    }

    private static void Decay(Stage stage, Signal signal)
    {
        var timeConstant = stage.Number(0) * Signal.Rate;
        // At least one sample, which avoids dividing by zero and makes the gain start from 0.
        var attack = MathF.Max(1, stage.Number("attack", 0) * Signal.Rate);
        // The floor of -20 stops the gain at about 2e-9, so a long tail never shrinks into
        // subnormal floats.
        signal.Scale(i => i < attack ? i / attack : MathF.Exp(MathF.Max(-20, (attack - i) / timeConstant)));
    }

    private static void Shape(Stage stage, Signal signal)
    {
        var levels = Curve.Levels(stage.Argument(0), stage, signal);
        signal.Scale(i => levels[i]);
    }

    private static void Tremolo(Stage stage, Signal signal)
    {
        var rate = Curve.Frequencies(stage.Argument(0), stage, signal);
        var depth = stage.Number("depth", 1);
        var angle = 0.0;
        // Summing the angle keeps the swing smooth while the rate changes, and relies on Scale
        // visiting samples in order. The gain runs from 1 - depth to 1.
        signal.Scale(i => 1 - depth * (0.5f + 0.5f * (float)Math.Cos(angle += Math.Tau * rate[i] / Signal.Rate)));
    }

    /// <summary>Gusts: the level drifts smoothly between random values.</summary>
    private static void Wander(Stage stage, Signal signal)
    {
        var depth = stage.Number("depth", 0.7f);
        var count = Math.Max(2, (int)(stage.Number(0) * signal.Length / Signal.Rate));
        var levels = Enumerable.Range(0, count).Select(_ => 1 - depth * signal.Random.NextSingle()).ToArray();
        signal.Scale(i =>
        {
            // The product is taken as a long because it can overflow an int. With 88200 samples
            // and 6 levels, sample 22050 gives knot 1 and t = 0.5.
            var (knot, rest) = Math.DivRem((long)i * count, signal.Length);
            var t = (float)rest / signal.Length;
            // The last knot leads back to the first, so a loop joins up, and the curve is flat at
            // both knots, so there are no corners.
            return float.Lerp(levels[knot], levels[(knot + 1) % count], t * t * (3 - 2 * t));
        });
    }

    private static void Drive(Stage stage, Signal signal)
    {
        // Dividing by the peak makes the distortion independent of the incoming level: a drive of
        // 2 always takes the peak to tanh 2, about 0.96. The small floor covers a silent signal.
        var gain = stage.Number(0) / MathF.Max(1e-9f, Loudness.Peak(signal.Samples));
        for (var i = 0; i < signal.Length; i++)
            signal.Samples[i] = MathF.Tanh(signal.Samples[i] * gain);
    }

    private static void Echo(Stage stage, Signal signal)
    {
        var delay = new DelayLine(stage.Number(0));
        var feedback = stage.Number("feedback", 0.3f);
        signal.Run(
            (_, sample) =>
            {
                // Oldest must be read before Push overwrites it. Pushing the sum, not the input,
                // makes repeats of 0.3, 0.09 and so on.
                var sum = sample + delay.Oldest * feedback;
                delay.Push(sum);
                return sum;
            }
        );
    }

    private static void Reverberate(Stage stage, Signal signal)
    {
        var room = new Room(stage.Number(0));
        var mix = stage.Number("mix", 0.3f);
        signal.Run((_, sample) => sample + room.Next(sample) * mix);
    }
}
