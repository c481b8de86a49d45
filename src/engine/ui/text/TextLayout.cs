using System.Runtime.InteropServices;
using System.Text;

namespace Drovanite.Engine.UI;

/// <summary>A text broken into lines, at the largest size at which it fits a box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float CapitalHeight = 0.71f;
    private const float ShrinkStep = 0.95f;

    // Below this share of its size, a text that wraps gives up looking for better breaks and is simply scaled.
    private const float LeastWrappedShare = 0.3f;

    private readonly List<Piece> pieces = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<int> levels = [];
    private readonly List<int> order = [];

    /// <summary>The size after shrinking, in canvas units.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line, in canvas units.</summary>
    public float Width { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>With offsets from the middle of the box.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Update(in TextRequest request)
    {
        Split(request.Text, request.Font);
        Level();

        var size = request.FontSize;
        var widest = Break(request.Wraps ? request.Room.X / size : float.MaxValue);
        while (request.Wraps && LargestSize(request.Room, widest) < size && size > request.FontSize * LeastWrappedShare)
        {
            size *= ShrinkStep;
            widest = Break(request.Room.X / size);
        }

        FontSize = Math.Min(size, LargestSize(request.Room, widest));
        Width = widest * FontSize;
        Place(request.Room.X / FontSize, request.Align);
    }

    private float LargestSize(Vector2 room, float widest) =>
        Math.Min(room.X / widest, room.Y / (1 + Math.Max(lines.Count - 1, 0) * LineHeight));

    private void Split(ReadOnlySpan<char> text, Font font)
    {
        pieces.Clear();
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var first, out var length);
            length = StandsAlone(first) ? length : StringInfo.GetNextTextElementLength(text);
            var typeface = Typeface.For(font, text[..length]) ?? Typeface.Of(font);
            while (!StandsAlone(first) && length < text.Length)
            {
                var rest = text[length..];
                Rune.DecodeFromUtf16(rest, out var next, out _);
                var letter = StringInfo.GetNextTextElementLength(rest);
                var joins = Rune.GetUnicodeCategory(next) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
                if (!joins && (StandsAlone(next) || Typeface.For(font, rest[..letter]) != typeface))
                    break;
                length += letter;
            }

            var word = typeface.Shape(Rune.IsWhiteSpace(first) || Rune.IsControl(first) ? " " : text[..length]);
            pieces.Add(new Piece(word, first, FlowOf(text[..length])));
            text = text[length..];
        }
    }

    private static Flow FlowOf(ReadOnlySpan<char> word)
    {
        foreach (var character in word.EnumerateRunes())
        {
            if (Rune.IsLetter(character))
                return IsRightToLeft(character) ? Flow.Right : Flow.Left;
        }
        return word[0] is >= '0' and <= '9' ? Flow.Number : Flow.Neutral;
    }

    // Hebrew, Arabic and the other scripts written from the right, with their presentation forms.
    private static bool IsRightToLeft(Rune letter) =>
        letter.Value
            is >= 0x0590
                and <= 0x08FF
                or >= 0xFB1D
                and <= 0xFDFF
                or >= 0xFE70
                and <= 0xFEFF
                or >= 0x10800
                and <= 0x10FFF
                or >= 0x1E800
                and <= 0x1EFFF;

    /// <summary>
    /// Gives each piece its level in the text's direction, which is that of its first letter: words written from the
    /// right are odd, and numbers and words written from the left among them even and above, so that turning each run
    /// at a level and above reads them all the right way. What is neither takes the direction of the pieces around it.
    /// </summary>
    private void Level()
    {
        levels.Clear();
        var fromRight = pieces.FirstOrDefault(piece => piece.Flow is Flow.Left or Flow.Right).Flow == Flow.Right;
        var (paragraph, left) = fromRight ? (1, 2) : (0, 0);
        var strong = fromRight ? Flow.Right : Flow.Left;
        foreach (var piece in pieces)
        {
            strong = piece.Flow is Flow.Left or Flow.Right ? piece.Flow : strong;
            levels.Add(
                (piece.Flow, strong) switch
                {
                    (Flow.Right, _) => 1,
                    (Flow.Number, Flow.Right) => 2,
                    (Flow.Left or Flow.Number, _) => left,
                    _ => -1,
                }
            );
        }

        for (var start = 0; start < pieces.Count; )
        {
            var end = start;
            while (end < pieces.Count && levels[end] < 0)
                end++;
            if (end > start)
            {
                var before = start > 0 ? IsFromRight(start - 1) : fromRight;
                var after = end < pieces.Count ? IsFromRight(end) : fromRight;
                var level =
                    before != after ? paragraph
                    : before ? 1
                    : left;
                for (var i = start; i < end; i++)
                    levels[i] = level;
            }
            start = Math.Max(end, start + 1);
        }
    }

    // A number reads the same way as the words that it follows.
    private bool IsFromRight(int piece) =>
        levels[piece] == 1 || (levels[piece] == 2 && pieces[piece].Flow == Flow.Number);

    // Digits are shaped singly, so that a running counter only ever meets words that are known already.
    private static bool StandsAlone(Rune character) =>
        Rune.IsWhiteSpace(character)
        || Rune.IsControl(character)
        || character.Value is >= '0' and <= '9'
        || IsIdeograph(character);

    private static bool IsIdeograph(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF;

    // Japanese never starts a line with a small kana or a sound mark: they belong to the sign before them.
    private static bool Trails(Rune character) =>
        character.IsBmp
        && "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶーゝゞヽヾ々".Contains((char)character.Value);

    /// <summary>Fills the lines and returns the width of the longest. Widths are in font sizes.</summary>
    private float Break(float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < pieces.Count; )
        {
            var line = LineFrom(start, room);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End < pieces.Count && pieces[line.End].IsBlank ? line.End + 1 : line.End;
        }
        return widest;
    }

    private Line LineFrom(int start, float room)
    {
        Line? lastBreak = null;
        var width = 0f;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.First.Value == '\n')
                return new Line(start, i, width);
            if (
                i > start
                && (piece.IsBlank || (IsIdeograph(piece.First) && Rune.IsLetter(piece.First) && !Trails(piece.First)))
            )
                lastBreak = new Line(start, i, width);

            width += piece.Word.Width;
            if (width > room && lastBreak is { } line)
                return line;
        }
        return new Line(start, pieces.Count, width);
    }

    private void Place(float room, TextAlign align)
    {
        glyphs.Clear();
        var baseline = ((lines.Count - 1) * LineHeight - CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var x = align switch
            {
                TextAlign.Left => -room / 2,
                TextAlign.Right => room / 2 - line.Width,
                _ => -line.Width / 2,
            };
            foreach (var i in InSight(line))
            {
                foreach (var glyph in pieces[i].Word.Glyphs)
                    glyphs.Add(glyph with { Offset = glyph.Offset + new Vector2(x, baseline) });
                x += pieces[i].Word.Width;
            }
            baseline -= LineHeight;
        }
    }

    /// <summary>The line's pieces from left to right: from the highest level down, each run at it and above turns.</summary>
    private List<int> InSight(Line line)
    {
        order.Clear();
        for (var i = line.Start; i < line.End; i++)
            order.Add(i);
        for (var level = levels.Count > 0 ? levels.Max() : 0; level > 0; level--)
        {
            for (var start = 0; start < order.Count; start++)
            {
                var end = start;
                while (end < order.Count && levels[order[end]] >= level)
                    end++;
                order.Reverse(start, end - start);
                start = end;
            }
        }
        return order;
    }

    private enum Flow
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    private readonly record struct Piece(ShapedWord Word, Rune First, Flow Flow)
    {
        public bool IsBlank => First.Value is ' ' or '\n';
    }

    private readonly record struct Line(int Start, int End, float Width);
}
