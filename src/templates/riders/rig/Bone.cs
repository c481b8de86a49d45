namespace Drovanite.Templates.Riders;

/// <summary>A rigid part of every rider, ridden or ragdoll. Its origin is the joint by which it hangs on its parent.</summary>
/// <param name="Joint">Where it hangs, in the parent's space.</param>
/// <param name="Tip">Its far end as it is drawn.</param>
/// <param name="Swing">How far it can turn against its parent in a fall.</param>
public sealed record Bone(string Name, Bone? Parent, Vector2 Joint, Vector2 Tip, (float Min, float Max) Swing)
{
    private const string FarPrefix = "Far";

    public static readonly Bone Torso = new("Torso", null, default, new(0.02f, 0.5f), default);
    public static readonly Bone Head = new("Head", Torso, new(0.03f, 0.56f), new(0.08f, 0.24f), (-30, 45));
    public static readonly Bone UpperArm = new("UpperArm", Torso, new(0.02f, 0.45f), new(0, -0.33f), (-70, 200));
    public static readonly Bone Forearm = new("Forearm", UpperArm, UpperArm.Tip, new(0.33f, 0), (-90, 60));
    public static readonly Bone Thigh = new("Thigh", Torso, default, new(0.5f, 0), (-115, 20));
    public static readonly Bone Shin = new("Shin", Thigh, Thigh.Tip, new(0, -0.48f), (-55, 90));
    public static readonly Bone FarUpperArm = UpperArm.Far(Torso);
    public static readonly Bone FarForearm = Forearm.Far(FarUpperArm);
    public static readonly Bone FarThigh = Thigh.Far(Torso);
    public static readonly Bone FarShin = Shin.Far(FarThigh);

    /// <summary>From back to front.</summary>
    public static readonly Bone[] All =
    [
        FarShin,
        FarThigh,
        FarForearm,
        FarUpperArm,
        Shin,
        Thigh,
        Torso,
        Head,
        Forearm,
        UpperArm,
    ];

    /// <summary>On the side of the bike that faces away.</summary>
    public bool IsFar => Name.StartsWith(FarPrefix, StringComparison.Ordinal);

    public float Length => Tip.Length();

    /// <summary>Where its joint lies while no bone is turned.</summary>
    public Vector2 RestPosition => Joint + (Parent?.RestPosition ?? default);

    /// <summary>The bone with its drawing from a style's sheet. A shin carries its foot.</summary>
    public SceneObject Build(string sheet)
    {
        var (part, order) = IsFar ? (Name[FarPrefix.Length..], BikeOrder.FarLimbs) : (Name, BikeOrder.Rider);
        var art = new LayeredArt(sheet, part).Build(order);
        var bone = new SceneObject(Name) { LocalPosition = RestPosition.WithZ(0) }.Containing(art);

        // The head is drawn around its middle, which is how the map shows it.
        if (part == Head.Name)
            art.LocalPosition = Tip.WithZ(0);
        if (part != Shin.Name)
            return bone;

        var foot = new LayeredArt(sheet, "Foot").Build(order);
        foot.LocalPosition = Tip.WithZ(0);
        return bone.Containing(foot);
    }

    private Bone Far(Bone parent) => this with { Name = FarPrefix + Name, Parent = parent };
}
