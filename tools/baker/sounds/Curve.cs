namespace Drovanite.Baker.Sounds;

/// <summary>A value that moves over a layer, written <c>120>40@0.2>30</c>. Points without a time are spread evenly.</summary>
public static class Curve
{
    public static float[] Levels(string text, Stage stage, Signal signal) =>
        Trace(text, stage, signal, geometric: false);

    /// <summary>Glides by equal musical intervals, as the ear expects of a pitch.</summary>
    public static float[] Frequencies(string text, Stage stage, Signal signal) =>
        Trace(text, stage, signal, geometric: true);

    /// <summary>Reads a plain number, a note name, or <c>x2</c> for a multiple of the note being played.</summary>
    public static float Value(string text, Stage stage, Signal signal) =>
        text is ['x', .. var multiple]
            ? stage.ToNumber(multiple) * signal.Note
            : Score.Frequency(text) ?? stage.ToNumber(text);

    private static float[] Trace(string text, Stage stage, Signal signal, bool geometric)
    {
        var points = text.Split('>');
        var curve = new float[signal.Length];
        var (position, last) = (0, 0f);
        for (var p = 0; p < points.Length; p++)
        {
            var parts = points[p].Split('@');
            var value = Value(parts[0], stage, signal);
            if (geometric && value <= 0)
                throw stage.Error($"the frequency '{parts[0]}' is not above 0");

            var end =
                p == 0 ? 0
                : parts.Length > 1 ? Signal.Count(stage.ToNumber(parts[1]))
                : position + (curve.Length - position) / (points.Length - p);
            var step = geometric
                ? Math.Pow(value / last, 1.0 / (end - position))
                : (value - last) / (double)(end - position);
            for (double now = last; position < Math.Min(end, curve.Length); now = geometric ? now * step : now + step)
                curve[position++] = (float)now;
            last = value;
        }
        Array.Fill(curve, last, position, curve.Length - position);
        return curve;
    }
}
