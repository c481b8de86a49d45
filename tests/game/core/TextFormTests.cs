/*
 * Checks that vectors, colours and digests keep one fixed text form whatever the locale, and that
 * incomplete values throw.
 */
namespace Drovanite.Game.Tests;

public sealed class TextFormTests
{
    [Fact]
    public void Vectors_are_written_with_points_under_a_decimal_comma_locale()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        // Under de-DE a culture-bound format would write commas inside the numbers. The third
        // component gets two decimals, the others five.
        Assert.Equal("1.00000,2.00000,3.46", JSONHelper.Vector3ToJSONStringPrec(new Vector3(1, 2, 3.456789f)));
        Assert.Equal(new Vector2(1.5f, -20), JSONHelper.Vector2FromJSONString(" 1.5 ,-2e1,ignored"));
        // Hex carries no alpha, so the 7 is lost here and reading hex gives 255.
        Assert.Equal("FF0010", JSONHelper.ColorToHex(JSONHelper.Color32FromJSONString("255,0,16,7")));
        Assert.Equal("255,0,16,255", JSONHelper.Color32ToJSONString(JSONHelper.HexToColor("FF0010")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("1,2,3")]
    [InlineData("1,,3,4")]
    [InlineData("1,2,3,NaN")]
    public void A_missing_or_unreadable_part_fails_the_whole_value(string? text)
    {
        Assert.Throws<FormatException>(() => JSONHelper.QuaternionFromJSONString(text));
        Assert.Throws<FormatException>(() => JSONHelper.Color32FromJSONString(text));
    }

    [Fact]
    public void The_digest_is_lower_case_sha1() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Sha1.Sha1Sum("abc"));
}
