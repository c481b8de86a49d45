/*
 * Adds backdrops to the ground's openings: a wall in each tunnel and in each spike or death pit,
 * and for death pits also a shade that thickens with depth. Walls and their rims go through the
 * TerrainRecords that LevelCompiler passes in, while Gloom adds its meshes straight to the draft.
 * PitWall and Gloom share Sag, so that the shade begins where the crest dips lowest.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Gives pits and tunnels their far walls, so that no sky shows through the ground.</summary>
public sealed class Hollows(Draft level, TerrainRecords terrain)
{
    private const float Overlap = 1.2f;

    public void Write()
    {
        foreach (var tunnel in level.Course.Tunnels)
            CaveWall(tunnel);
        foreach (var piece in level.Course.Pieces)
        {
            if (piece.Pit is { Kind: PitKind.Spikes or PitKind.Death })
                PitWall(piece, piece.Pit);
            if (piece.Pit is { Kind: PitKind.Death })
                Gloom(piece, piece.Pit);
        }
    }

    /// <summary>How far the crest of a pit's far wall dips in its middle.</summary>
    private static float Sag(Piece piece, Pit pit) => MathF.Min(piece.Width * 0.08f, pit.Depth * 0.3f);

    private void PitWall(Piece piece, Pit pit)
    {
        var sag = Sag(piece, pit);
        var (left, right) = (piece.Start.X - Overlap, piece.End.X + Overlap);
        var crest = new List<Vector2>();
        // One point per whole unit of width, both ends included: a width of 10.5 gives 11 points.
        for (var i = 0; i <= (int)piece.Width; i++)
        {
            var t = (float)i / (int)piece.Width;
            var x = float.Lerp(left, right, t);
            var crags = 0.25f * MathF.Abs(MathF.Sin(x * 0.6f));
            // SinPi is 0 at both ends and 1 in the middle. With width 20 and depth 10 the sag is
            // min(1.6, 3) = 1.6, so the middle lies 2.6 below the rim, less up to 0.25 for the
            // crags.
            crest.Add(new(x, piece.Rim - 1 - sag * float.SinPi(t) + crags));
        }

        var bottom = piece.Rim - pit.Depth - 1;
        terrain.Fill([.. crest, new(right, bottom), new(left, bottom)], level.World.PitMaterial, WorldOrder.CaveWall);
        terrain.Lay(WorldPart.Rim, crest, WorldOrder.CaveWall + 1);
    }

    private void CaveWall(Tunnel tunnel)
    {
        const float Inset = 2.5f;
        var (left, right) = (tunnel.Left + Inset, tunnel.Right - Inset);
        var track = tunnel.Pieces[0].Track;

        // On a road above the ground, the wall must end inside that road.
        var sink = track == level.Course.Ground ? Overlap : Road.DeckThickness / 2;
        var floor = Profile.Of(left, right, x => track.At(x).Position.Y).Lowest(sink);
        Vector2 Top(float x) => new(x, tunnel.CeilingAt(x) + Overlap);
        Vector2 Bottom(float x) => new(x, floor.At(x) - sink);
        // The bow is 0 at both ends of the curve, so a mouth still meets ceiling and floor
        // exactly.
        List<Vector2> Mouth(Vector2 from, Vector2 to, float bow) =>
            [
                .. Enumerable
                    .Range(0, 17)
                    .Select(i => Vector2.Lerp(from, to, i / 16f) + new Vector2(bow * float.SinPi(i / 16f), 0)),
            ];

        // The quarter keeps the mouths of a short tunnel apart: with 4 between the insets each
        // bows inwards by 1, which leaves 2.
        var bow = MathF.Min(1.6f, (right - left) / 4);
        var (entrance, exit) = (Mouth(Bottom(left), Top(left), bow), Mouth(Top(right), Bottom(right), -bow));
        // Max matters below a width of 1, where Range would otherwise get a negative count and
        // throw.
        var between = Enumerable.Range(1, Math.Max(0, (int)(right - left) - 1)).Select(i => left + i).ToList();
        // The outline runs round once: up the entrance, along the ceiling, down the exit and back
        // along the floor, hence the Reverse.
        terrain.Fill(
            [.. entrance, .. between.Select(Top), .. exit, .. between.Select(Bottom).Reverse()],
            level.World.CaveMaterial,
            WorldOrder.CaveWall + 2
        );
        terrain.Lay(WorldPart.Rim, entrance, WorldOrder.CaveWall + 3);
        terrain.Lay(WorldPart.Rim, exit, WorldOrder.CaveWall + 3);
    }

    private void Gloom(Piece piece, Pit pit)
    {
        var (left, right) = (piece.Start.X - Overlap, piece.End.X + Overlap);
        var dark = Color.Hex(0x0B1020);
        void Shade(float top, float bottom, float topAlpha)
        {
            Vector2[] corners = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
            var mesh = new JsonMap
            {
                ["verts"] = JsonList.From(corners, corner => Records.Numbers(corner.X, corner.Y, 0)),
                ["colors32"] = JsonList.From(
                    corners,
                    corner => JSONHelper.Color32ToJSONString(dark.WithAlpha(corner.Y == top ? topAlpha : 1))
                ),
            };
            var renderer = Records.MeshRenderer(WorldResources.Gloom, Shader.VertexColored);
            level.Add(
                Records.Bare(nameof(Gloom), Vector2.Zero, Records.Component(ComponentRecord.MeshFilter, mesh), renderer)
            );
        }

        var start = piece.Rim - 1 - Sag(piece, pit);
        // The first 9 units fade from clear to opaque; the second quad starts at the same height
        // and stays opaque.
        Shade(start, start - 9, 0);
        Shade(start - 9, piece.Rim - pit.Depth - 1, 1);
    }
}
