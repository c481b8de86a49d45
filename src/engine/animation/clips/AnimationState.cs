namespace Drovanite.Engine.Animation;

/// <summary>A state of a graph: one clip, or a row of clips between which a parameter blends.</summary>
internal sealed record AnimationState(string Name, (float At, KeyClip Clip)[] Row, string? Parameter = null)
{
    /// <summary>The two neighbours in the row at a value of the parameter, and the share of the second.</summary>
    public (KeyClip Low, KeyClip High, float Share) ClipsAt(float value)
    {
        var high = 0;
        while (high < Row.Length - 1 && Row[high].At < value)
            high++;

        var low = Math.Max(high - 1, 0);
        return (Row[low].Clip, Row[high].Clip, Maths.InverseLerp(Row[low].At, Row[high].At, value));
    }
}
