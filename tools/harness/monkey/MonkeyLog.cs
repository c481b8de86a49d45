/*
 * Gathers counts and failures over a whole run. The monkeys write to it through the internal
 * methods as they play, and read the click counts back through Novelty, so what one launch has
 * clicked steers the next. MonkeyRun also reads Frames to know when the run is over.
 */
namespace Drovanite.Harness;

/// <summary>What a monkey has seen and found. It holds only collections, which its launches share as they are.</summary>
public sealed class MonkeyLog
{
    private const string FramesKey = "frames";
    private const string ReturnsKey = "returns";

    private readonly Dictionary<string, int> totals = [];
    private readonly Dictionary<string, int> clicks = [];
    private readonly Dictionary<string, int> framesByScreen = [];
    private readonly Dictionary<string, string> findings = [];

    public int Frames => totals.GetValueOrDefault(FramesKey);

    public int ReturnsToMap => totals.GetValueOrDefault(ReturnsKey);

    public int Clicks => clicks.Values.Sum();

    public IReadOnlyDictionary<string, int> FramesByScreen => framesByScreen;

    /// <summary>Each distinct failure once, with the moves that led to it.</summary>
    public IReadOnlyCollection<string> Findings => findings.Values;

    /// <summary>
    /// Compares by name, so a screen counts as seen only if CountFrame was given the exact name of
    /// its enum member.
    /// </summary>
    public IEnumerable<GameScreenType> Unseen =>
        Enum.GetValues<GameScreenType>()
            .Where(screen => screen != GameScreenType.Last && !framesByScreen.ContainsKey(screen.ToString()));

    /// <summary>
    /// Integer division: 3334 for a control never clicked, 1001 after 7 clicks, and in the end 1.
    /// It never reaches 0, so no control drops out of the draw.
    /// </summary>
    internal int Novelty(string control) => 1 + 10_000 / (3 + clicks.GetValueOrDefault(control));

    internal void CountClick(string control) => Count(clicks, control);

    internal void CountReturn() => Count(totals, ReturnsKey);

    internal void CountFrame(IEnumerable<string> screens)
    {
        Count(totals, FramesKey);
        foreach (var screen in screens)
            Count(framesByScreen, screen);
    }

    internal void Add(Exception failure, string circumstances)
    {
        // Unwraps the first inner failure, or unlike failures would share the wrapper's type and
        // place.
        var cause = failure is AggregateException { InnerException: { } first } ? first : failure;
        var place = string.Join('\n', cause.ToString().Split('\n').Take(9));
        // The same message from the same method counts as one finding, and the circumstances of
        // its first occurrence are kept.
        findings.TryAdd(cause.Message + cause.TargetSite, $"{place}\n{circumstances}");
    }

    private static void Count(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
