/*
 * Builds a temporary folder with the tracks for the game and the rides for the server. The
 * constructor plays the first level once in an install of its own, records that ride frame by
 * frame and writes it for each track name. Launch and NewServer belong together, since one
 * supplies the tracks and the other the rides on them. Both point into the folder, so they are of
 * use only until Dispose deletes it.
 */
namespace Drovanite.Scenarios;

/// <summary>
/// Race tracks that the throttle alone finishes, with one reference ride each, so that the multiplayer scenarios do
/// not depend on how the real tracks are laid out. They are the first level under other names.
/// </summary>
public sealed class PracticeArena : IDisposable
{
    private static readonly string[] Tracks = ["a_mp_001", "a_mp_002", "a_mp_003"];

    private readonly string folder = Directory.CreateTempSubdirectory("drovanite-arena-").FullName;

    public PracticeArena()
    {
        var (level, ride) = (Array.Empty<byte>(), "");
        Install.PlayOnce(player =>
        {
            level = Resources.Bytes("Levels/a___001")!;
            ride = RecordRide(player.AcceptPrivacy());
        });

        foreach (var track in Tracks)
        {
            Files.Write(Path.Combine(folder, "resources", "Levels", track + ".bytes"), level);
            Files.Write(Path.Combine(folder, "rides", track + "_1.bytes"), Zip.Pack(ride));
        }
    }

    public LaunchOptions Launch => new() { ExtraResources = Path.Combine(folder, "resources") };

    public HostedServer NewServer() => new(ridesFolder: Path.Combine(folder, "rides"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string RecordRide(Player player)
    {
        player.AcceptPrivacy();
        new MPOpponent
        {
            MPType = MPTypes.first,
            NextTrack = "a___001",
            Done = true,
        }.Play();
        player.StartRace();

        List<(Vector3 Position, float Angle, bool Flying)> frames = [];
        // Ends at the finish or at a crash, and also if there is no player state, since null does
        // not match the pattern.
        while (GameManager.playerState is { finished: false, dead: false })
        {
            // Paused frames are left out, so the ride holds only frames in which the race ran.
            if (!GameManager.gamePaused)
                frames.Add((GameManager.player!.Position, GameManager.player.Angle, GameManager.playerControl!.fly));
            player.Frames();
        }

        // A ride that ended in a crash must not become the reference.
        Assert.True(GameManager.playerState!.finished);
        // The lists run in step, with one entry for each recorded frame. The finish event sits on
        // the last index: 300 frames put it at 299.
        var input = new JsonMap
        {
            ["rotation"] = JsonList.From(frames, _ => 0),
            ["buttonA"] = JsonList.From(frames, _ => false),
            ["buttonB"] = JsonList.From(frames, _ => true),
            ["bikePos"] = JsonList.From(frames, frame => $"{frame.Position.X.ToText()},{frame.Position.Y.ToText()}"),
            ["bikeRot"] = JsonList.From(frames, frame => frame.Angle),
            ["bikeFly"] = JsonList.From(frames, frame => frame.Flying),
            ["events"] = new JsonMap
            {
                ["name"] = new JsonList("finish"),
                ["frameNum"] = new JsonList(frames.Count - 1),
                ["value"] = new JsonList(0),
            },
        };
        return new JsonMap { ["Input"] = input }.ToString();
    }
}
