/*
 * Rewrites the remaining time about three times a second until the weekend is over.
 */
namespace Drovanite.Game.Progression;

/// <summary>Counts down to the end of the double-coin weekend.</summary>
public sealed class PopupDoubleCoinWeekendBehaviour : Component
{
    private const float TickSeconds = 0.3f;

    protected override void OnEnabled() => StartRoutine(UpdateTimer());

    private IEnumerable<Wait> UpdateTimer()
    {
        var timeText = Owner.Get<Label>("TimeText");
        TimeSpan left;
        // Testing after the write sets the text at least once, even when the weekend has already
        // ended.
        do
        {
            left = CentralizedOfferManager.GetDoubleCoinWeekendEndTime();
            timeText.Text = Lang.Get("UI:PopupDoubleCoinWeekend:Countdown", Countdown.Hours(left));
            yield return Wait.Seconds(TickSeconds);
        } while (left > TimeSpan.Zero);
    }
}
