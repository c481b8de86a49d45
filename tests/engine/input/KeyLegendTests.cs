namespace Drovanite.Engine.Tests;

public sealed class KeyLegendTests
{
    /// <summary>The letters that each keyboard prints where a US one has W, A, S, D and Z.</summary>
    [Theory]
    [InlineData("WASDZ", "W A S D Z")]
    [InlineData("ZQSDW", "Z Q S D W")]
    [InlineData("WASDY", "W A S D Z")]
    public void A_badge_names_the_key_that_acts_on_the_players_keyboard(string printed, string shown)
    {
        try
        {
            KeyLegends.Adopt(place => printed["WASDZ".IndexOf(place)]);
            Assert.Equal(shown, string.Join(' ', new[] { "W", "A", "S", "D", "Z" }.Select(KeyLegends.Of)));
            Assert.Equal("R M Esc", string.Join(' ', new[] { "R", "M", "Esc" }.Select(KeyLegends.Of)));
        }
        finally
        {
            KeyLegends.Adopt(place => place);
        }
    }
}
