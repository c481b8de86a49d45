/*
 * Renders levels into a single PNG. Save measures the height of all strips, then has Draw go
 * through the same strips for each level, from title to rulers. The fields view and top hold the
 * world window and the pixel row of the current strip; At reads both to turn world points into
 * pixels, so they must be set before anything is drawn. All drawing shares one paint, which Ink
 * sets up anew for each call.
 */
using SkiaSharp;

namespace Drovanite.Baker.Levels;

/// <summary>Draws levels from the side, in strips with rulers, showing their pieces, objects and ride lines.</summary>
public sealed class PlanPicture
{
    private const float StripLength = 450;
    private const float Zoom = 4;
    private const float Margin = 40;
    private const float TitleHeight = 26;
    private const float LabelsHeight = 44;
    private const int Width = (int)(StripLength * Zoom + Margin);

    private readonly SKCanvas canvas;
    private readonly SKFont font;
    private readonly SKPaint paint;
    /// <summary>
    /// The part of the world that the current strip shows, in level units.
    /// </summary>
    private Rect view;
    /// <summary>
    /// The pixel row where the current title or strip begins; it only grows.
    /// </summary>
    private float top;

    private PlanPicture(SKCanvas canvas, SKFont font, SKPaint paint) =>
        (this.canvas, this.font, this.paint) = (canvas, font, paint);

