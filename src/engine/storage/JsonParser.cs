using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Drovanite.Engine.Storage;

/// <summary>
/// Builds a <see cref="Json"/> tree in one pass. Bare numbers and booleans become their text.
/// </summary>
/// <remarks>
/// It reads the bytes itself rather than through the framework's reader: a level's file is the first large text that a
/// session reads, and the framework's scanning of strings then still runs unoptimised, which made a long level's text
/// take several times as long as it does here. Names and short values repeat all through a level, so each is made once
/// per text and shared: a scalar is never changed once made.
/// </remarks>
internal ref struct JsonParser
{
    // Level files nest two steps deeper for every generation of child objects.
    private const int MaxDepth = 128;

    // Longer values seldom repeat.
    private const int MostSharedBytes = 24;
    private const int MostSharedSlots = 4096;

    private readonly ReadOnlySpan<byte> text;
    private int at;
    private int depth;

    // The members and items of the maps and lists that are open, innermost last.
    private string[] names = new string[16];
    private Json[] values = new Json[16];
    private int pending;

    // Names share the table with values: a name's text is that of the scalar it would be.
    private readonly Json?[] shared;
    private char[] chars = [];

    private JsonParser(ReadOnlySpan<byte> utf8)
    {
        text = utf8;
        var slots = (int)
            Math.Min(MostSharedSlots, BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, utf8.Length / 32)));
        shared = new Json?[slots];
    }

    public static Json Parse(ReadOnlySpan<byte> utf8)
    {
        var mark = Encoding.UTF8.Preamble;
        var parser = new JsonParser(utf8.StartsWith(mark) ? utf8[mark.Length..] : utf8);
        var root = parser.ReadValue();

        // Nothing but white space may follow the root.
        parser.SkipSpace();
        if (parser.at < parser.text.Length)
            throw parser.Broken();
        return root;
    }

    private Json ReadValue()
    {
        SkipSpace();
        if (at >= text.Length)
            throw Broken();

        return text[at] switch
        {
            (byte)'{' => ReadMap(),
            (byte)'[' => ReadList(),
            (byte)'"' => Shared(ReadString(out var isPlain), isPlain),
            (byte)'t' => ReadWord("true"u8),
            (byte)'f' => ReadWord("false"u8),
            (byte)'n' => ReadWord("null"u8),
            _ => ReadNumber(),
        };
    }

    private JsonMap ReadMap()
    {
        Enter();
        var first = pending;
        SkipSpace();
        while (Peek() != '}')
        {
            if (Peek() != '"')
                throw Broken();

            var name = SharedName(ReadString(out var isPlain), isPlain);
            SkipSpace();
            Expect(':');
            var value = ReadValue();
            Push(name, value);
            if (!Delimit('}'))
                break;
        }
        Expect('}');
        depth--;

        var map = JsonMap.Of(names.AsSpan(first, pending - first), values.AsSpan(first, pending - first));
        Pop(first);
        return map;
    }

    private JsonList ReadList()
    {
        Enter();
        var first = pending;
        SkipSpace();
        while (Peek() != ']')
        {
            Push("", ReadValue());
            if (!Delimit(']'))
                break;
        }
        Expect(']');
        depth--;

        var list = JsonList.Of(values.AsSpan(first, pending - first));
        Pop(first);
        return list;
    }

    private void Enter()
    {
        if (++depth > MaxDepth)
            throw Broken();
        at++;
    }

    /// <summary>Steps over a comma, which may also end the members before the closing bracket, and tells whether more follow.</summary>
    private bool Delimit(char closing)
    {
        SkipSpace();
        if (Peek() != ',')
            return false;

        at++;
        SkipSpace();
        return Peek() != closing;
    }

    private void Push(string name, Json value)
    {
        if (pending == values.Length)
        {
            Array.Resize(ref names, pending * 2);
            Array.Resize(ref values, pending * 2);
        }
        (names[pending], values[pending]) = (name, value);
        pending++;
    }

    private void Pop(int first)
    {
        Array.Clear(values, first, pending - first);
        pending = first;
    }

    /// <summary>Reads a string whose opening quote is next; plain when it holds no escapes and only ASCII.</summary>
    private ReadOnlySpan<byte> ReadString(out bool isPlain)
    {
        var start = ++at;
        isPlain = true;
        while (true)
        {
            if (at >= text.Length)
                throw Broken();

            var b = text[at];
            if (b == '"')
                break;
            if (b < 0x20)
                throw Broken();
            if (b == '\\')
            {
                isPlain = false;
                at++;
                if (at >= text.Length)
                    throw Broken();
            }
            else if (b >= 0x80)
                isPlain = false;
            at++;
        }
        return text[start..at++];
    }

    private string SharedName(ReadOnlySpan<byte> raw, bool isPlain) =>
        isPlain && raw.Length <= MostSharedBytes ? Shared(raw, isPlain).Text! : Decode(raw, isPlain);

    private Json Shared(ReadOnlySpan<byte> raw, bool isPlain)
    {
        if (!isPlain || raw.Length > MostSharedBytes)
            return new Json(Decode(raw, isPlain));

        ref var slot = ref shared[Slot(raw)];
        if (slot is not { Text: { } known } || !IsAsciiOf(known, raw))
            slot = new Json(Decode(raw, isPlain));
        return slot;
    }

    private int Slot(ReadOnlySpan<byte> raw)
    {
        var hash = 2166136261;
        foreach (var b in raw)
            hash = (hash ^ b) * 16777619;
        return (int)(hash & (uint)(shared.Length - 1));
    }

    private static bool IsAsciiOf(string known, ReadOnlySpan<byte> raw)
    {
        if (known.Length != raw.Length)
            return false;
        for (var i = 0; i < raw.Length; i++)
        {
            if (known[i] != raw[i])
                return false;
        }
        return true;
    }

    private string Decode(ReadOnlySpan<byte> raw, bool isPlain)
    {
        if (isPlain)
            return Encoding.ASCII.GetString(raw);

        if (chars.Length < raw.Length)
            chars = new char[raw.Length];
        var length = 0;
        var hasEscapedSurrogate = false;
        for (var i = 0; i < raw.Length; )
        {
            var run = EscapeIn(raw[i..]);
            var plain = run < 0 ? raw[i..] : raw.Slice(i, run);
            if (
                Utf8.ToUtf16(plain, chars.AsSpan(length), out _, out var written, replaceInvalidSequences: false)
                != System.Buffers.OperationStatus.Done
            )
                throw new InvalidDataException("not valid UTF-8 text");
            (length, i) = (length + written, i + plain.Length);
            if (run < 0)
                break;

            var (unescaped, read) = Unescape(raw[i..]);
            hasEscapedSurrogate |= char.IsSurrogate(unescaped);
            chars[length++] = unescaped;
            i += read;
        }

        var decoded = chars.AsSpan(0, length);
        if (hasEscapedSurrogate && !IsWellFormed(decoded))
            throw new InvalidDataException("not valid UTF-8 text");
        return new string(decoded);
    }

    private static int EscapeIn(ReadOnlySpan<byte> raw)
    {
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] == '\\')
                return i;
        }
        return -1;
    }

    /// <summary>The character that an escape at the start of the bytes stands for, and how many bytes it takes.</summary>
    private (char, int) Unescape(ReadOnlySpan<byte> escape) =>
        escape[1] switch
        {
            (byte)'"' => ('"', 2),
            (byte)'\\' => ('\\', 2),
            (byte)'/' => ('/', 2),
            (byte)'b' => ('\b', 2),
            (byte)'f' => ('\f', 2),
            (byte)'n' => ('\n', 2),
            (byte)'r' => ('\r', 2),
            (byte)'t' => ('\t', 2),
            (byte)'u' when escape.Length >= 6 && IsHex(escape.Slice(2, 4)) => ((char)Hex(escape.Slice(2, 4)), 6),
            _ => throw Broken(),
        };

    private static bool IsHex(ReadOnlySpan<byte> digits)
    {
        foreach (var digit in digits)
        {
            if (!char.IsAsciiHexDigit((char)digit))
                return false;
        }
        return true;
    }

    private static int Hex(ReadOnlySpan<byte> digits)
    {
        var value = 0;
        foreach (var digit in digits)
            value = value * 16 + (digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
        return value;
    }

    /// <summary>Whether every surrogate stands in a pair.</summary>
    private static bool IsWellFormed(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return false;
        }
        return true;
    }

    /// <summary>Reads a literal: true and false become their text, and null is missing.</summary>
    private Json ReadWord(ReadOnlySpan<byte> word)
    {
        if (!text[at..].StartsWith(word))
            throw Broken();
        at += word.Length;
        return word[0] == 'n' ? Json.Missing : Shared(word, isPlain: true);
    }

    /// <summary>Reads a number as JSON writes it: a sign, an integer part without leading zeros, a fraction, an exponent.</summary>
    private Json ReadNumber()
    {
        var start = at;
        Skip('-');
        if (!Skip('0') && !SkipDigits())
            throw Broken();
        if (Skip('.') && !SkipDigits())
            throw Broken();
        if (Skip('e') || Skip('E'))
        {
            _ = Skip('+') || Skip('-');
            if (!SkipDigits())
                throw Broken();
        }
        return Shared(text[start..at], isPlain: true);
    }

    private bool Skip(char wanted)
    {
        if (at >= text.Length || text[at] != wanted)
            return false;
        at++;
        return true;
    }

    private bool SkipDigits()
    {
        var start = at;
        while (at < text.Length && char.IsAsciiDigit((char)text[at]))
            at++;
        return at > start;
    }

    private void Expect(char wanted)
    {
        if (!Skip(wanted))
            throw Broken();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly int Peek() => at < text.Length ? text[at] : -1;

    private void SkipSpace()
    {
        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            at++;
    }

    private readonly InvalidDataException Broken()
    {
        var line = text[..Math.Min(at, text.Length)].Count((byte)'\n') + 1;
        return new InvalidDataException($"not valid JSON in line {line.ToText()}");
    }
}
