using static Drovanite.Game.Levels.PolyMesh.FoliageTypes;

namespace Drovanite.Templates.Worlds;

/// <summary>The eight worlds.</summary>
public static class WorldThemes
{
    private static readonly WorldTheme Mountain = new(World.Mountain, 0x3D9BE9, 0xCDEFFF, mountainGrass)
    {
        Lights = [new("Sun", -0.85f, 0.7f)],
        Clouds =
        [
            new(7, "Cloud1", "Cloud2", "Cloud3")
            {
                Heights = (0.55f, 0.95f),
                Velocity = new(-0.014f, 0),
                Parallax = new(0.003f, 0),
            },
        ],
        Weather =
        [
            new(9, "Seed")
            {
                Velocity = new(-0.07f, -0.04f),
                Parallax = new(0.11f, 0.11f),
                Sway = 0.05f,
                Spin = 25,
            },
        ],
    };

    public static readonly IReadOnlyList<WorldTheme> All =
    [
        Mountain,
        Borrowing(new(World.Jungle, 0x1FA5A0, 0xD9F7B5, jungleGrass)),
        Borrowing(new(World.Desert, 0xF2884B, 0xFFE7A8, sand) { LipTint = Color.Hex(0xF6D27A) }),
        Borrowing(new(World.Arctic, 0x274B9F, 0xBDEBFA, snow)),
        Borrowing(new(World.Dusk, 0x5B3F9E, 0xFFB37A, grass)),
        Borrowing(new(World.Storm, 0x1C2740, 0x5C7F84, jungleGrassRain)),
        Borrowing(new(World.Moon, 0x0B0B2B, 0x46307F, sand) { LipTint = Color.Hex(0xB9B4DA) }),
        Borrowing(new(World.Mars, 0x2A0F2E, 0xD9744A, sand) { LipTint = Color.Hex(0xF09A62) }),
    ];

    private static WorldTheme Borrowing(WorldTheme theme) => theme with { Art = Mountain.Art };
}
