namespace Drovanite.Baker.Levels;

/// <summary>
/// Scatters the world's props so that no stretch is bare. Places follow a low-discrepancy sequence: irregular to the
/// eye, yet never clumped and the same at every build.
/// </summary>
public sealed class Dressing(Draft level)
{
    private const float Golden = 0.618034f;
    private const float Silver = 0.414214f;
    private const float Bronze = 0.302776f;

    /// <summary>More than the widest screen shows, so that two landmarks are never seen together.</summary>
    private const float LandmarkGap = 70;

    /// <summary>Bare ground between the foot of a tall prop and that of a medium one.</summary>
    private const float FootGap = 0.8f;

    /// <summary>How far apart props of a kind stand, and how uneven the ground under one may be.</summary>
    private static readonly (PropKind Kind, float Nearest, float Farthest, float Unevenness)[] Rules =
    [
        (PropKind.Landmark, 130, 220, 0.5f),
        (PropKind.Tall, 4, 24, 0.9f),
        (PropKind.Medium, 7, 22, 0.6f),
        (PropKind.Small, 3, 11, 0.45f),
    ];

    private readonly List<Vector2> keptClear =
    [
        .. level
            .Placements.Where(placed => placed.Area is null && placed.Name != Pickups.Coin)
            .Select(placed => placed.Position),
    ];

    private readonly List<Vector2> landmarks =
    [
        .. level
            .Placements.Where(placed => PropKind.Landmark.Names.Contains(placed.Name))
            .Select(placed => placed.Position),
    ];

    /// <summary>The trees and the things in front of them, whose feet must not cover each other.</summary>
    private readonly List<(Track Track, PropKind Kind, float X, float HalfFoot)> upright = [];

    private readonly Dictionary<PropKind, int> lastVariant = [];
    private int turn = level.Source.Name.Sum(letter => letter * 7) % 97;

    /// <summary>Stands a prop on a track, sunk so far that neither side of its foot floats.</summary>
    public static void Stand(Draft level, Track track, float x, PropKind kind, string name, float size)
    {
        var ground = Footprint(track, x, kind.Foot * size).Min();
        level.Add(Records.FromTemplate(level.World.Template(name), new(x, ground), 0, new Vector2(size)));
    }

    public void Write()
    {
        var earthen = level.Course.Roads.Where(road => road.Build == Build.Island).Select(road => road.Track);
        foreach (var track in earthen.Prepend(level.Course.Ground))
        foreach (var rule in Rules)
        {
            var x = track.Points[0].Position.X + rule.Nearest * Next(Golden);
            while (x < track.Pen.X)
            {
                var size = float.Lerp(0.8f, 1.1f, Next(Silver));
                if (!Suits(track, x, rule.Kind, size, rule.Unevenness))
                {
                    x += 1.5f;
                    continue;
                }
                Stand(level, track, x, rule.Kind, Pick(rule.Kind), size);
                if (rule.Kind == PropKind.Tall || rule.Kind == PropKind.Medium)
                    upright.Add((track, rule.Kind, x, rule.Kind.Foot * size / 2));
                if (rule.Kind == PropKind.Landmark)
                {
                    keptClear.Add(track.At(x).Position);
                    landmarks.Add(track.At(x).Position);
                }
                x += float.Lerp(rule.Nearest, rule.Farthest, Next(Golden));
            }
        }
        Bury();
    }

    private bool Suits(Track track, float x, PropKind kind, float size, float unevenness)
    {
        var foot = kind.Foot * size;
        var (ground, direction) = track.At(x);
        var heights = Footprint(track, x, foot + 0.6f).ToList();
        if (
            heights.Max() - heights.Min() > unevenness
            || x - foot < track.Points[0].Position.X
            || x + foot > track.Pen.X
        )
            return false;

        if (kind == PropKind.Landmark && landmarks.Exists(other => Vector2.Distance(other, ground) < LandmarkGap))
            return false;

        // A wagon or a woodpile drawn over a tree's foot makes the tree seem to grow out of it.
        if (
            upright.Exists(other =>
                other.Track == track
                && other.Kind != kind
                && kind != PropKind.Small
                && MathF.Abs(other.X - x) < other.HalfFoot + foot / 2 + FootGap
            )
        )
            return false;

        var above = ground + new Vector2(0, 0.3f);
        var room = kind == PropKind.Small ? 1.5f : 3.5f + foot / 2;
        return level.Terrain.Below(above) is { Bare: false, Piece.Pit: null or { Kind: PitKind.Floor } } edge
            && edge.Piece.Track == track
            && MathF.Abs(direction.Angle()) < 35
            && (level.Terrain.Above(above)?.HeightAt(x) ?? float.MaxValue) - ground.Y > kind.Height
            && !level.Course.Tunnels.Any(tunnel => tunnel.Covers(track, x))
            && !keptClear.Exists(point => MathF.Abs(point.X - x) < room && MathF.Abs(point.Y - ground.Y) < 4);
    }

    private void Bury()
    {
        var (ground, kind) = (level.Course.Ground, PropKind.Buried);
        for (var x = ground.Points[0].Position.X; x < ground.Pen.X; x += float.Lerp(11, 26, Next(Golden)))
        {
            var centre = ground.At(x).Position - new Vector2(0, float.Lerp(3.6f, 8.5f, Next(Silver)));
            if (level.Terrain.IsSolid(centre) && level.Terrain.Nearest(centre, Terrain.Sight) is null)
                level.Add(Records.FromTemplate(level.World.Template(Pick(kind)), centre, 30 * Next(Bronze) - 15));
        }
    }

    /// <summary>Never the same variant twice running.</summary>
    private string Pick(PropKind kind)
    {
        var step = 1 + (int)(Next(Bronze) * (kind.Variants - 1));
        var variant = (lastVariant.GetValueOrDefault(kind, turn) + step) % kind.Variants;
        lastVariant[kind] = variant;
        return kind.Variant(1 + variant);
    }

    private float Next(float ratio) => (float)(++turn * (double)ratio % 1);

    private static IEnumerable<float> Footprint(Track track, float x, float width) =>
        Enumerable.Range(0, 5).Select(i => track.At(x + width * (i / 4f - 0.5f)).Position.Y);
}
