namespace Drovanite.Templates.Worlds;

/// <summary>
/// The look of one world. Its drawings are Sky.svg, Ground.svg and Props.svg in the folder <see cref="Art"/>. The sky
/// is laid out in half screen heights from the middle of the screen, so 1 is the top edge at any zoom.
/// </summary>
public sealed record WorldTheme(World World, int SkyTop, int SkyHorizon, PolyMesh.FoliageTypes Foliage)
{
    public string Art { get; init; } = $"Worlds/{World}";

    public Color LipTint { get; init; } = Color.White;

    /// <summary>The colour of the belt inside the ground's edge.</summary>
    public Color Belt { get; init; } = Color.Hex(0x2B1408);

    /// <summary>Turns the ground's texture into the far wall of a pit, and into bedrock.</summary>
    public Color ShadeTint { get; init; } = Color.Hex(0x8C8AA6);

    /// <summary>They lie behind the <see cref="Lights"/>.</summary>
    public Drift? Stars { get; init; }

    /// <summary>Suns, moons and planets, far to near.</summary>
    public IReadOnlyList<SkyLight> Lights { get; init; } = [];

    /// <summary>What drifts behind the scenery: clouds, birds, an aurora.</summary>
    public IReadOnlyList<Drift> Clouds { get; init; } = [];

    /// <summary>Far to near.</summary>
    public IReadOnlyList<Band> Bands { get; init; } =
    [
        new("Far", Height: 0.2f, Parallax: 0.004f),
        new("Middle", Height: 0.06f, Parallax: 0.011f),
        new("Near", Height: -0.09f, Parallax: 0.026f),
    ];

    /// <summary>Rain, snow, leaves, dust: in front of the scenery but behind the ground, so that caves stay dry.</summary>
    public IReadOnlyList<Drift> Weather { get; init; } = [];

    public Sprite CaveSprite => SpriteSheet.Get("Worlds/Caves", World.ToString());

    public Sprite SkySprite(string name) => SpriteSheet.Get($"{Art}/Sky", name);

    public Sprite GroundSprite(string name) => SpriteSheet.Get($"{Art}/Ground", name);

    public Sprite PropSprite(string name) => SpriteSheet.Get($"{Art}/Props", name);
}

/// <summary>A picture fixed in the sky.</summary>
public sealed record SkyLight(string Sprite, float X, float Y);

/// <summary>A repeating strip of scenery, opaque from its sprite's pivot down.</summary>
/// <param name="Height">Where the pivot stands while the camera is at the height of the start.</param>
/// <param name="Parallax">How far it scrolls for each unit that the camera travels.</param>
public sealed record Band(string Sprite, float Height, float Parallax);

/// <summary>A number of sprites that float across the screen and come round again.</summary>
public sealed record Drift(int Count, params string[] Sprites)
{
    /// <summary>The heights between which they are spread.</summary>
    public (float Low, float High) Heights { get; init; } = (-1.1f, 1.1f);

    /// <summary>The scale of the farthest one; the nearest is drawn as it is. Smaller ones also move more slowly.</summary>
    public float Smallest { get; init; } = 0.5f;

    public Vector2 Velocity { get; init; }

    /// <summary>How far they move for each unit that the camera travels across and up.</summary>
    public Vector2 Parallax { get; init; }

    /// <summary>The width of a slow swing from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>In degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of their opacity that comes and goes.</summary>
    public float Twinkle { get; init; }

    /// <summary>If set, each is unseen but for a flash once in this many seconds.</summary>
    public float? FlashEvery { get; init; }
}
