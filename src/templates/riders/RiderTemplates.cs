/*
 * Registers a ridden rider, a ragdoll and a map helmet for each style, as factories that build
 * nothing yet. A rider gathers three kinds of children: fixed crash triggers, the markers that
 * animation clips move, and the drawn bones that RiderRig fits to those markers. The map helmet
 * reuses the head's layers as interface images.
 */
namespace Drovanite.Templates.Riders;

/// <summary>The ridden rider, the ragdoll and the map's helmet of every style. Styles differ only in their sheet.</summary>
public static class RiderTemplates
{
    private const float MapHelmetScale = 0.8f;

    /// <summary>
    /// Each name is both the sheet's folder and the prefix of the prefab paths: "Beach" reads
    /// visuals/Sprites/Player/Beach and yields Prefabs/Riders/BeachRider.
    /// </summary>
    private static readonly string[] Styles =
    [
        "Main",
        "Beach",
        "Agent",
        "Tourist",
        "Hipster",
        "Racer",
        "Astro",
        "Robot",
        "Pank",
        "Gold",
    ];

    public static void Register()
    {
        foreach (var style in Styles)
        {
            var sheet = $"visuals/Sprites/Player/{style}";
            Resources.RegisterTemplate($"Prefabs/Riders/{style}Rider", () => Rider($"{style}Rider", sheet));
            Resources.RegisterTemplate($"Prefabs/Riders/{style}Ragdoll", () => Ragdoll.Build($"{style}Ragdoll", sheet));
            Resources.RegisterTemplate($"Prefabs/Riders/{style}Helmet", () => MapHelmet($"{style}Helmet", sheet));
        }
    }

    /// <summary>
    /// RiderRig finds markers and bones by name under this object, so they have to stay its
    /// children and keep their names. Bone.All adds the bones from back to front.
    /// </summary>
    private static SceneObject Rider(string name, string sheet) =>
        new SceneObject(name)
            .With(
                new AnimationMachine(RiderMoves.Graph),
                new RiderAnimationControl { overrideControllers = RiderMoves.Tricks },
                new RiderRig()
            )
            .Containing(
                DeathTrigger(BikeParts.Helmet, new(0.14f, 1.68f), 0.27f),
                DeathTrigger(BikeParts.Core, new(-0.2f, 1.12f), 0.24f)
            )
            .Containing(RiderPose.Markers())
            .Containing(Bone.All.Select(bone => bone.Build(sheet)));

    /// <summary>No style, posture or trick moves these, so that the same keys always give the same ride.</summary>
    private static SceneObject DeathTrigger(string name, Vector2 onBike, float radius) =>
        new SceneObject(name) { LocalPosition = (onBike - RiderRig.Mount).WithZ(0) }.With(
            new CircleCollider(radius) { IsTrigger = true },
            new BikeDeathTrigger()
        );

    /// <summary>
    /// The root has no size of its own; the layers spread around it by their pivots.
    /// </summary>
    private static SceneObject MapHelmet(string name, string sheet) =>
        new SceneObject(name)
            .With(new Box { Size = Vector2.Zero })
            .Containing(
                new LayeredArt(sheet, Bone.Head.Name).Layers().Select(layer => MapLayer(layer.Sprite, layer.Slot))
            );

    private static SceneObject MapLayer(Sprite sprite, string? slot)
    {
        var layer = new SceneObject(sprite.Name).With(
            new Box { Size = sprite.Size * MapHelmetScale, Pivot = sprite.Pivot },
            new Image { Sprite = sprite }
        );
        // A layer without a slot keeps the colours of its sprite.
        return slot is null ? layer : layer.With(new ColorReceiverUI { group = slot });
    }
}
