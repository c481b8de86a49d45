using System.Runtime.InteropServices;
using System.Text;

namespace Drovanite.Engine.UI;

/// <summary>A text in the middle of its box's height. It shrinks until it fits, and is shaped only when it is needed.</summary>
public sealed class Label : Graphic
{
    internal const float LargestPixelSize = 400;
    private const float LargestPhasedSize = 40;

    // The glyphs of the label being drawn and where they go. Labels are drawn one at a time, so they share these.
    private static readonly List<GlyphAtlas.Key> keys = [];
    private static readonly List<Vector2> origins = [];
    private static readonly List<GlyphAtlas.Picture> found = [];

    [Transient]
    private readonly TextLayout layout = new();

    [Transient]
    private TextRequest laidOut;

    private float lastZoom;
    private float restingZoom = 1;

    public string Text { get; set; } = "";
    public Font Font { get; set; }

    /// <summary>The size while the text has room.</summary>
    public float FontSize { get; set; } = 24;

    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }

    /// <summary>The width of the outline as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => LayOut(Owner.Box.Rect).FontSize;

    /// <summary>The width of the longest line as it is drawn.</summary>
    public float TextWidth => LayOut(Owner.Box.Rect).Width;

    public int LineCount => LayOut(Owner.Box.Rect).LineCount;

    /// <summary>Whether the game's fonts or the system's hold every character of the text.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes()
            .All(character => Rune.IsControl(character) || Typeface.For(Font.Sentence, character) is not null);

    /// <summary>
    /// Loads the game's fonts and draws the glyphs that the last launch asked for first, or else those of the start-up
    /// screen's percentage, since the first texts would otherwise wait for the font files, the shaper and the
    /// rasteriser to wake, and then for each glyph. A host may call it on another thread, but only before the first frame.
    /// </summary>
    /// <param name="lastLaunch">What <see cref="StopNotingGlyphs"/> returned in the last launch, if it is known.</param>
    public static void PrepareFonts(ReadOnlySpan<byte> lastLaunch = default)
    {
        // The size of the start-up screen's progress text, which is the first to be drawn.
        const float firstSize = 30;

        foreach (var font in Enum.GetValues<Font>())
        {
            // Shaping wakes the font file and the shaper, whatever is drawn after.
            var digits = Typeface.Of(font).Shape("0123456789%").Glyphs;
            if (lastLaunch.IsEmpty)
            {
                foreach (var glyph in digits)
                    GlyphAtlas.Get(new GlyphAtlas.Key(glyph.Typeface, glyph.Id, Size: firstSize, Outline: 0, Phase: 0));
            }
        }
        GlyphAtlas.DrawAhead(lastLaunch);
    }

    /// <summary>Starts noting which glyphs the texts ask for, to draw them ahead in the next launch.</summary>
    public static void NoteGlyphs() => GlyphAtlas.Note();

    /// <summary>
    /// The glyphs asked for since <see cref="NoteGlyphs"/>, for <see cref="PrepareFonts"/> in the next launch; null when
    /// none were being noted.
    /// </summary>
    public static byte[]? StopNotingGlyphs() => GlyphAtlas.StopNoting();

    internal override void Draw(DrawList list, in Stamp stamp)
    {
        if (
            string.IsNullOrEmpty(Text)
            || stamp.Area.IsEmpty
            || !stamp.Area.Inflate(FontSize).Transformed(stamp.ToPixels).Overlaps(list.Clip)
        )
            return;

        // While its scale is animated, a label stretches the glyphs that it had at rest and asks for no new ones.
        var zoom = new Vector2(stamp.ToPixels.M21, stamp.ToPixels.M22).Length() / Canvas.Scale;
        if (zoom > 0 && (zoom == lastZoom || (lastZoom == 0 && zoom > 1)))
            restingZoom = zoom;
        lastZoom = zoom;

        var pixelSize = Math.Min(
            MathF.Round(LayOut(stamp.Area).FontSize * Canvas.Scale * restingZoom * 4) / 4,
            LargestPixelSize
        );
        if (pixelSize < 1)
            return;

        // All the label's glyphs are found before any is drawn, so that the new ones can be drawn side by side.
        keys.Clear();
        origins.Clear();
        var (right, up, onPixelGrid) = Axes(stamp, pixelSize);
        if (Outline > 0)
            PlaceGlyphs(stamp, pixelSize, Outline * pixelSize, onPixelGrid);
        var outlined = keys.Count;
        PlaceGlyphs(stamp, pixelSize, 0, onPixelGrid);
        CollectionsMarshal.SetCount(found, keys.Count);
        GlyphAtlas.Find(CollectionsMarshal.AsSpan(keys), CollectionsMarshal.AsSpan(found));

        var color = Color * stamp.Tint;
        if (Outline > 0)
        {
            // The outline lies under the letters too, so it must fade sooner than they do or they would turn grey.
            var edge = (OutlineColor * stamp.Tint).WithAlpha(OutlineColor.A * color.A * color.A);
            DrawGlyphs(list, 0, outlined, right, up, edge);
        }
        DrawGlyphs(list, outlined, keys.Count, right, up, color);
    }

    private TextLayout LayOut(Rect area)
    {
        var request = new TextRequest(Text, Font, FontSize, area.Size, Align, Wraps);
        if (request != laidOut)
            layout.Update(laidOut = request);
        return layout;
    }

    /// <summary>The directions of a glyph picture's rows and columns on the screen.</summary>
    private (Vector2 Right, Vector2 Up, bool OnPixelGrid) Axes(in Stamp stamp, float pixelSize)
    {
        var right = new Vector2(stamp.ToPixels.M11, stamp.ToPixels.M12) * (layout.FontSize / pixelSize);
        var up = new Vector2(stamp.ToPixels.M21, stamp.ToPixels.M22) * (layout.FontSize / pixelSize);
        var onPixelGrid = Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 0.03f;
        return onPixelGrid ? (Vector2.UnitX, Vector2.UnitY, true) : (right, up, false);
    }

    private void PlaceGlyphs(in Stamp stamp, float pixelSize, float outline, bool onPixelGrid)
    {
        var phases = pixelSize <= LargestPhasedSize ? GlyphAtlas.Phases : 1;
        foreach (var glyph in layout.Glyphs)
        {
            var origin = Vector2.Transform(stamp.Area.Center + glyph.Offset * layout.FontSize, stamp.ToPixels);
            var phase = 0;
            if (onPixelGrid)
            {
                var steps = MathF.Round(origin.X * phases);
                origin = new Vector2(MathF.Floor(steps / phases), MathF.Round(origin.Y));
                phase = (int)(steps - origin.X * phases);
            }
            keys.Add(new(glyph.Typeface, glyph.Id, pixelSize, outline, phase));
            origins.Add(origin);
        }
    }

    private static void DrawGlyphs(DrawList list, int first, int end, Vector2 right, Vector2 up, Color color)
    {
        for (var i = first; i < end; i++)
        {
            var (texture, area, region) = found[i];
            if (texture is null)
                continue;

            var corner = origins[i] + right * area.X + up * area.Y;
            var (across, rise) = (right * area.Width, up * area.Height);
            list.AddQuad(
                texture,
                corner,
                corner + across,
                corner + across + rise,
                corner + rise,
                new Vector2(region.Left, region.Top),
                new Vector2(region.Right, region.Bottom),
                color
            );
        }
    }
}
