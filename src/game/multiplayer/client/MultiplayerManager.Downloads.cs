using System.Runtime.CompilerServices;

namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    private const int maxCurrentlyDownloading = 5;
    private const float CrowdedDelay = 0.3f;
    private const int RideTries = 2;
    private const int SmallestPicture = 9;

    // Twice the frame that shows a portrait; a picture host may send a photo at its full size.
    private const int LargestPicture = 256;
    private const string SocialApiSetting = "SocialApi";

    private static readonly Server socialApi = new(SocialApiSetting);

    private static int currentlyDownloading;

    // A results panel or a league card shows one rider after another in the same image.
    private static readonly ConditionalWeakTable<Image, Portrait> portraits = [];

    /// <summary>Fetches a ride into the cache. The row counts it from now until it has ended, however it ends.</summary>
    public static void GetRide(FriendGameEntryBehaviour entry, string fileName)
    {
        if (!Files.IsPlainName(fileName))
            return;

        entry.DownloadsInProgress++;
        Queue(_GetRide(entry, fileName));
    }

    /// <summary>Puts a rider's picture into the image. <paramref name="url"/> only tells that there is one.</summary>
    public static void GetPicture(string url, string fbid, Image imageCompo)
    {
        // Turned to another rider, the image shows its own picture until that rider's comes, if it comes.
        var portrait = portraits.GetValue(imageCompo, image => new Portrait(image.Sprite));
        if (portrait.Rider != fbid)
            (imageCompo.Sprite, portrait.Rider) = (portrait.Placeholder, fbid);
        if (url.Length > 0)
            Queue(_GetPicture(fbid, imageCompo, portrait));
    }

    /// <summary>Prunes the cache, at most once a day.</summary>
    public static void CleanUpOldFiles()
    {
        const string Key = "lastMPCleanupDay";
        if (Preferences.GetInt(Key) == Clock.Now.Day)
            return;

        Preferences.Set(Key, Clock.Now.Day);
        MultiplayerCache.Prune();
    }

    private static IEnumerable<Wait> _GetRide(FriendGameEntryBehaviour entry, string fileName)
    {
        var file = fileName + ".bytes";
        var ready = MultiplayerCache.Holds(file, DecodeRide);
        for (var tries = 0; !ready && tries < RideTries; tries++)
        {
            var path = "/newmp/rides/" + Uri.EscapeDataString(file);
            foreach (
                var wait in Download(
                    Server.Game,
                    path,
                    bytes => ready = MultiplayerCache.Keep(file, bytes, DecodeRide) is not null
                )
            )
                yield return wait;
        }

        entry.DownloadsInProgress--;
        entry.EnablPlayIfEverythingIsGood();
    }

    private static IEnumerable<Wait> _GetPicture(string fbid, Image image, Portrait portrait)
    {
        var path = $"/{Uri.EscapeDataString(fbid)}/picture?type=square&height=128&width=128";
        var file = $"{fbid}{Sha1.Sha1Sum(Settings.Get(SocialApiSetting) + path)}.jpg";
        var picture = MultiplayerCache.Read(file, DecodePicture);

        // Escaping leaves points alone, and an id of nothing else would climb the path.
        if (picture is null && fbid.Trim('.').Length > 0)
        {
            var host = socialApi.IsSet ? socialApi : Server.Game;
            foreach (var wait in Download(host, path, bytes => picture = KeepPicture(file, bytes)))
                yield return wait;
        }

        // A download that comes after the image was turned to another rider is only kept.
        if (picture is not null && portrait.Rider == fbid)
            image.Sprite = new Sprite(picture);
    }

    /// <summary>The limit is soft: it only spreads the bursts of a long list over a few frames.</summary>
    private static IEnumerable<Wait> Download(Server host, string path, Action<byte[]> received)
    {
        if (currentlyDownloading >= maxCurrentlyDownloading)
            yield return Wait.Seconds(CrowdedDelay);

        currentlyDownloading++;
        var call = host.Get(path);
        yield return call.Done;
        currentlyDownloading--;
        if (call.Error is null)
            received(call.Bytes);
    }

    // A host may send a photo at its full size. Kept as it is shown, it costs little to read back at each showing.
    private static Texture? KeepPicture(string file, byte[] bytes) =>
        MultiplayerCache.Keep(file, Texture.Shrink(bytes, LargestPicture) ?? bytes, DecodePicture);

    private static Texture? DecodePicture(byte[] bytes) =>
        Texture.Decode(bytes, LargestPicture) is { Width: >= SmallestPicture, Height: >= SmallestPicture } picture
            ? picture
            : null;

    private static RideRecord? DecodeRide(byte[] bytes)
    {
        try
        {
            return
                RideRecord.Read(Json.Parse(Zip.Unpack(bytes, DataManager.RideSizeLimit))["Input"])
                    is { Frames.Count: > 0 } ride
                ? ride
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private sealed class Portrait(Sprite? placeholder)
    {
        public Sprite? Placeholder { get; } = placeholder;

        public string? Rider { get; set; }
    }
}
