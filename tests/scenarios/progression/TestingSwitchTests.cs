/*
 * Sets the public switches on the star button and the wheel and lets frames run, since the
 * behaviours act on them there. Later sessions show whether the reset of the wheel was saved.
 */
namespace Drovanite.Scenarios;

public sealed class TestingSwitchTests
{
    [Fact]
    public void The_switches_start_and_forget_the_stars_offer_and_bring_back_the_wheels_first_session()
    {
        using var install = new Install();
        install.Play(player =>
        {
            var button = player.AcceptPrivacy().Find("StarButton").Get<StarButtonBehaviour>();
            button.init = true;
            Assert.True(player.Settle().Sees(GameScreenType.PopupCollectStarsForPower) && button.visible);

            button.reset = true;
            player.Press(Key.Escape).Settle();
            Assert.False(button.visible || BikeForStarsOfferManager.OfferAvailable);
        });

        install.SkipTime(TimeSpan.FromHours(1));
        install.Play(player =>
        {
            // An hour away without the switch leads to session 1, so the 0 after the same absence
            // below shows the reset at work.
            Assert.Equal(1, SpinManager.spinSession);
            UIManager.ToggleScreen(GameScreenType.PopupSpinningWheel, true);
            player.Find("WheelOfFortune").Get<WheelOfFortuneBehaviour>().resetSpinManager = true;
            player.Frames(2);
        });

        install.SkipTime(TimeSpan.FromHours(1)).Play(_ => Assert.Equal(0, SpinManager.spinSession));
    }
}
