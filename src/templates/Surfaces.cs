/*
 * Defines the layers and registers each physics material as a resource under its field's name, so
 * that Ice is found at "PhysicsMaterials/Ice".
 */
namespace Drovanite.Templates;

/// <summary>The physics materials, which level files name, and the layers that touch.</summary>
public static class Surfaces
{
    public static readonly PhysicsMaterial Ground = new(Friction: 2);
    public static readonly PhysicsMaterial Ice = new(Friction: 0.02f);
    public static readonly PhysicsMaterial Tyre = new(Friction: 2);
    public static readonly PhysicsMaterial Hull = new(Friction: 0.1f);
    public static readonly PhysicsMaterial Ragdoll = new(Friction: 0.4f, Bounce: 0.25f);

    /// <summary>
    /// Renaming a field also changes its resource path through nameof, and level files that name
    /// the old one would no longer match.
    /// </summary>
    public static void Register()
    {
        Layers.Define();
        (string Name, PhysicsMaterial Material)[] materials =
        [
            (nameof(Ground), Ground),
            (nameof(Ice), Ice),
            (nameof(Tyre), Tyre),
            (nameof(Hull), Hull),
            (nameof(Ragdoll), Ragdoll),
        ];
        foreach (var (name, material) in materials)
            Resources.Register("PhysicsMaterials/" + name, () => material);
    }
}
