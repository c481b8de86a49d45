/*
 * Writes values as short text and reads them back, for vectors, rotations and two forms of colour,
 * plus hex for colours. Each comma reader gives a stack buffer, sized to its number of parts, to a
 * Read overload, which fills it by calling NextPart once per part. The order of the parts is the
 * contract between a writer and its reader. Float and byte colours both have four parts but differ
 * in scale, so text must go to the reader that matches its writer.
 */
namespace Drovanite.Game.Core;

/// <summary>
/// Vectors, rotations and colours as comma-separated text, the same under every locale. A reader throws
/// <see cref="FormatException"/> on a missing or unreadable part, and ignores parts beyond those it needs.
/// </summary>
public static class JSONHelper
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static string Vector2ToJSONString(Vector2 v) => string.Create(Culture, $"{v.X:F2},{v.Y:F2}");

    public static string Vector2ToJSONStringPrec(Vector2 v) => string.Create(Culture, $"{v.X:F5},{v.Y:F5}");

    public static string Vector3ToJSONString(Vector3 v) => string.Create(Culture, $"{v.X:F2},{v.Y:F2},{v.Z:F2}");

    /// <summary>
    /// Only X and Y get five decimals; Z keeps two, so 1.234567 is written as 1.23457 in X but 1.23
    /// in Z.
    /// </summary>
    public static string Vector3ToJSONStringPrec(Vector3 v) => string.Create(Culture, $"{v.X:F5},{v.Y:F5},{v.Z:F2}");

    public static string QuaternionToJSONString(Quaternion q) => FourParts(q.X, q.Y, q.Z, q.W);

    public static string ColorToJSONString(Color c) => FourParts(c.R, c.G, c.B, c.A);

    public static string Color32ToJSONString(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return string.Create(Culture, $"{r},{g},{b},{a}");
    }

    public static Vector2 Vector2FromJSONString(string? text) => new(Read(text, stackalloc float[2]));

    public static Vector3 Vector3FromJSONString(string? text) => new(Read(text, stackalloc float[3]));

    public static Quaternion QuaternionFromJSONString(string? text) =>
        new Vector4(Read(text, stackalloc float[4])).AsQuaternion();

    public static Color ColorFromJSONString(string? text)
    {
        var parts = Read(text, stackalloc float[4]);
        return new Color(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Color Color32FromJSONString(string? text)
    {
        var parts = Read(text, stackalloc byte[4], NumberStyles.Integer);
        return Color.FromBytes(parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>
    /// Alpha is dropped, so the result has six digits.
    /// </summary>
    public static string ColorToHex(Color color)
    {
        var (r, g, b, _) = color.ToBytes();
        return Convert.ToHexString([r, g, b]);
    }

    /// <summary>
    /// Reads the first six digits as three pairs and ignores what follows. A leading "#" throws,
    /// since "#F" is no hex pair.
    /// </summary>
    public static Color HexToColor(string hex)
    {
        return hex.Length < 6
            ? throw new FormatException($"\"{hex}\" is not a hex colour.")
            : Color.FromBytes(Pair(0), Pair(2), Pair(4));

        byte Pair(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber, Culture);
    }

    /// <summary>
    /// Two decimals limit what a read gives back: 0.7071 returns as 0.71.
    /// </summary>
    private static string FourParts(float a, float b, float c, float d) =>
        string.Create(Culture, $"{a:F2},{b:F2},{c:F2},{d:F2}");

    // Without generic arithmetic and a split, which the precompiled code lacks, and a level reads thousands of these
    // before the compiler has caught up.
    private static Span<float> Read(ReadOnlySpan<char> text, Span<float> parts)
    {
        var start = 0;
        foreach (ref var part in parts)
        {
            if (!float.TryParse(NextPart(text, ref start, parts.Length), NumberStyles.Float, Culture, out part))
                throw Unreadable(text, parts.Length);
            // TryParse also accepts "NaN" and "Infinity", which must not get into a position or
            // rotation.
            if (!float.IsFinite(part))
                throw Unreadable(text, parts.Length);
        }
        return parts;
    }

    /// <summary>
    /// The byte type sets the range: "255" is read, while "256", "-1" and "0.5" throw.
    /// </summary>
    private static Span<byte> Read(ReadOnlySpan<char> text, Span<byte> parts, NumberStyles style)
    {
        var start = 0;
        foreach (ref var part in parts)
        {
            if (!byte.TryParse(NextPart(text, ref start, parts.Length), style, Culture, out part))
                throw Unreadable(text, parts.Length);
        }
        return parts;
    }

    /// <summary>The part that starts at <paramref name="start"/>, which then moves past it and its comma.</summary>
    private static ReadOnlySpan<char> NextPart(ReadOnlySpan<char> text, ref int start, int count)
    {
        // A start beyond the end means that the last part had no comma after it. With "1,2" the
        // second part leaves start at 4, past the length of 3, so a third throws. A start equal to
        // the length gives an empty part, as for null text or "1,", and the number parser rejects
        // that.
        if (start > text.Length)
            throw Unreadable(text, count);

        var end = start;
        while (end < text.Length && text[end] != ',')
            end++;
        var part = text[start..end];
        // Steps over the comma even at the end of the text, which is how the next call tells a
        // missing part from an empty one.
        start = end + 1;
        return part;
    }

    private static FormatException Unreadable(ReadOnlySpan<char> text, int count) =>
        new($"\"{text}\" does not hold {count} numbers.");
}
