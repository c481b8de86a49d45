/*
 * Tries the level compiler on short line-ups, on the targets of a tape and on the shipped levels.
 * Lay puts a heading over a line-up and builds a Draft, whose course, line and placements the
 * tests then read. For shipped levels the sources are found through Sources.Locate, and Dressed
 * also runs Dressing on the draft before props are compared. The two tests for overlaps gather a
 * text for each clash and expect none, so a failure names the level and the place.
 */
using Drovanite.Baker;
using Drovanite.Baker.Levels;

namespace Drovanite.Tools.Tests;

public class LevelCompilerTests
{
    /// <summary>
    /// A case for each .level file in the compiler's folder, so a new level is tested without being
    /// listed here.
    /// </summary>
    public static TheoryData<string> Shipped => [.. ShippedNames];

    private static IEnumerable<string> ShippedNames =>
        Sources.Locate().Files(LevelCompiler.Folder, "*.level").Select(file => Path.GetFileNameWithoutExtension(file));

    [Theory]
    [InlineData("flat 20\nkiker 10 20", 4, "no such piece")]
    [InlineData("slope 20", 3, "needs a rise")]
    [InlineData("flat 20 5", 3, "'5' means nothing")]
    [InlineData("flat 20 + coins form=3", 3, "'form=3' means nothing")]
    [InlineData("flat 20\n  sign jump at=25", 4, "from 0 to 20")]
    [InlineData("flat 2o", 3, "not '2o'")]
    [InlineData("coins", 3, "needs a piece")]
    [InlineData("gap 20", 3, "needs one of: floor, spikes")]
    [InlineData("gap 8 floor depth=6", 3, "too short to ride out of")]
    [InlineData("flat 20\ngap 50% death rise=3", 4, "does not fly that high")]
    [InlineData("tunnel 4\nflat 20", 3, "has no 'end'")]
    [InlineData("tunnel 3 straight\nhill 30 2\nend", 3, "no rider fits")]
    [InlineData("island 5 5\nflat 9\nloop\nend", 5, "only be dug into the ground")]
    [InlineData("slope 30 8 + checkpoint", 3, "needs level ground")]
    [InlineData("flat 30 + helmet up=-2", 3, "would lie in the ground")]
    public void A_mistake_is_reported_with_its_line(string lineUp, int line, string problem)
    {
        var mistake = Assert.Throws<SourceException>(() => Lay(lineUp));

        Assert.StartsWith($"test.level({line.ToText()})", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }

    [Fact]
    public void Measures_add_up_whatever_is_rounded_or_built_above()
    {
        var level = Lay(
            "slope 30 6\nisland 5 9\nflat 50\nend\nsteps 2 10 -1\ngap 20 death rise=2\nhills 2 15 3 rise=-1"
        );

        // The island's flat of 50 is a road of its own and adds nothing to where the ground
        // finishes. The narrow tolerance shows up rounding that builds up from piece to piece.
        Assert.True(Vector2.Distance(level.Course.Finish, new(116, 5)) < 0.01f);
    }

    [Theory]
    [InlineData("90%", false)]
    [InlineData("120%", true)]
    public void A_gap_is_measured_on_the_flight(string share, bool fallsIn)
    {
        var level = Lay($"flat 60\nkicker 12 20\ngap {share} spikes + coins\nflat 40");

        // The share is taken of the flight off the kicker: a gap of 90% is cleared, while one of
        // 120% is longer than the flight and leaves a mishap on the line.
        Assert.Equal(fallsIn, level.Line.Mishaps.Count > 0);
        // No coin may lie more than 0.5 below the rim, also when the rider falls in: coins follow
        // the flight, not the floor.
        Assert.All(Coins(level), coin => Assert.True(coin.Y > level.Course.Pieces[2].Rim - 0.5f));
    }

    [Fact]
    public void Both_roads_of_a_fork_get_their_own_coins()
    {
        var level = Lay("flat 60\nkicker 12 25\nisland 70% 3\nflat 60 + coins\nend\ndrop 5\nflat 200 + coins");
        var island = level.Course.Roads[0].Track.Pen;

        // Looks at the last 8 units before the island's end, where the lower road runs beneath it.
        // Two coins must lie above the height of that end and two below, so neither road may take
        // the other's share.
        var atIslandsEnd = Coins(level).Where(coin => coin.X > island.X - 8 && coin.X < island.X).ToList();

        Assert.Equal(
            (2, 2),
            (atIslandsEnd.Count(coin => coin.Y > island.Y), atIslandsEnd.Count(coin => coin.Y < island.Y))
        );
    }

    [Fact]
    public void Slices_cover_overhanging_ground_exactly_once()
    {
        // The arcs and the loop make the ground turn back on itself, so x does not simply grow
        // from point to point.
        var ground = Lay("flat 10\narc 6 150\narc 2 0\nflat 30\ngap 20 spikes\nloop")
            .Course.Ground.Points.Select(point => point.Position)
            .ToList();

        var slices = Outlines.Slices(ground, 5).ToList();

        // Neighbouring slices share a point. Slices a b c and c d, each without its first point,
        // give b c d, and putting a in front restores the ground in its order.
        Assert.Equal(ground, slices.SelectMany(slice => slice.Skip(1)).Prepend(ground[0]));
        // The ends of a slice are also its furthest points in x, so an overhang must fall wholly
        // inside one slice.
        Assert.All(slices, slice => Assert.All(slice, point => Assert.InRange(point.X, slice[0].X, slice[^1].X)));
    }

    [Fact]
    public void A_tape_sets_the_star_targets()
    {
        var targets = StarTarget.Read(
            "test.tape",
            ["time 20", "star1 -1 0", "star2 30 50", "star3 22.5 90", "0 throttle"]
        );

        var info = new LevelFile(LevelCompiler.Compile(Source("flat 40"), targets, "suffix7")).Info;

        // A star line gives a time and then coins: star3 22.5 90 becomes TimePar3 22.5 and
        // CoinPar3 90. The -1 of star1 comes through unchanged as TimePar.
        Assert.Equal(
            (-1, 22.5f, 90),
            (info["TimePar"].AsFloat(), info["TimePar3"].AsFloat(), info["CoinPar3"].AsInt())
        );
        Assert.Throws<SourceException>(() => StarTarget.Read("test.tape", ["star1 40 0", "star3 20 9"]));
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_level_is_on_the_map_and_has_the_checkpoints_of_its_kind(string name)
    {
        var sources = Sources.Locate();
        var level = new Draft(LevelSource.Read(LevelCompiler.SourceOf(sources, name)));

        Assert.Contains(name, File.ReadAllLines(sources.PathOf("content/levels/superlevellist.txt")));
        // The file name alone decides the kind: ten checkpoints when it contains "long", otherwise
        // none.
        Assert.Equal(name.Contains("long") ? 10 : 0, level.Count(Zones.Checkpoint));
    }

    [Fact]
    public void No_medium_prop_stands_over_the_foot_of_a_tall_one()
    {
        var sources = Sources.Locate();
        // Props clash when they stand less than 2 apart in height and nearer in x than their two
        // half widths together: with 1.5 and 1, a distance of 2.4 clashes and 2.5 does not.
        var covered =
            from name in ShippedNames
            let props = PropsOf(Dressed(LevelSource.Read(LevelCompiler.SourceOf(sources, name))))
            from tall in props.Where(prop => prop.Kind == PropKind.Tall)
            from medium in props.Where(prop => prop.Kind == PropKind.Medium)
            where MathF.Abs(tall.At.Y - medium.At.Y) < 2 && MathF.Abs(tall.At.X - medium.At.X) < tall.Foot + medium.Foot
            select $"{name} at x {tall.At.X.ToText("0")}";

        Assert.Empty(covered);
    }

    [Fact]
    public void No_coin_lies_on_a_sign()
    {
        var sources = Sources.Locate();
        // A sign counts as two shapes over its foot: a disc centred 2.5 up, and a strip 0.15 to
        // either side and 1.3 high. A coin 0.1 aside and 1 up misses the disc but lies on the
        // strip.
        var covered =
            from name in ShippedNames
            let level = new Draft(LevelSource.Read(LevelCompiler.SourceOf(sources, name)))
            let coins = Coins(level).ToList()
            from sign in level.ObjectRecords.Where(record => record["name"].Text == "Sign")
            let foot = JSONHelper.Vector2FromJSONString(sign["p"].Text)
            where
                coins.Exists(coin =>
                    Vector2.Distance(coin, foot + new Vector2(0, 2.5f)) < 1.26f
                    || MathF.Abs(coin.X - foot.X) < 0.15f && coin.Y > foot.Y && coin.Y < foot.Y + 1.3f
                )
            select $"{name} at x {foot.X.ToText("0")}";

        Assert.Empty(covered);
    }

    private static LevelSource Source(string lineUp) => new("test.level", "world moon\nidea A test.\n" + lineUp);

    private static Draft Lay(string lineUp) => new(Source(lineUp));

    private static Draft Dressed(LevelSource source)
    {
        var level = new Draft(source);
        // Write adds to the draft it was given, so the props can be read from the level only after
        // this call.
        new Dressing(level).Write();
        return level;
    }

    /// <summary>Each prop with half the width of its foot.</summary>
    private static List<(PropKind Kind, Vector2 At, float Foot)> PropsOf(Draft level) =>
        [
            .. from record in level.ObjectRecords
            let kind = PropKind.All.FirstOrDefault(kind => kind.Names.Contains(record["name"].Text))
            where kind is not null
            let size = JSONHelper.Vector2FromJSONString(record["s"].Text).X
            select (kind, JSONHelper.Vector2FromJSONString(record["p"].Text), kind.Foot * size / 2),
        ];

    private static IEnumerable<Vector2> Coins(Draft level) =>
        level.Placements.Where(placed => placed.Name == Pickups.Coin).Select(placed => placed.Position);
}
