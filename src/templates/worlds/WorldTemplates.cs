/*
 * Registers the functions that build each world's sky, materials, ground ribbons, props and
 * boulder, under names that the world supplies. Register first goes through all themes, then adds
 * the parts that worlds share, which lie under PolyMesh.PartsFolder. Ribbon, Lip, Shaded and
 * Boulder do the building, and make new components at each call so that no two objects share one.
 */
namespace Drovanite.Templates.Worlds;

/// <summary>Registers what level files ask of each world, and the parts with which terrain polygons dress themselves.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// The sheet for belts, rims and foliage, whichever the world. Decks and posts come from the
    /// theme's own ground sprites.
    /// </summary>
    private const string Edges = "Worlds/Edges";
    /// <summary>
    /// Only foliage tapers; the other ribbons keep Ribbon's default of 0.
    /// </summary>
    private const float LipTaper = 0.9f;

    public static void Register()
    {
        foreach (var theme in WorldThemes.All)
            Register(theme);

        Resources.Register(WorldResources.Gloom, () => new Material(Shader.VertexColored));
        Resources.RegisterTemplate("Prefabs/Skies/SkyGradientBottom", Skies.GradientBottom);
        // The collider starts without points, so it has no outline until some are set.
        RegisterPart(
            "2dCollider-ground",
            () => new SceneObject().With(new EdgeCollider([]) { Material = Surfaces.Ground })
        );
        RegisterPart(
            "2dCollider-polygon",
            () =>
                new SceneObject().With(
                    PolygonCollider.Box(1, 1, Vector2.Zero),
                    new MakePrefabPolygonCollider2DSaveable()
                )
        );
        RegisterPart(PolyMesh.BeltName, () => Shaded(0.35f));
        // The name of the enum value serves both as the part's name and as its sprite's name in
        // the Edges sheet, so a new or renamed value needs a sprite to match. Foliage is left
        // white here, while a world's own lip takes the theme's tint.
        foreach (var kind in Enum.GetValues<PolyMesh.FoliageTypes>())
            RegisterPart(kind.ToString(), () => Shaded(0.2f).With(Lip(kind, Color.White)));
    }

    private static void Register(WorldTheme theme)
    {
        var world = theme.World;
        // Wraps a single component in an object that bears the template's name. It takes a
        // function, not a component, so that each build gets its own.
        void Template(string name, Func<Component> make) =>
            Resources.RegisterTemplate(world.Template(name), () => new SceneObject(name).With(make()));
        // Ground, bedrock and pit share one sprite and differ only in tint.
        void Earth(string path, Color tint) =>
            Resources.Register(path, () => new Material { Sprite = theme.GroundSprite("Ground"), Color = tint });

        Resources.RegisterTemplate(world.SkyTemplate, () => Skies.Of(theme));
        Earth(world.GroundMaterial, Color.White);
        // Bedrock goes 60% of the way from white to the pit's tint: a channel of 0.5 there becomes
        // 0.7 here.
        Earth(world.BedrockMaterial, Color.Lerp(Color.White, theme.ShadeTint, 0.6f));
        Earth(world.PitMaterial, theme.ShadeTint);
        Resources.Register(world.CaveMaterial, () => new Material { Sprite = theme.CaveSprite });
        Resources.RegisterTemplate(world.Template(WorldPart.Boulder), () => Boulder(theme));

        Template(WorldPart.Lip, () => Lip(theme.Foliage, theme.LipTint));
        Template(WorldPart.Belt, () => Ribbon(SpriteSheet.Get(Edges, WorldPart.Belt), theme.Belt));
        Template(WorldPart.Rim, () => Ribbon(SpriteSheet.Get(Edges, WorldPart.Rim), Color.White));
        Template(WorldPart.Deck, () => Ribbon(theme.GroundSprite(WorldPart.Deck), Color.White));
        Template(WorldPart.Post, () => Ribbon(theme.GroundSprite(WorldPart.Post), Color.White));
        // Each pass of the loops has its own kind and name, so the functions stored here keep the
        // right pair when they run later.
        foreach (var kind in PropKind.All)
        foreach (var name in kind.Names)
            Template(
                name,
                () => new SpriteRenderer { Sprite = theme.PropSprite(name), SortingOrder = kind.SortingOrder }
            );
    }

    /// <summary>
    /// The folder is put in front here, so callers pass the bare name.
    /// </summary>
    private static void RegisterPart(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate(PolyMesh.PartsFolder + name, build);

    private static GroundRibbon Ribbon(Sprite sprite, Color tint, float taper = 0) =>
        new()
        {
            Material = new Material { Sprite = sprite, Color = tint },
            Taper = taper,
        };

    private static GroundRibbon Lip(PolyMesh.FoliageTypes kind, Color tint) =>
        Ribbon(SpriteSheet.Get(Edges, kind.ToString()), tint, LipTaper);

    /// <summary>A band that darkens what lies under it, most at the outline.</summary>
    private static SceneObject Shaded(float darkness) =>
        new SceneObject().With(
            new MeshRenderer
            {
                Material = new Material(Shader.Band)
                {
                    ["_ColorInner"] = Color.Hex(0x16213E, darkness),
                    ["_ColorOuter"] = Color.Hex(0x16213E, 0),
                },
            }
        );

    /// <summary>The loader builds its mesh, collider, belt and cap of foliage.</summary>
    private static SceneObject Boulder(WorldTheme theme)
    {
        // The shape comes first, because the rim below takes both its order and its course from
        // it.
        var rock = BoulderShape.Create();
        (rock.foliageType, rock.foliageTint) = (theme.Foliage, theme.LipTint);
        (rock.foliageThickness, rock.isFoliage) = (0.3f, [true, true, false, false]);

        var rim = Ribbon(SpriteSheet.Get(Edges, WorldPart.Rim), Color.White);
        var outline = new SceneObject(WorldPart.Rim).With(rim);
        // One above the rock, so that the rock's face doesn't cover its rim.
        rim.SortingOrder = rock.orderInLayer + 1;
        // The rim is laid once, from the edge points as they are now with their depth dropped.
        // Change the shape before this step, or the rim won't follow it.
        rim.Lay(rock.GetEdgePoints().ConvertAll(point => point.XY()));
        return new SceneObject(WorldPart.Boulder)
            .With(new MeshRenderer { Material = new Material { Sprite = theme.GroundSprite("Rock") } }, rock)
            .Containing(outline);
    }
}
