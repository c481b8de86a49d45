/*
 * Keeps the number on screen (rank) apart from the number to reach (rankTo). Each frame, if the
 * two differ and no count is running, a one-second tween carries the first to the second. With
 * auto on, the target is read anew every frame, so a value given to InitData holds only while auto
 * is off.
 */
namespace Drovanite.Game.Progression;

/// <summary>Shows the permanent power rating, and counts to each new value.</summary>
public sealed class RankPanelBehaviour : Component
{
    private const int NotShown = -1;
    private const float CountSeconds = 1;

    private int rank = NotShown;
    private int rankTo = NotShown;
    private bool tweening;

    /// <summary>True while the target follows the player's own rating.</summary>
    public bool auto { get; set; } = true;

    private Label text => field ??= Owner.Get<Label>("Text");

    public static void UpdateRating()
    {
        if (Startup.Initialized)
            MultiplayerManager.RecalculateMyPowerRating();
    }

    /// <summary>Shows a value at once, without counting.</summary>
    public void InitData(int value) => SetRank(rankTo = value);

    protected override void OnEnabled()
    {
        if (rank != NotShown || !Startup.Initialized)
            return;

        UpdateRating();
        InitData(MultiplayerManager.PermanentPowerRating);
    }

    protected override void OnFrame()
    {
        if (auto)
            rankTo = MultiplayerManager.PermanentPowerRating;
        // A target that moves during a count waits for its end: going from 100 to 150 with a new
        // target of 180, it reaches 150 first and then counts on to 180.
        if (rank != rankTo && !tweening)
            Count();
    }

    private void Count()
    {
        tweening = true;
        Tweens
            .Value(Owner, rank, rankTo, CountSeconds, value => SetRank((int)MathF.Round(value)))
            .Eased(Ease.OutQuad)
            .Unscaled()
            .Then(() => tweening = false);
    }

    private void SetRank(int value) => text.Text = (rank = value).ToText();
}
