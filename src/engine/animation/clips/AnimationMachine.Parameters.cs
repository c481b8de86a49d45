/*
 * Keeps bools and floats in one table by name, from which a blending state draws its value at each
 * step.
 */
namespace Drovanite.Engine.Animation;

public sealed partial class AnimationMachine
{
    private readonly Dictionary<string, float> parameters = [];

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>A parameter that was never set is 0.</summary>
    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>
    /// Any number but 0 counts as true, so 0.5 does, and a name never set gives false.
    /// </summary>
    public bool Flag(string parameter) => Number(parameter) != 0;
}
