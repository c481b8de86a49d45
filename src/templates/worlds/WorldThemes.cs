/*
 * Builds the table of themes once, when the class is first used, and hands it out through All,
 * which is the one public member. Each theme names its sky colours and foliage, then sets the
 * properties in which it departs from the defaults of WorldTheme. The drifting layers come from
 * the helpers of Drifts, imported with using static, and a "with" replaces single properties of
 * what a helper returns while the rest stay as the helper chose them.
 */
using static Drovanite.Game.Levels.PolyMesh.FoliageTypes;
using static Drovanite.Templates.Worlds.Drifts;

namespace Drovanite.Templates.Worlds;

/// <summary>The eight worlds.</summary>
public static class WorldThemes
{
    /// <summary>
    /// Belt and ShadeTint are left to the defaults of WorldTheme, so a change to those defaults
    /// shows here.
    /// </summary>
    private static readonly WorldTheme Mountain = new(World.Mountain, 0x3D9BE9, 0xCDEFFF, mountainGrass)
    {
        Lights = [new("Sun", -0.85f, 0.7f)],
        Clouds =
        [
            Overhead(7, "Cloud1", "Cloud2", "Cloud3"),
            Overhead(3, "Balloon") with
            {
                Heights = (0.5f, 0.8f),
                Velocity = new(0.008f, 0),
            },
            Flock("Swifts"),
        ],
        Weather = [Blown(9, "Seed") with { Spin = 25 }],
    };

    private static readonly WorldTheme Jungle = new(World.Jungle, 0x1FA5A0, 0xD9F7B5, jungleGrass)
    {
        Belt = Color.Hex(0x14180A),
        ShadeTint = Color.Hex(0x94B0B0),
        Lights = [new("Sun", 0.75f, 0.76f)],
        Clouds = [Overhead(6, "Cloud1", "Cloud2"), Flock("Macaws")],
        Weather = [Blown(10, "Leaf")],
    };

    /// <summary>
    /// Desert, Moon and Mars share the sand foliage, and each gives it a LipTint of its own.
    /// </summary>
    private static readonly WorldTheme Desert = new(World.Desert, 0xF2884B, 0xFFE7A8, sand)
    {
        LipTint = Color.Hex(0xF6D27A),
        Belt = Color.Hex(0x6A2410),
        ShadeTint = Color.Hex(0x80708C),
        Lights = [new("Sun", 0.55f, 0.62f)],
        Clouds = [Overhead(6, "Cloud1", "Cloud2"), Flock("Vultures")],
        Weather = [Gusts(12)],
    };

    /// <summary>
    /// A Twinkle of 0.25 lets the aurora fade to three quarters of its opacity and back, so it
    /// never goes out.
    /// </summary>
    private static readonly WorldTheme Arctic = new(World.Arctic, 0x274B9F, 0xBDEBFA, snow)
    {
        Belt = Color.Hex(0x14307C),
        ShadeTint = Color.Hex(0x7480B0),
        Lights = [new("Moon", -0.95f, 0.78f)],
        Stars = Starfield(30, lowest: 0.6f),
        Clouds = [Overhead(4, "Aurora") with { Heights = (0.73f, 0.9f), Smallest = 0.7f, Twinkle = 0.25f }],
        Weather = [Snowfall(74)],
    };

    private static readonly WorldTheme Dusk = new(World.Dusk, 0x5B3F9E, 0xFFB37A, grass)
    {
        Belt = Color.Hex(0x240C24),
        ShadeTint = Color.Hex(0x9890C0),
        Lights = [new("Sun", -0.5f, 0.46f)],
        Stars = Starfield(24, lowest: 0.75f),
        Clouds = [Overhead(7, "Cloud1", "Cloud2"), Flock("Geese")],
        Weather = [Blown(18, "RedLeaf", "AmberLeaf")],
    };

    /// <summary>
    /// Neither Lights nor Stars is set. The four bolts flash once in nine seconds each, which makes
    /// one flash in 2.25 seconds on average.
    /// </summary>
    private static readonly WorldTheme Storm = new(World.Storm, 0x1C2740, 0x7CA4A4, jungleGrassRain)
    {
        // The ground is so dark that only a pale belt shows where it ends.
        Belt = Color.Hex(0x7C9468),
        ShadeTint = Color.Hex(0xB0D0FF),
        Clouds =
        [
            Overhead(4, "Lightning") with
            {
                Heights = (0.6f, 0.66f),
                Smallest = 0.8f,
                FlashEvery = 9,
            },
            Overhead(7, "Cloud1", "Cloud2") with
            {
                Heights = (0.8f, 1.02f),
                Smallest = 0.75f,
                Velocity = new(-0.05f, 0),
            },
        ],
        Weather = [Rainfall(160), Blown(14, "Firefly") with { Velocity = new(-0.03f, 0.02f), Twinkle = 0.8f }],
    };

    /// <summary>
    /// The meteors fall 0.39 for every 1.2 they travel to the left, a slope of about 18 degrees, so
    /// their sprite has to suit that angle.
    /// </summary>
    private static readonly WorldTheme Moon = new(World.Moon, 0x0B0B2B, 0x46307F, sand)
    {
        LipTint = Color.Hex(0xD4D4FF),
        Belt = Color.Hex(0x181040),
        ShadeTint = Color.Hex(0x9890B8),
        Lights = [new("Nebula", -0.35f, 0.74f), new("Earth", -1f, 0.72f), new("Planet", 0.62f, 0.64f)],
        Stars = Starfield(110, lowest: 0.15f),
        Clouds = [Overhead(3, "Meteor") with { Heights = (0.5f, 1.1f), Velocity = new(-1.2f, -0.39f), FlashEvery = 7 }],
        Weather = [Blown(12, "Mote") with { Velocity = new(0, 0.03f) }],
    };

    private static readonly WorldTheme Mars = new(World.Mars, 0x34104C, 0xF8906C, sand)
    {
        LipTint = Color.Hex(0xFF9458),
        Belt = Color.Hex(0x400C14),
        ShadeTint = Color.Hex(0x847CA8),
        Lights = [new("Sun", -0.9f, 0.66f), new("Moons", 0.75f, 0.76f)],
        Stars = Starfield(40, lowest: 0.65f),
        Clouds = [Overhead(5, "Haze") with { Heights = (0.45f, 0.8f) }],
        Weather = [Gusts(26)],
    };

    /// <summary>
    /// This has to stay below the themes. Static fields are initialised in the order of the text,
    /// so higher up it would collect nulls without any error.
    /// </summary>
    public static readonly IReadOnlyList<WorldTheme> All = [Mountain, Jungle, Desert, Arctic, Dusk, Storm, Moon, Mars];
}
