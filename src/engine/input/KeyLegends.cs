namespace Drovanite.Engine.Input;

/// <summary>
/// The letters that the player's keyboard prints on the keys that go by their place, so that a badge names the key
/// that acts: W A S D ride by place, and Z is the key that bears it unless that key rides.
/// </summary>
public static class KeyLegends
{
    private const string RidingPlaces = "WASD";

    private static Func<char, char> printedAt = place => place;

    /// <summary>Grows with each change of the layout, so that a badge knows when to read its letter again.</summary>
    public static int Version { get; private set; }

    /// <summary>Takes the layout: the upper-case letter on the key where a US keyboard has the given one.</summary>
    public static void Adopt(Func<char, char> layout)
    {
        printedAt = layout;
        Version++;
    }

    /// <summary>Whether a badge with this legend shows another letter on some keyboards.</summary>
    public static bool MayDiffer(string legend) => legend is [var letter] && (RidingPlaces + "Z").Contains(letter);

    /// <summary>What a badge that the templates give <paramref name="legend"/> shows on this keyboard.</summary>
    public static string Of(string legend) =>
        legend switch
        {
            [var place] when RidingPlaces.Contains(place) => printedAt(place).ToString(),
            // The key that bears Z rides on a French keyboard, so Z's work falls to the key in its place.
            "Z" when RidingPlaces.Any(place => printedAt(place) == 'Z') => printedAt('Z').ToString(),
            _ => legend,
        };
}
