/*
 * Turns statements into springs, planks, explosives, panes, spikes and wind, each placed in the
 * draft with the parameters of its script. Planks and dynamite are tied by a group number that is
 * worked out from the count of planks placed so far, so the order of statements decides which
 * plank a charge belongs to. The other hazards don't depend on each other.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Places what throws, stops or kills the bike.</summary>
public static class Hazards
{
    /// <summary>
    /// The height at which a pane has scale 1. PitFillings divides by it too, so both must change
    /// together with the templates.
    /// </summary>
    public const float PaneHeight = 6;

    private const string BombPlank = "BombPlank";
    private const int BombGroups = 16;
    private const float AtOnce = 0.02f;

    public static void Spring(Draft level, Fitting f)
    {
        var spring = Launcher.Of(f);
        level
            .Place("Spring", spring.Position, spring.Angle)
            .Script(nameof(PSSpring), new() { ["force"] = spring.Force });
    }

    public static void Plank(Draft level, Fitting f)
    {
        var plank = Launcher.Of(f);
        // Place runs before the script's values are worked out, so the group below already counts
        // this plank.
        level
            .Place(BombPlank, plank.Position, plank.Angle)
            .Script(
                nameof(PSBombPlank),
                new()
                {
                    ["force"] = plank.Force,
                    ["scaleX"] = plank.Width / 4,
                    ["scaleY"] = 1,
                    ["group"] = GroupOfLastPlank(level),
                }
            );
        // One charge beyond each end: a plank 4 wide gets them 2.7 to either side of its middle.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            PlaceDynamite(level, f.Piece.Track, plank.Position.X + side * (plank.Width / 2 + 0.7f));
    }

    public static void Dynamite(Draft level, Fitting f)
    {
        // With no plank the group would come out as 0, outside the range of 1 to 16.
        if (level.Count(BombPlank) == 0)
            throw f.Statement.Error("needs a plank before it to set it off");
        PlaceDynamite(level, f.Piece.Track, f.X());
    }

    public static void Mine(Draft level, Fitting f) =>
        level
            .Place("BombRadial", Pickups.InTheAir(level, f, defaultUp: 0.6f))
            .Script(
                nameof(PSBombRadial),
                new()
                {
                    ["force"] = f.Statement.Number(0, "a force", 50, 900, 250),
                    ["radius"] = f.Statement.Option("radius", 2, 20) ?? 8,
                    ["lifeAfterExplosion"] = AtOnce,
                    ["isKinematic"] = true,
                }
            );

    public static void Pane(Draft level, Fitting f, string template)
    {
        var x = f.X();
        var height = f.Statement.Number(0, "a height", 3, 10, PaneHeight);
        level
            .Place(template, new(x, f.BaseAt(x) - 0.1f), 0, new Vector2(1, height / PaneHeight))
            .Script(nameof(PSGlass), new() { ["lifeAfterExplosion"] = AtOnce, ["animateOnCollision"] = true });
    }

    public static void Spikes(Draft level, Fitting f)
    {
        const int Section = 2;
        var hanging = f.Statement.Flag("roof");
        // Rounded up to whole sections, so a length of 5 becomes three sections, 6 long in all.
        var (middle, sections) = (f.X(), (int)MathF.Ceiling(f.Statement.Number(0, "a length", 1, 400, 4) / Section));
        Vector2 Root(float x)
        {
            var floor = f.Piece.Track.At(x).Position;
            if (!hanging)
                return floor;
            // The search starts one unit above the floor, so that it looks past the surface the
            // spikes are measured from.
            var roof =
                level.Terrain.Above(floor + Vector2.UnitY) ?? throw f.Statement.Error("finds no roof to hang from");
            return new Vector2(x, roof.HeightAt(x));
        }

        // Short sections follow a curved surface.
        for (var i = 0; i < sections; i++)
        {
            // Centred on the middle: two sections around x = 10 start at 8 and 10.
            var x = middle + (i - sections / 2f) * Section;
            var (from, to) = (Root(x), Root(x + Section));
            var angle = (to - from).Angle() + (hanging ? 180 : 0);
            // Stretched to the distance between its roots, which on a slope exceeds 2, so that
            // neighbours meet without gaps.
            level.Place("SpikeZone", (from + to) / 2, angle, new Vector2(Vector2.Distance(from, to), 1));
        }
    }

    public static void Wind(Draft level, Fitting f)
    {
        var (area, angle, force) = Draught.Of(f);
        var upright = MathF.Abs(angle) == 90;
        // An upright zone is turned by a quarter, so its own width has to be the area's height.
        var size = upright ? new Vector2(area.Height, area.Width) : area.Size;
        level.Note("Wind", area.Center, area);
        level.Place("WindZone", area.Center, angle, size).Script(nameof(PSWind), new() { ["force"] = force });
        // Fans stand on the ground and blow straight up, so other directions and open holes get
        // none.
        if (angle != 90 || f.Piece.Pit is { Kind: not PitKind.Floor })
            return;

        // One fan for each full 7 units, but at least one. A width of 20 gets two, at 5 and 15
        // from the left.
        var fans = Math.Max(1, (int)(area.Width / 7));
        for (var i = 0; i < fans; i++)
        {
            var (foot, direction) = f.Piece.Track.At(area.Left + area.Width * (i + 0.5f) / fans);
            level
                .Place("WindView", foot, direction.Angle())
                .Script(
                    nameof(PSWindView),
                    new() { ["rotationZ"] = 360 - direction.Angle(), ["scaleY"] = area.Height / 10 }
                );
        }
    }

    /// <summary>
    /// Numbers run from 1 to 16 and then start over: the 16th plank has group 16, the 17th group 1.
    /// </summary>
    private static int GroupOfLastPlank(Draft level) => (level.Count(BombPlank) - 1) % BombGroups + 1;

    private static void PlaceDynamite(Draft level, Track track, float x)
    {
        var (foot, direction) = track.At(x);
        level
            .Place("BombFake", foot, direction.Angle())
            .Script(nameof(PSBombFake), new() { ["lifeAfterExplosion"] = 0.15f, ["group"] = GroupOfLastPlank(level) });
    }
}
