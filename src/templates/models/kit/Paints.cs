/*
 * Defines the shared paints and the functions that make new ones. Matte and Glossy carry a fixed
 * colour, while the others name a slot for a colour chosen elsewhere. Model groups shapes by gloss
 * and slot and keeps fixed colours in the vertices, so different Glossy colours still share one
 * mesh.
 */
namespace Drovanite.Templates.Models;

/// <summary>The paints that the models share.</summary>
internal static class Paints
{
    /// <summary>
    /// Gloss is part of the key by which Model merges, so a third value would add another mesh and
    /// material to models that use it.
    /// </summary>
    private const float Dull = 0.14f;
    private const float Shiny = 0.7f;

    public static readonly Paint Rubber = Matte(0x3A3F58);
    public static readonly Paint Dark = Matte(0x232842);
    public static readonly Paint Chalk = Matte(0xFFFFFF);
    public static readonly Paint Flesh = Matte(0xFFC9A0);
    public static readonly Paint Leather = Matte(0x94562E);
    public static readonly Paint Iron = Glossy(0x59628A);
    public static readonly Paint Steel = Glossy(0xA9B3CF);
    public static readonly Paint Chrome = Glossy(0xEEF3FF);
    public static readonly Paint Brass = Glossy(0xFFC53A);
    public static readonly Paint Copper = Glossy(0xE59552);
    public static readonly Paint Scarlet = Glossy(0xF5382F);
    public static readonly Paint Glass = Glossy(0x62D2FF);
    public static readonly Paint Jet = Glossy(0x141830);
    public static readonly Paint Rims = Preset(PartGroup.Rims, 0, Shiny);

    public static Paint Matte(int rgb) => new(Color.Hex(rgb), Dull);

    public static Paint Glossy(int rgb) => new(Color.Hex(rgb), Shiny);

    /// <summary>
    /// Helmet and Hat give the same slot name for the same number but differ in gloss, so they
    /// become two meshes in one colour group.
    /// </summary>
    public static Paint Helmet(int slot) => Preset(PartGroup.Helmet, slot, Shiny);

    /// <summary>A helmet colour on cloth or hair.</summary>
    public static Paint Hat(int slot) => Preset(PartGroup.Helmet, slot, Dull);

    public static Paint Outfit(int slot) => Preset(PartGroup.Body, slot, Dull);

    /// <summary>An outfit colour on metal or plastic.</summary>
    public static Paint Armour(int slot) => Preset(PartGroup.Body, slot, Shiny);

    public static Paint Lacquer(int slot) => Preset(PartGroup.Bike, slot, Shiny);

    /// <summary>
    /// The colour stays white because the slot supplies the hue: Model.Build copies this name into
    /// the ColorReceiver3D group. Its format must match what sets the colours.
    /// </summary>
    private static Paint Preset(string group, int slot, float gloss) =>
        new(Color.White, gloss, $"{group}-{slot.ToText()}");
}
