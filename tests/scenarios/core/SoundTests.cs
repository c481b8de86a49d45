/*
 * Checks which sounds are playing as screens, levels and settings change. Background sound is read
 * through Ambience, which inspects the scene's audio channels, while effects are counted by clip
 * name through TestTrack. The tests move the player through real screens or call SoundManager
 * directly, and effects are stopped between counts so that earlier voices are not included.
 */
namespace Drovanite.Scenarios;

public sealed class SoundTests
{
    [Fact]
    public void The_ambience_follows_the_screens_and_comes_back_after_the_music_was_off() =>
        Install.PlayOnce(player =>
        {
            Assert.Equal("theme", Ambience());
            player.AcceptPrivacy().EnterGarage();
            Assert.Equal("garage_background", Ambience());
            player.LeaveGarage().Click("SettingsButton");
            Assert.Equal("theme", Ambience());
            player.Click("MusicToggle");
            Assert.Null(Ambience());

            player.Click("MusicToggle").Press(Key.Escape);
            Assert.Equal("theme", Ambience());
            Assert.True(TestTrack.IsHeard("UI/backward"));
            player.OpenLevel("a___001");
            Assert.Equal("mountain", Ambience());
            player.LeaveRide();
            Assert.Equal("theme", Ambience());

            // The next level's start line keeps the theme until that level's own world is loaded.
            player.Unlock("a___021").Click("Levels/a___021");
            List<string?> heard = [];
            // The ambience is sampled at each poll until the level is ready. Distinct keeps the
            // order of first hearing, so a moment of silence or of another world's sound would add
            // an entry and fail the comparison.
            player.WaitUntil(() =>
            {
                heard.Add(Ambience());
                return !LevelManager.IsLoading && player.Screen == GameScreenType.PreGame;
            });
            Assert.Equal(["theme", "desert"], heard.Distinct());
        });

    [Fact]
    public void Effects_never_cut_each_other_off_and_a_burst_of_coins_is_thinned() =>
        Install.PlayOnce(player =>
        {
            // The double coin's two clips are "2xcoin" and "coin2x".
            foreach (var (coin, clip) in ((string, string)[])[("PickupCoin", "pick_up_coin"), ("PickupCoin2x", "2x")])
            {
                SoundManager.StopSfx();
                // The coin is played once a frame for four frames, and only two voices may result.
                // Stopping the effects first keeps the other coin's voices out of the count.
                for (var frame = 0; frame < 4; frame++, player.Frames())
                    SoundManager.Play(coin);
                Assert.Equal(2, TestTrack.Voices(clip));
            }

            SoundManager.StopSfx();
            // Forty cows take up the channels without replacing one another, so the helicopter
            // that follows gets no voice instead of silencing a cow.
            for (var channel = 0; channel < 40; channel++)
                SoundManager.Play("Cow");
            SoundManager.Play("Heli");
            Assert.Equal((40, 0), (TestTrack.Voices("cow"), TestTrack.Voices("helicopter")));

            // Turning effects off ends the forty voices already running and keeps the new one from
            // starting, but leaves the music alone.
            player.Command(GameCommand.ToggleSettingsSfx);
            SoundManager.Play("Cow");
            Assert.Equal((0, "theme"), (TestTrack.Voices("cow"), Ambience()));
        });

    [Fact]
    public void A_visit_to_the_garage_from_the_start_line_gives_the_ride_back_its_world() =>
        Install.PlayOnce(player =>
        {
            player.OpenLevel("a___001");
            Assert.Equal("mountain", Ambience());
            // The popup is opened directly because its button offers a way into the garage from
            // the start line, with the level still waiting behind it.
            UIManager.ToggleScreen(GameScreenType.PopupNoBoosts, true);
            player.Settle().Click("PopupNoBoosts/GarageButton").WaitFor(GameScreenType.Garage).Settle();
            Assert.Equal("garage_background", Ambience());

            player.Click("Garage/BackButton").Settle().WaitFor(GameScreenType.PreGame);
            player.StartRide().Seconds(1);
            Assert.Equal("mountain", Ambience());
        });

    [Fact]
    public void The_layers_that_come_and_go_over_a_world_go_on_while_the_ride_is_paused() =>
        Install.PlayOnce(player =>
        {
            player.Unlock("a___011").OpenLevel("a___011");
            Assert.True(GameManager.gamePaused);
            // The game is still paused on the start line here, so the layer can only be heard if
            // its timing does not depend on game time.
            player.WaitUntil(() => TestTrack.IsHeard("Ambience/jungle1"), limitSeconds: 6);
        });

    /// <summary>
    /// Only looping, playing channels owned by the main camera count, which leaves out one-shot
    /// effects. The result is the clip's name without its folder, or null in silence.
    /// SingleOrDefault throws when two such channels play at once, so each call also checks that
    /// backgrounds do not overlap.
    /// </summary>
    private static string? Ambience() =>
        Scene
            .FindAll<AudioSource>()
            .Where(channel => channel is { IsPlaying: true, Loop: true, Owner.Tag: "MainCamera" })
            .Select(channel => Path.GetFileName(channel.Clip?.Name))
            .SingleOrDefault();
}
