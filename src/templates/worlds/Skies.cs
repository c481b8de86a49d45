/*
 * Assembles a world's backdrop as one object with a child for each layer. Backdrop moves and
 * scales that root with the camera, so the children are placed in screen units, with heights from
 * -1 to 1. Bands draw the scenery, and SkyDrift draws stars, clouds and weather from the theme's
 * drifts. The strip for the overview is built apart from all this.
 */
namespace Drovanite.Templates.Worlds;

/// <summary>Builds the backdrop of a world from its theme.</summary>
internal static class Skies
{
    public static SceneObject Of(WorldTheme theme)
    {
        // A band takes the next one in its constructor, so they are built from last to first. With
        // A, B and C, C gets null, B gets C and A gets B; inserting at the front restores the
        // theme's order.
        var bands = new List<BandRenderer>();
        foreach (var band in theme.Bands.Reverse())
            bands.Insert(0, new BandRenderer(band, theme.SkySprite(band.Sprite), bands.FirstOrDefault()));

        var gradient = new Material(Shader.Gradient)
        {
            ["_ColorTop"] = Color.Hex(theme.SkyTop),
            ["_ColorBottom"] = Color.Hex(theme.SkyHorizon),
        };
        // Backdrop fits this quad each frame to end behind the first band, so the theme needs at
        // least one. If that band is opaque below 0.21, the quad is 0.8 high around 0.6.
        var sky = Layer("Sky", SortingLayers.Sky, new MeshRenderer { Mesh = Mesh.Quad(), Material = gradient });
        return new SceneObject()
            .With(new Backdrop(sky, bands[0]), new Soil(theme.World))
            .Containing(sky)
            .Containing(theme.Stars is { } stars ? [Layer("Stars", SortingLayers.Sky, Drifting(theme, stars))] : [])
            .Containing(theme.Lights.Select(light => Light(theme, light)))
            .Containing(theme.Clouds.Select(drift => Layer("Clouds", SortingLayers.Sky, Drifting(theme, drift))))
            .Containing(bands.Select(band => Layer("Band", SortingLayers.Background, band)))
            .Containing(
                theme.Weather.Select(drift => Layer("Weather", SortingLayers.Background, Drifting(theme, drift)))
            );
    }

    /// <summary>The overview's strip below the level. The sky and the ground hide it unless a level lacks them.</summary>
    public static SceneObject GradientBottom() =>
        new SceneObject().With(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(),
                Material = new Material(),
                SortingLayer = SortingLayers.Sky,
                SortingOrder = -1,
            },
            new ShownInOverview()
        );

    private static SceneObject Light(WorldTheme theme, SkyLight light)
    {
        var layer = Layer(
            light.Sprite,
            SortingLayers.Sky,
            new SpriteRenderer { Sprite = theme.SkySprite(light.Sprite) }
        );
        layer.LocalPosition = new Vector3(light.X, light.Y, 0);
        return layer;
    }

    /// <summary>
    /// SkyDrift deals the sprites out in turn, so a name listed twice appears twice as often.
    /// </summary>
    private static SkyDrift Drifting(WorldTheme theme, Drift drift) =>
        new(drift, [.. drift.Sprites.Select(theme.SkySprite)]);

    private static SceneObject Layer(string name, int sortingLayer, Renderer renderer)
    {
        renderer.SortingLayer = sortingLayer;
        return new SceneObject(name).With(renderer);
    }

    /// <summary>The strip stays under the camera for good, where it would cost every later ride half a screen of fill.</summary>
    private sealed class ShownInOverview : Component
    {
        /// <summary>
        /// Only the renderer is switched off, so this component goes on running and can switch it
        /// on again.
        /// </summary>
        protected override void OnLateFrame() =>
            Owner.Get<Renderer>().Enabled = UIManager.currentScreenType == GameScreenType.Unzoomed;
    }
}
