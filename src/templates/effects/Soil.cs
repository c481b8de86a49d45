/*
 * Marks a backdrop with its world, so that the dirt effect can find its colours by searching below
 * the level's sky. If the root, the sky or the Soil itself is missing, the mountain's shades are
 * used.
 */
namespace Drovanite.Templates.Effects;

/// <summary>Comes with a world's backdrop, and tells what the wheels throw up there.</summary>
public sealed class Soil(World world) : Component
{
    /// <summary>From clods to dust.</summary>
    public static Color[] ColorsOfLevel() =>
        Array.ConvertAll(
            Scene.Find(LevelManager.RootName)?.Find(LevelManager.SkyName)?.FindBelow<Soil>()?.Shades
                ?? ShadesOf(World.Mountain),
            rgb => Color.Hex(rgb)
        );

    private int[] Shades => ShadesOf(world);

    /// <summary>
    /// Mountain has no case of its own and takes the default.
    /// </summary>
    private static int[] ShadesOf(World world) =>
        world switch
        {
            World.Jungle or World.Storm => [0x6E4A30, 0x94704A, 0x5FA04A],
            World.Desert => [0xD98A48, 0xF6D27A, 0xFFE9B8],
            World.Arctic => [0xB4DAF5, 0xF4FBFF, 0xFFFFFF],
            World.Moon => [0x8C88AD, 0xB9B4DA, 0xDDD9F2],
            World.Mars => [0xB5522F, 0xDB7A48, 0xF5B184],
            _ => [0x94623F, 0xB9875A, 0xE3C9A3],
        };
}
