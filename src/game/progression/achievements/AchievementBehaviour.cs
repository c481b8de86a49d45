/*
 * Draws one achievement tier and handles its claim button. The key must be set before Record is
 * read or the button is clicked, since both look the tier up by it. A successful claim calls
 * claimDelegate, through which the owning screen redraws its rows.
 */
namespace Drovanite.Game.Progression;

/// <summary>One row of the achievements screen.</summary>
public sealed class AchievementBehaviour : Component
{
    public string key { get; set; } = "";

    public Action? claimDelegate { get; set; }

    public AchievementRecord Record => DataManager.Achievements[key];

    public void setData(AchievementRecord record, bool showTutorial)
    {
        Owner.Get<Label>("TitleText").Text = record.Name;
        // Rounds down, so 2.7 of 5 reads "2/5" while the slider stands at 0.54.
        Owner.Get<Label>("ProgressText").Text = $"{MathF.Floor(record.Progress).ToText()}/{record.Target.ToText()}";
        Owner.Get<Label>("CoinText").Text = record.RewardCoins.ToText();
        Owner.Get<Label>("PointText").Text = Lang.Get("Achievements:|param| pts", record.RewardPoints.ToText());
        Owner.Get<Slider>("Slider").Value = record.Progress / record.Target;
        Owner.Child("ClaimButton").Active = Owner.Child("Highlight").Active = record.CanBeClaimed;
        Owner.Child("ClaimButton/Pointer").Active = showTutorial;
        Owner.Child("ClaimedImage").Active = record.Claimed;
    }

    public void OnClaimClicked()
    {
        // A tier that cannot be claimed stops here, so a second click neither pays nor reports
        // again.
        if (!AchievementManager.ClaimReward(key))
            return;

        DataManager.FirstClaim = false;
        DataManager.Flush();
        claimDelegate?.Invoke();
        TelemetryManager.EventAchievementClaiming(key);
        SoundManager.Play("Claim");
    }

    protected override void OnCreated() => Owner.Get<Button>("ClaimButton").Clicked += OnClaimClicked;
}
