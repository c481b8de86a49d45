namespace Drovanite.Game.Multiplayer;

/// <summary>An invite button that shows only while inviting makes sense, and points at itself for a few levels.</summary>
public sealed class PushyInviteButtonBehaviour : Component
{
    private const double MINUTES_TO_WAIT_TILL_NEXT_INVITE_OFFER = 90;
    private const float CheckPeriod = 0.1f;
    private const string ShowsFromLevel = "a___002";
    private const string PointsFromLevel = "a___008";
    private const string PointsUntilLevel = "a___011";

    /// <summary>The child that is shown and hidden, so that this component runs on meanwhile.</summary>
    public required SceneObject Visual { get; init; }

    public required SceneObject _tutorialPointer { get; init; }

    public static bool TimestampIsOldEnough() =>
        !Clock.IsRecent(
            Preferences.GetDate(MultiplayerManager.LAST_INVITE_TIMESTAMP_KEY),
            TimeSpan.FromMinutes(MINUTES_TO_WAIT_TILL_NEXT_INVITE_OFFER)
        );

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            StartRoutine(Follow());
    }

    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            Visual.Active =
                DataManager.HasTried(ShowsFromLevel)
                && !MultiplayerManager.HasInvitedEveryone
                && TimestampIsOldEnough();
            _tutorialPointer.Active =
                Visual.Active
                && DataManager.HasTried(PointsFromLevel)
                && !DataManager.HasTried(PointsUntilLevel)
                && !DataManager.DiscoveredInviteFriends;
            yield return Wait.Seconds(CheckPeriod);
        }
    }
}
