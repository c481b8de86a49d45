namespace Drovanite.Game.Levels;

/// <summary>
/// What a level may hold. Beyond these a file would take the load minutes or gigabytes, so it is malformed and nothing
/// of it is built. Each bound is far above what the shipped levels need.
/// </summary>
public static class LevelLimits
{
    /// <summary>The level's text. The largest shipped one is 1.5 MB.</summary>
    public const int MaxTextBytes = 16 << 20;

    /// <summary>Object records, children included. A shipped level has at most about 3,000.</summary>
    public const int MaxObjects = 50_000;

    /// <summary>
    /// The points of one outline that is filled, with its curves sampled. Filling takes time that grows with the square
    /// of the points. The largest shipped outline has 1,871.
    /// </summary>
    public const int MaxOutlinePoints = 10_000;

    /// <summary>The points of all filled outlines. A shipped level has at most about 10,600.</summary>
    public const int MaxFilledPoints = 100_000;

    /// <summary>The points of any list, such as a collider or a ribbon. The longest shipped one has 5,424.</summary>
    public const int MaxListPoints = 100_000;

    /// <summary>The points of all lists. A shipped level has at most about 50,000.</summary>
    public const int MaxLevelPoints = 1_000_000;

    /// <summary>How far from the origin an object or a point may lie. The shipped levels stay within 6,100.</summary>
    public const float MaxExtent = 100_000;

    /// <summary>
    /// An object's scale, with what its scripts stretch. Zones are sized by it, though what one builds does not grow
    /// with it, and what one draws grows only with its stretch on the screen. The widest shipped object, a death zone,
    /// is 718.
    /// </summary>
    public const float MaxScale = 10_000;

    /// <summary>What a crate may hold: coins or boosts. A level's source allows as many.</summary>
    public const int MaxCrateCount = 2000;

    // The members of a record whose items are points, placed by the record's position and scale.
    private static readonly string[] PointLists = ["verts", "keyPoints", "curvePoints"];

    // The kinds of record whose points are filled as one polygon.
    private static readonly string[] FilledKinds = [nameof(PolyMesh), ComponentRecord.MeshFilter];

    /// <exception cref="InvalidDataException">The level holds more than a level may.</exception>
    public static void Check(Json level)
    {
        var tally = new Tally();
        tally.Check(level["geo"]);
        tally.Check(level["sky"]);
    }

    private sealed class Tally
    {
        private int objects;
        private int filled;
        private int points;

        public void Check(Json objectList)
        {
            foreach (var record in objectList["gameobjects"].Items)
            {
                if (++objects > MaxObjects)
                    throw Beyond($"more than {MaxObjects.ToText()} objects");

                var position = Largest(record["p"].Text);
                var scale = Largest(record["s"].Text);
                if (position > MaxExtent || scale > MaxScale)
                    throw Beyond($"the object \"{record["name"].AsText()}\" lies or reaches too far");
                foreach (var part in record["components"].Items.Concat(record["prefabScripts"].Items))
                    CheckPart(part, position, scale);
                Check(record["children"]);
            }
        }

        private void CheckPart(Json part, float position, float scale)
        {
            var kind = part[ComponentRecord.KindKey].AsText();
            if (FilledKinds.Contains(kind))
            {
                var outline = kind == nameof(PolyMesh) ? EdgePointCount(part) : part["verts"].Items.Count;
                if (outline > MaxOutlinePoints || (filled += outline) > MaxFilledPoints)
                    throw Beyond($"a {kind} of {outline.ToText()} points, or too many such");
            }

            foreach (var (key, value) in part.Members)
            {
                // A script that stretches part of its object multiplies the object's scale.
                if (key.StartsWith("scale", StringComparison.Ordinal) && scale * Largest(value.Text) > MaxScale)
                    throw Beyond($"a {kind} stretched too far");

                var items = value.Items;
                if (items.Count > MaxListPoints || (points += items.Count) > MaxLevelPoints)
                    throw Beyond($"a {kind} of {items.Count.ToText()} {key}, or too many points in all");
                if (!PointLists.Contains(key))
                    continue;
                foreach (var item in items)
                {
                    // Reading every number of every point would take a long level's check most of its time.
                    if (
                        position + scale * (Ceiling(item.Text) ?? float.PositiveInfinity) > MaxExtent
                        && position + scale * Largest(item.Text) > MaxExtent
                    )
                        throw Beyond($"a {kind} that reaches too far");
                }
            }
        }

        /// <summary>As many as the outline has when its curves are sampled.</summary>
        private static int EdgePointCount(Json polygon)
        {
            var keyPoints = polygon[nameof(PolyMesh.keyPoints)].Items.Count;
            var handles = Math.Min(keyPoints, polygon[nameof(PolyMesh.curvePoints)].Items.Count);
            var curves = polygon[nameof(PolyMesh.isCurve)].Items.Take(handles).Count(flag => flag.AsBool());
            var samples = PolyMesh.CurveSamples(polygon[nameof(PolyMesh.curveDetail)].AsFloat());
            return (int)Math.Min(int.MaxValue, keyPoints + (long)curves * (samples - 1));
        }

        /// <summary>
        /// A power of ten that no number of a vector's text reaches, told from the digits before each one's point without
        /// reading it; null when a number is written otherwise, as with an exponent.
        /// </summary>
        private static float? Ceiling(string? text)
        {
            var (digits, most, isFraction) = (0, 0, false);
            foreach (var character in text.AsSpan())
            {
                if (character is >= '0' and <= '9')
                    digits += isFraction ? 0 : 1;
                else if (character == '.')
                    isFraction = true;
                else if (character == ',')
                    (most, digits, isFraction) = (Math.Max(most, digits), 0, false);
                else if (character is not ('-' or '+' or ' '))
                    return null;
            }
            return MathF.Pow(10, Math.Max(most, digits));
        }

        /// <summary>The largest magnitude among the numbers of a vector's text; what cannot be read is not counted.</summary>
        private static float Largest(string? text)
        {
            var largest = 0f;
            foreach (var part in text.AsSpan().Split(','))
            {
                if (Invariant.TryFloat(text.AsSpan()[part], out var number))
                    largest = MathF.Max(largest, MathF.Abs(number));
            }
            return largest;
        }

        private static InvalidDataException Beyond(string what) => new($"The level holds {what}.");
    }
}
