/*
 * Reads the texels of each world's ground, cave and sky pictures and checks that they can be
 * repeated side by side and stacked without gaps. AssertJoins compares the first and last column
 * of a picture, which touch when it repeats, and Differ decides what counts as an edge. Texels
 * copies a sprite's texture once and serves single texels from that copy.
 */
using Drovanite.Templates.Worlds;

namespace Drovanite.Scenarios;

public class WorldArtTests
{
    /// <summary>Neighbouring texels differ by less than this unless an edge runs between them.</summary>
    private const int Edge = 12;

    /// <summary>Slopes cross a join for a texel or two; a shape that was cut off runs along it.</summary>
    private const int LongestEdgeOnAJoin = 8;

    [Fact]
    public void Scenery_and_ground_repeat_without_a_seam_and_bands_leave_no_hole() =>
        Install.PlayOnce(_ =>
            Assert.All(
                WorldThemes.All,
                theme =>
                {
                    AssertJoins(new Texels(theme.GroundSprite("Ground")));
                    AssertJoins(new Texels(theme.CaveSprite));
                    foreach (var sprite in theme.Bands.Select(band => theme.SkySprite(band.Sprite)))
                    {
                        var band = new Texels(sprite);
                        AssertJoins(band);

                        // The pivot is measured from the bottom but rows count from the top, hence
                        // the subtraction: a height of 256 and a pivot of 0.25 give row 192. All
                        // of that row must be opaque.
                        var pivotRow = (int)MathF.Ceiling(band.Height * (1 - sprite.Pivot.Y));
                        var columns = Enumerable.Range(0, band.Width);
                        Assert.True(
                            columns.All(x => band[x, pivotRow].W == byte.MaxValue),
                            $"{sprite} has a hole at its pivot."
                        );
                        // The whole last row is compared with its first texel, so what continues
                        // below it can be one flat colour.
                        Assert.False(
                            columns.Any(x => Differ(band[x, band.Height - 1], band[0, band.Height - 1])),
                            $"{sprite} doesn't end in one colour."
                        );
                    }
                }
            )
        );

    private static void AssertJoins(Texels picture)
    {
        var run = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            // Counts differing rows in succession, and a matching row sets it back to 0. Eight in
            // a row pass as a slope; the ninth fails.
            run = Differ(picture[0, y], picture[picture.Width - 1, y]) ? run + 1 : 0;
            Assert.True(run <= LongestEdgeOnAJoin, $"{picture.Name} has a seam at row {y}.");
        }
    }

    /// <summary>
    /// The distance covers all four channels, so a jump in opacity is an edge just like a jump in
    /// colour.
    /// </summary>
    private static bool Differ(Vector4 a, Vector4 b) => Vector4.Distance(a, b) > Edge;

    private sealed class Texels
    {
        private readonly byte[] bytes = [];

        public Texels(Sprite sprite)
        {
            (Name, Width, Height) = (sprite.Name, sprite.Texture.Width, sprite.Texture.Height);
            sprite.Texture.ReadLevel(0, ref bytes);
        }

        public string Name { get; }
        public int Width { get; }
        public int Height { get; }

        public Vector4 this[int x, int y]
        {
            get
            {
                // Texels lie row by row: in a picture 10 wide, x 3 and y 2 is texel 23, which
                // starts at 23 times BytesPerPixel.
                var texel = bytes.AsSpan((y * Width + x) * Texture.BytesPerPixel);
                return new(texel[0], texel[1], texel[2], texel[3]);
            }
        }
    }
}