    /// <summary>
    /// The traces are drawn over every level in the list, not matched to one.
    /// </summary>
    public static void Save(IReadOnlyList<Draft> levels, string file, params IReadOnlyList<Trace> traces)
    {
        // This sum has to follow the steps by which Draw moves top, or the last strips fall off
        // the bitmap.
        var height = levels.Sum(level => TitleHeight + Strips(level).Sum(strip => strip.Height * Zoom + LabelsHeight));
        // The extra row makes up for the cast's rounding down, and gives an empty list of levels a
        // bitmap one pixel high.
        using var bitmap = new SKBitmap(Width, (int)height + 1);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 12);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);

        var picture = new PlanPicture(canvas, font, paint);
        foreach (var level in levels)
            picture.Draw(level, traces);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static IEnumerable<Rect> Strips(Draft level)
    {
        // Starts 25 units before zero: a finish at 1000 gives strips from -25, 425 and 875.
        for (var left = -25f; left < level.Course.Finish.X; left += StripLength)
        {
            // The strip's height comes from outlines, ride line and objects without an area.
            // Points deeper than 6 below the rim of a deadly pit are left out, since they would
            // stretch the strip.
            var heights = level
                .Terrain.Solids.SelectMany(solid => solid.Outline)
                .Where(point =>
                    point.Piece.Pit is not { Kind: PitKind.Death } || point.Position.Y > point.Piece.Rim - 6
                )
                .Select(point => point.Position)
                .Concat(level.Line.Points.Select(point => point.Position))
                .Concat(level.Placements.Where(placed => placed.Area is null).Select(placed => placed.Position))
                .Where(point => point.X >= left && point.X <= left + StripLength)
                .Select(point => point.Y)
                .ToList();
            // Leaves room below and, for labels, more above. Min and Max throw on an empty list,
            // so each strip needs at least one point.
            yield return Rect.FromEdges(left, heights.Min() - 3, left + StripLength, heights.Max() + 9);
        }
    }

    private void Draw(Draft level, IReadOnlyList<Trace> traces)
    {
        canvas.DrawText(
            $"{PlanReport.Summary(level)}. {level.Source.Idea}",
            4,
            top + 19,
            SKTextAlign.Left,
            font,
            Ink(SKColors.Black)
        );
        top += TitleHeight;
        foreach (var strip in Strips(level))
        {
            view = strip;
            canvas.Save();
            // The clip keeps shapes out of the neighbouring strips, and limits the Clear that
            // follows to this strip's background.
            canvas.ClipRect(SKRect.Create(Margin, top, Width, view.Height * Zoom));
            canvas.Clear(SKColors.AliceBlue);
            DrawSolids(level);
            DrawObjects(level);
            DrawLine(level.Line);
            foreach (var (row, trace) in traces.Index())
                DrawTrace(trace, row);
            // The rulers come after the clip is lifted, because their labels lie in the margin and
            // below the strip.
            canvas.Restore();
            DrawRulers(level);
            top += view.Height * Zoom + LabelsHeight;
        }
    }

    private void DrawSolids(Draft level)
    {
        // Drawn in reverse, so that the first solids end up on top.
        foreach (var solid in level.Terrain.Solids.Reverse())
        {
            var outline = solid.Outline.Select(point => point.Position).ToList();
            // Open ground is closed far below the view, where the clip hides the closing edge.
            if (!solid.IsClosed)
                outline.AddRange(outline[^1] with { Y = view.Bottom - 500 }, outline[0] with { Y = view.Bottom - 500 });
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. outline.Select(At)]);
            using var path = builder.Detach();
            canvas.DrawPath(path, Ink(solid.IsEarth ? SKColors.Tan : SKColors.SaddleBrown));
            canvas.DrawPath(path, Ink(SKColors.SaddleBrown, stroke: 1));
        }
        foreach (var piece in level.Course.Pieces.Where(piece => piece.Pit is { Kind: not PitKind.Floor }))
        {
            var hole = Rect.FromEdges(
                piece.Start.X,
                piece.Rim - (piece.Pit?.Depth ?? 0),
                piece.End.X,
                piece.Rim - 0.3f
            );
            canvas.DrawRect(
                At(hole),
                Ink((piece.Pit?.Kind == PitKind.Water ? SKColors.Blue : SKColors.Red).WithAlpha(70))
            );
        }
    }

    private void DrawObjects(Draft level)
    {
        string[] unlabelled = ["SpikeZone", "BombFake", "Bird", "WindView", "WindZone", "CheckpointPole", "StartGate"];
        foreach (var (index, (name, position, area)) in level.Placements.Index())
        {
            // Wide zones become boxes and coins dots; other objects get a dot only if they have no
            // area, so a narrow zone is not drawn.
            if (area is { } zone && zone.Width > 1)
            {
                canvas.DrawRect(At(zone), Ink(SKColors.Teal.WithAlpha(110), stroke: 1));
                // The label stays below the strip's top edge even if the zone reaches higher.
                Label(name, new(zone.Left, MathF.Min(zone.Top, view.Top) - 3), SKColors.Teal);
            }
            else if (name == Pickups.Coin)
                canvas.DrawCircle(At(position), 2.6f, Ink(SKColors.Orange));
            else if (area is null)
            {
                canvas.DrawCircle(At(position), 3.5f, Ink(name == "SpikeZone" ? SKColors.Red : SKColors.Purple));
                // Odd and even objects are labelled 6 and 3 units up, which keeps close neighbours
                // legible.
                if (!unlabelled.Contains(name))
                    Label(name, position + new Vector2(-2, 3 + index % 2 * 3), SKColors.Purple);
            }
        }
    }

    private void DrawLine(RideLine line)
    {
        canvas.DrawPoints(
            SKPointMode.Points,
            [.. line.Points.Select(point => At(point.Position))],
            Ink(SKColors.RoyalBlue, 1)
        );
        // Labels one point in every 1 / Step, as a speed at each point would overprint.
        for (var i = 0; i < line.Points.Count; i += (int)(1 / PointBike.Step))
            Label(
                PlanReport.Text($"{line.Points[i].Speed:0}"),
                line.Points[i].Position + Vector2.UnitY,
                SKColors.RoyalBlue
            );
        foreach (var flight in line.Flights)
        {
            // The same limit as in the report, so a red pitch here is a "MUST LEAN" there.
            var color = MathF.Abs(flight.Pitch) >= PlanReport.FatalPitch ? SKColors.Red : SKColors.DarkGreen;
            Label(PlanReport.Text($"{(int)flight.Pitch}°"), flight.To.Position - new Vector2(1, 4.5f), color);
        }
        foreach (var mishap in line.Mishaps)
            Label("X " + mishap.What, mishap.Position, SKColors.Red);
    }

    private void DrawTrace(Trace trace, int row)
    {
        canvas.DrawPoints(
            SKPointMode.Polygon,
            [.. trace.Points.Select(point => At(point.Position))],
            Ink(trace.Color, 1.2f)
        );

        // Staggered, because rides often share their line.
        for (var i = (row + 1) * Clock.FramesPerSecond / 4; i < trace.Points.Count; i += Clock.FramesPerSecond)
            Label(trace.Points[i].Speed.ToText("0"), trace.Points[i].Position + Vector2.UnitY, trace.Color);
        // Reads the last point, so a trace needs at least one.
        Label(trace.Ending, trace.Points[^1].Position, trace.Color);
    }

    private void DrawRulers(Draft level)
    {
        var faint = SKColors.Black.WithAlpha(24);
        // Starts at the first multiple of 10 from the bottom up: a bottom of 12 gives 20, one of
        // -7 gives 0.
        for (var y = MathF.Ceiling(view.Bottom / 10) * 10; y < view.Top; y += 10)
        {
            canvas.DrawLine(At(new Vector2(view.Left, y)), At(new Vector2(view.Right, y)), Ink(faint, 1));
            // 8 units left of the view is 32 pixels, which puts the text 8 pixels into the margin
            // of 40.
            Label(((int)y).ToText(), new(view.Left - 8, y - 1), SKColors.Gray);
        }
        // Strips start 25 short of a multiple of 50, so the marks fall on 0, 50, 100 and so on.
        for (var x = view.Left + 25; x < view.Right; x += 50)
            Label("|" + x.ToText("0"), new(x, view.Bottom - 3), SKColors.Gray);
        // No upper bound is needed, as the bitmap ends where the strip does.
        foreach (var (index, piece) in level.Course.Pieces.Where(piece => piece.Start.X >= view.Left).Index())
        {
            // Ground pieces are named in two alternating rows, 26 and 38 pixels below the strip
            // and so within the labels' height of 44. Other pieces are named just beneath their
            // start.
            var label =
                piece.Track == level.Course.Ground
                    ? new(piece.Start.X, view.Bottom - 6.5f - index % 2 * 3)
                    : piece.Start - new Vector2(0, 4);
            canvas.DrawLine(At(piece.Start), At(label), Ink(SKColors.Black.WithAlpha(60), 1));
            Label(PlanReport.Name(piece), label, SKColors.Black);
        }
    }

    private void Label(string text, Vector2 position, SKColor color) =>
        canvas.DrawText(text, At(position), SKTextAlign.Left, font, Ink(color));

    /// <summary>
    /// Returns the shared paint, so the result is valid only until the next call. A stroke of 0
    /// means a filled shape.
    /// </summary>
    private SKPaint Ink(SKColor color, float stroke = 0)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke) = (color, stroke, stroke > 0);
        return paint;
    }

    /// <summary>
    /// World y points up and pixel y down, hence the subtraction from the view's top. With a view
    /// from -25, x = 0 lands at 40 + 25 * 4 = 140.
    /// </summary>
    private SKPoint At(Vector2 point) => new(Margin + (point.X - view.Left) * Zoom, top + (view.Top - point.Y) * Zoom);

    private SKRect At(Rect area) =>
        SKRect.Create(At(new Vector2(area.Left, area.Top)), new(area.Width * Zoom, area.Height * Zoom));
}
