using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>The folder of reference rides, named TRACK_N.bytes. Only tracks that have some that read are raced.</summary>
internal sealed class ReferenceRides
{
    /// <summary>No ride takes less than this share of the time of a track's fastest one.</summary>
    private const double LeastPossibleShare = 0.5;

    private readonly ILookup<string, string> files;
    private readonly Lazy<string[]> tracks;
    private readonly ConcurrentDictionary<string, ReferenceRide[]> loaded = new();

    public ReferenceRides(ServerOptions options)
    {
        var folder = options.RidesFolder ?? Path.Combine(ServerOptions.ShippedFolder, "rides");
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*_*.bytes") : [];
        files = paths.ToLookup(path => Path.GetFileName(path[..path.LastIndexOf('_')]));
        // A track none of whose rides can be read could make no ghost, and a duel that came to it could go no further.
        // Reading them all waits for the first race, so that a start does not wait for it.
        tracks = new(() =>
            [.. files.Select(track => track.Key).Where(track => Of(track).Length > 0).Order(StringComparer.Ordinal)]
        );
    }

    /// <summary>In name order, which is from easy to hard.</summary>
    public IReadOnlyList<string> Tracks =>
        tracks.Value.Length > 0
            ? tracks.Value
            : throw new Refusal(StatusCodes.Status503ServiceUnavailable, "The server has no reference rides.");

    /// <summary>A track's rides from the slowest to the fastest.</summary>
    public ReferenceRide[] Of(string track) =>
        files.Contains(track) ? loaded.GetOrAdd(track, Load) : throw Refusal.BadField("Track");

    /// <summary>The ride that needs the least re-timing; the slowest one for a crash.</summary>
    public ReferenceRide Nearest(string track, RaceTime time) =>
        Of(track).OrderBy(ride => time.Finished ? Math.Abs(ride.Seconds - (double)time.Seconds) : 0).First();

    public void RefuseIfImpossible(RaceResult result)
    {
        // A track none of whose rides can be read any more is not raced, and a time on it cannot be judged.
        if (Of(result.Track) is not [.., var fastest])
            throw Refusal.BadField("Track");
        if (result.Time.Finished && (double)result.Time.Seconds < fastest.Seconds * LeastPossibleShare)
            throw Refusal.BadField("Time");
    }

    // One damaged file must not cost the track the rides that can still be read.
    private ReferenceRide[] Load(string track) =>
        [.. files[track].Select(TryRead).OfType<ReferenceRide>().OrderByDescending(ride => ride.FinishFrame)];

    private static ReferenceRide? TryRead(string path)
    {
        try
        {
            return ReferenceRide.Read(path);
        }
        catch (Exception fault)
            when (fault
                    is InvalidDataException
                        or IOException
                        or System.Text.Json.JsonException
                        or FormatException
                        or IndexOutOfRangeException
            )
        {
            Console.Error.WriteLine($"The reference ride {path} cannot be read: {fault.Message}");
            return null;
        }
    }
}
