/*
 * Loads the assembly of each layer and fails when it refers to a guarded assembly that its row
 * does not list, so a new dependency between layers has to be allowed here first.
 */
using System.Reflection;

namespace Drovanite.Tools.Tests;

public class LayeringTests
{
    private static readonly string[] Guarded = ["Drovanite", "MonoGame", "Aether"];

    [Theory]
    [InlineData("Drovanite.Engine", "Aether.Physics2D")]
    [InlineData("Drovanite.Game", "Drovanite.Engine")]
    [InlineData("Drovanite.Templates", "Drovanite.Engine", "Drovanite.Game")]
    [InlineData("Drovanite.StandIns", "Drovanite.Engine")]
    [InlineData("Drovanite.Server")]
    [InlineData(
        "Drovanite",
        "Drovanite.Engine",
        "Drovanite.Game",
        "Drovanite.Templates",
        "Drovanite.StandIns",
        "Drovanite.Server",
        "MonoGame.Framework"
    )]
    public void A_layer_uses_only_what_lies_below_it(string layer, params string[] allowed)
    {
        // Only the part before the first dot is compared: Aether.Physics2D counts as Aether, while
        // System.Runtime is passed over.
        var used = Assembly
            .Load(layer)
            .GetReferencedAssemblies()
            .Select(assembly => assembly.Name ?? "")
            .Where(name => Guarded.Contains(name.Split('.')[0]));

        Assert.Empty(used.Except(allowed));
    }
}
