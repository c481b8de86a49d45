/*
 * Starts the game under different machine cultures and checks which language it speaks. The second
 * test lays its own German file over the shipped resources, which has to happen before the game
 * starts, and looks at how far a damaged file is still used.
 */
namespace Drovanite.Scenarios;

public sealed class LanguageScenarios
{
    private const string Title = "UI:Settings:Title";

    [Fact]
    public void The_game_speaks_the_language_of_the_machine() =>
        Install.PlayOnce(
            player =>
            {
                Assert.Equal("zht", Lang.language);
                Assert.Equal("同意", player.Read("PopupPrivacyPolicy/AcceptButton/Text"));
            },
            new LaunchOptions { Culture = "zh-TW" }
        );

    // Unicode leaves U+0378 unassigned, so it stands for a script that the machine has no font for.
    [Theory]
    [InlineData($"\"UI:Ok\" = \"Ja\";\n\"{Title}\" = \"Optionen\";\n\"UI:Cancel\" = broken", "de", "Optionen")]
    [InlineData($"\"UI:Ok\" = \"Ja\";\n\"{Title}\" = \"Optionen \u0378\";", "en", "Settings")]
    [InlineData("", "en", "Settings")]
    public void English_stands_in_for_what_cannot_be_read_or_drawn(string file, string language, string title)
    {
        using var install = new Install();
        Directory.CreateDirectory(install.PathOf("resources/Data"));
        File.WriteAllText(install.PathOf("resources/Data/de.txt"), file);
        install.Options = install.Options with { Culture = "de-DE", ExtraResources = install.PathOf("resources") };

        // A broken line costs only its own text: the first file keeps German and borrows "Cancel"
        // from English. A character that cannot be drawn, or an empty file, gives up the whole
        // language.
        install.Play(_ =>
            Assert.Equal((language, title, "Cancel"), (Lang.language, Lang.Get(Title), Lang.Get("UI:Cancel")))
        );
    }
}
