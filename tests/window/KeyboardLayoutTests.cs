namespace Drovanite.Window.Tests;

/// <summary>A key's badge names the letter printed on the key, which another layout prints on another key.</summary>
public sealed class KeyboardLayoutTests : WindowTest
{
    [Theory]
    // On a German keyboard Z sits where Y sits on an English one; the start line's zoom button shows "Z".
    [InlineData("de", "z", false)]
    // On a French keyboard M sits where the semicolon sits on an English one; the pause's map button shows "M".
    [InlineData("fr", "m", true)]
    public void The_letter_on_a_badge_works_on_the_key_that_bears_it(string layout, string letter, bool fromPause)
    {
        PreventInterruptions();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, "--data", Data);
        ReachTheMap(screen);
        screen.Press("Return");
        Patience.Until("the start line shows", () => Sights.StartLine(screen.Look()));

        screen.UseLayout(layout);
        if (fromPause)
        {
            screen.Press("Escape");
            Patience.Until("the pause covers the start line", () => !Sights.StartLine(screen.Look()));
        }
        screen.Press(letter);

        Func<Screenshot, bool> answer = fromPause ? Sights.Map : Sights.Unzoomed;
        Patience.Until($"{letter} on a {layout} keyboard is answered", () => answer(screen.Look()));
        screen.CloseGame();
        AssertEndsWell(game);
    }
}
