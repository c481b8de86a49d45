namespace Drovanite.Game.Progression;

/// <summary>Offers a video in place of the wait for the next spin.</summary>
public sealed class SpinForVideoButtonBehaviour : HideableButton
{
    protected override void OnEnabled() =>
        SetVisibility(SpinManager.GetSpinsTillSkip() == 0 && AdManager.IsRewardedReady());

    protected override void OnClick()
    {
        AdManager.JustFinishedRace = false;
        if (!AdManager.ShowRewarded(AdManager.IncentiveType.Spin, 0))
            return;

        TelemetryManager.EventAdShown("rewarded_spin");
        SetVisibility(false);
    }
}
