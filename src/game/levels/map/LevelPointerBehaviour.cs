/*
 * Recomputes each frame whether the hint is due, so it disappears without any event once the level
 * is tried or its button locks.
 */
namespace Drovanite.Game.Levels;

/// <summary>Shows a hint on a level's button while the level is open and new.</summary>
public sealed class LevelPointerBehaviour : Component
{
    private const string BonusHintEnds = "a___008";

    public required SceneObject _pointer { get; init; }

    /// <summary>
    /// Once "a___008" has been tried, a bonus level falls back to the ordinary rule and hints until
    /// it has been tried itself.
    /// </summary>
    private bool IsBonusHint => LevelNames.KindOf(Owner.Name) == LevelButtonType.Bonus && !WasTried(BonusHintEnds);

    private bool IsDue =>
        Startup.Initialized
        && Owner.Get<MapButton>().state == LevelButtonState.Unlocked
        && (IsBonusHint ? !DataManager.FirstBonusLevelClicked : !WasTried(Owner.Name));

    internal static bool WasTried(string level) => DataManager.Levels.GetValueOrDefault(level) is { Tried: true };

    /// <summary>
    /// Applied at once, so the pointer does not wait for the next frame to be right.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => _pointer.Active = IsDue;
}
