/*
 * Registers a template for each entry of Sculptors, under Prefabs/Riders. The first build of a
 * template runs its sculptor on an empty head and an empty body, and later builds of it start from
 * the same pair of models, so a sculptor runs once per rider. Build then sets the head's place and
 * scale and hangs it under the body.
 */
namespace Drovanite.Templates.Models;

/// <summary>The ten riders in 3D, seated around the bike's origin. Each is sculpted when it is first asked for.</summary>
internal static partial class RiderModels
{
    /// <summary>
    /// The key becomes part of the template's path, so Punk is asked for as
    /// Prefabs/Riders/PankRider3D.
    /// </summary>
    private static readonly Dictionary<string, Action<Model, Model>> Sculptors = new()
    {
        ["Main"] = Classic,
        ["Beach"] = Beach,
        ["Agent"] = Agent,
        ["Tourist"] = Tourist,
        ["Hipster"] = Hipster,
        ["Racer"] = Racer,
        ["Astro"] = Astro,
        ["Robot"] = Robot,
        ["Pank"] = Punk,
        ["Gold"] = Gold,
    };

    public static void Register()
    {
        foreach (var (name, sculpt) in Sculptors)
        {
            var rider = new Lazy<(Model Head, Model Body)>(() =>
            {
                var (head, body) = (new Model(), new Model());
                sculpt(head, body);
                return (head, body);
            });
            Resources.RegisterTemplate(
                $"Prefabs/Riders/{name}Rider3D",
                () => Build(rider.Value.Head, rider.Value.Body)
            );
        }
    }

    private static SceneObject Build(Model head, Model body)
    {
        var top = head.Build("Head");
        (top.LocalPosition, top.LocalScale) = (Figure.HeadPosition, new(Figure.HeadScale));
        return body.Build().Containing(top);
    }
}
