namespace Drovanite.Backend;

/// <summary>How a rider looks, as a ghost and in its portrait.</summary>
internal readonly record struct Look(RiderStyle Style, Paint Paint)
{
    /// <summary>How players see themselves in a replay: in the colour that every game starts with.</summary>
    public static readonly Look Own = new(RiderStyle.Main, Paint.Red);

    private const int GoldRims = 7;

    /// <summary>The key of the colour preset for each part group.</summary>
    public Dictionary<string, int> Presets
    {
        get
        {
            var gold = Style == RiderStyle.Gold;
            var helmet = 100 * ((int)Style + 1) + (gold ? 0 : (int)Paint);
            return new()
            {
                ["helmet"] = helmet,
                ["body"] = helmet + 10,
                ["bike"] = helmet + 20,
                ["rims"] = gold ? GoldRims : (int)Paint,
            };
        }
    }

    /// <summary>Games do not say what their player wears. To others, a player has a colour that tells them apart.</summary>
    public static Look ForPlayer(string publicId) =>
        new(
            RiderStyle.Main,
            Digest.Dice(publicId).GetItems([Paint.Yellow, Paint.White, Paint.Blue, Paint.Green], 1)[0]
        );
}
