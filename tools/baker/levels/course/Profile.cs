/*
 * Samples a height function every 0.5 and blends between the samples; the filters return new
 * profiles, so they can be chained.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Heights over a range of x, for deriving roofs and undersides from the surface they go with.</summary>
public sealed class Profile
{
    private const float Step = 0.5f;

    private readonly float left;
    private readonly float[] heights;

    private Profile(float left, IEnumerable<float> heights) => (this.left, this.heights) = (left, [.. heights]);

    /// <summary>
    /// The two extra samples reach past the right end and give At a pair to blend even at zero
    /// width.
    /// </summary>
    public static Profile Of(float left, float right, Func<float, float> height) =>
        new(left, Enumerable.Range(0, (int)((right - left) / Step) + 2).Select(i => height(left + i * Step)));

    public float At(float x)
    {
        var place = Math.Clamp((x - left) / Step, 0, heights.Length - 1);
        var i = Math.Min((int)place, heights.Length - 2);
        return float.Lerp(heights[i], heights[i + 1], place - i);
    }

    public Profile Highest(float reach) => Filtered(reach, Enumerable.Max);

    public Profile Lowest(float reach) => Filtered(reach, Enumerable.Min);

    public Profile Blurred(float reach) => Filtered(reach, Enumerable.Average);

    private Profile Filtered(float reach, Func<IEnumerable<float>, float> combine)
    {
        // A reach of 1.2 takes 3 samples on either side, 7 in all; beyond the ends the outermost
        // sample is repeated.
        var span = (int)MathF.Ceiling(reach / Step);
        float Around(int middle) =>
            combine(
                Enumerable.Range(middle - span, 2 * span + 1).Select(i => heights[Math.Clamp(i, 0, heights.Length - 1)])
            );
        return new Profile(left, Enumerable.Range(0, heights.Length).Select(Around));
    }
}
