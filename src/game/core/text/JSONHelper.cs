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

    public static string ColorToHex(Color color)
    {
        var (r, g, b, _) = color.ToBytes();
        return Convert.ToHexString([r, g, b]);
    }

    public static Color HexToColor(string hex)
    {
        return hex.Length < 6
            ? throw new FormatException($"\"{hex}\" is not a hex colour.")
            : Color.FromBytes(Pair(0), Pair(2), Pair(4));

        byte Pair(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber, Culture);
    }

    private static string FourParts(float a, float b, float c, float d) =>
        string.Create(Culture, $"{a:F2},{b:F2},{c:F2},{d:F2}");

    private static Span<T> Read<T>(ReadOnlySpan<char> text, Span<T> parts, NumberStyles style = NumberStyles.Float)
        where T : struct, INumberBase<T>
    {
        var ranges = text.Split(',');
        foreach (ref var part in parts)
        {
            if (!ranges.MoveNext() || !T.TryParse(text[ranges.Current], style, Culture, out part) || !T.IsFinite(part))
                throw new FormatException($"\"{text}\" does not hold {parts.Length} numbers.");
        }

        return parts;
    }
}
