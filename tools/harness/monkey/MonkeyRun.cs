/*
 * Repeats launches of one installation against one hosted server until the log has counted the
 * wanted frames. The installation, the server and the log outlive the launches, so progress and
 * click counts carry over. Between launches both clocks move on and the server restarts. All
 * choices come from a random made from the seed, which also gives each launch the seed for its
 * monkey.
 */
namespace Drovanite.Harness;

/// <summary>One installation in a monkey's hands, over many launches that end in a closed window or a kill.</summary>
public static class MonkeyRun
{
    private const int ShortestLaunch = 2_000;
    private const int LongestLaunch = 40_000;

    private static readonly string[] Cultures = ["en-US", "en-US", "de-DE", "ru-RU", "tr-TR", "ja-JP", "hi-IN"];

    /// <summary>A finding ends its launch, and the run goes on with the next.</summary>
    public static MonkeyLog Play(int frames, int seed, bool fromRichSave, Action<MonkeyLog>? launchEnded = null)
    {
        var random = new Random(seed);
        var log = new MonkeyLog();
        using var server = new HostedServer();
        using var install = new Install();
        // Derives the device's id from the seed, so that the same seed gives the same device.
        File.WriteAllText(install.PathOf(Device.IdFileName), new Guid(seed, 0, 0, new byte[8]).ToString());
        if (fromRichSave)
            install.Play(player => player.GetRich());

        install.Options = install.Options with { HasAds = true, WaitsForMap = false, WaitsForReplies = false };
        for (var launch = 1; log.Frames < frames; launch++)
        {
            // From 2,000 to 39,999 frames, but no more than the run has left.
            var length = Math.Min(random.Next(ShortestLaunch, LongestLaunch), frames - log.Frames);
            install.Options = install.Options with { Seed = random.Next(), Culture = random.Pick(Cultures) };
            // The first such launch is the sixth. It is kept to 2,000 frames at most, as its
            // progress is thrown away.
            if (launch % 6 == 0)
                WithSaveMislaid(install, () => PlayLaunch(install, server, log, Math.Min(length, ShortestLaunch)));
            else
                PlayLaunch(install, server, log, length);
            launchEnded?.Invoke(log);

            // Mostly the clock has been put right by the next launch.
            var absence = TimeSpan.FromMinutes(Math.Pow(10, 3.5 * random.NextDouble()));
            // The exponent runs from 0 to 3.5, so the absence lasts from 1 minute to about 3,162,
            // a little over two days. Short absences are the more common.
            server.Calendar.Advance(absence);
            // One time in four the machine's clock moves by the same absence, which keeps any gap
            // between the two clocks. Otherwise it moves by just the gap and agrees with the
            // server's again.
            install.SkipTime(
                random.Next(4) == 0 ? absence : server.Calendar.GetUtcNow().UtcDateTime - install.Options.Now
            );
            server.Restart();
        }

        return log;
    }

    private static void PlayLaunch(Install install, HostedServer server, MonkeyLog log, int frames)
    {
        // The frame count is taken before the launch, so that a finding can name where in the run
        // its launch began.
        var (seed, address, calendar, start) = (install.Options.Seed, server.Address, server.Calendar, log.Frames);
        using var game = install.Launch();
        game.Do(player =>
        {
            // The monkey is declared outside the try, so its trail can still be read in the catch.
            using var monkey = new Monkey(player, seed, log, address, calendar);
            try
            {
                monkey.Play(frames);
                // Looked for after play, since a game that sets a damaged file aside need not fail
                // otherwise.
                if (Directory.GetFiles(App.DataFolder, "*.damaged") is [var file, ..])
                    throw new InvalidDataException($"The game could not read its own {Path.GetFileName(file)}.");
            }
            catch (Exception failure)
            {
                log.Add(failure, $"In the launch that began at frame {start.ToText()}:\n{monkey.Trail}");
            }
        });
    }

    /// <summary>Only a game without progress is offered its backup.</summary>
    private static void WithSaveMislaid(Install install, Action play)
    {
        var path = install.PathOf(DataManager.SaveFileName);
        // The save must exist by now, or this throws. Its bytes are written back after the launch,
        // over whatever save that launch has made.
        var save = File.ReadAllBytes(path);
        File.Delete(path);
        play();
        File.WriteAllBytes(path, save);
    }
}
