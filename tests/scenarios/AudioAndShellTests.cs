/*
 * Plays a sound in a running game and tries what happens when the game wants to open a web page.
 * The sound must keep real time, and the page tests put a list in place of the browser, so that
 * they can count what would have been opened.
 */
namespace Drovanite.Scenarios;

public sealed class AudioAndShellTests
{
    [Fact]
    public void A_sound_plays_for_its_length_of_real_time_without_speakers() =>
        Install.PlayOnce(player =>
        {
            var clip = Resources.Open<AudioClip>("Sounds/UI/level_up");
            var source = Scene.Add(new SceneObject()).Add(new AudioSource { Clip = clip });
            // Samples holds bytes, two to a sample, hence the division by 2 before the rate.
            Assert.Equal(clip.Length, clip.Samples.Length / 2f / clip.SampleRate, precision: 4);
            // With the game clock stopped, the sound can only end if it runs on real time.
            Clock.Scale = 0;

            source.Play();
            // The two waits stop 0.05 seconds before and after the end of the clip.
            player.Seconds(clip.Length - 0.05);
            Assert.True(source.IsPlaying);
            player.Seconds(0.1);
            Assert.False(source.IsPlaying);

            source.Loop = true;
            source.Play();
            player.Seconds(clip.Length * 2);
            Assert.True(source.IsPlaying);
            // A looping source does not end by itself, so only switching its owner off can silence
            // it here.
            source.Owner.Active = false;
            Assert.False(source.IsPlaying);
        });

    [Fact]
    public void Only_web_pages_reach_the_browser_and_the_rest_gives_a_passing_notice() =>
        Install.PlayOnce(player =>
        {
            List<string> opened = [];
            Shell.Browser = page => opened.Add(page.AbsoluteUri);

            foreach (var address in (string[])["/support", "file:///bin/sh", "market://details", "https://a.example/b"])
                Shell.OpenUrl(address);

            // The web page comes last in the list, so the notice of a refused address must also
            // outlast a successful opening.
            Assert.Equal(["https://a.example/b"], opened);
            Assert.Equal(Lang.Get("UI:Notice:NoPage"), player.Settle().Read("Notice"));
            player.WaitUntil(() => !player.Sees("Notice"), limitSeconds: 5);
        });

    [Fact]
    public void Rate_it_is_done_only_once_its_page_has_opened() =>
        Install.PlayOnce(_ =>
        {
            List<string> opened = [];
            Shell.Browser = page => opened.Add(page.AbsoluteUri);

            // The shipped store page is an app store's, which no desktop browser opens.
            GameManager.ExecuteCommand(GameCommand.Rate);
            // The command ran but no page opened, so the player must not be marked as having
            // rated.
            Assert.Equal((0, false), (opened.Count, DataManager.HasRatedUs));

            Settings.Override("StorePage", "https://store.example/drovanite");
            GameManager.ExecuteCommand(GameCommand.Rate);
            Assert.Equal((1, true), (opened.Count, DataManager.HasRatedUs));
        });
}
