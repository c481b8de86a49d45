namespace Drovanite.Game.Services;

/// <summary>The button that trades a video for coins. It rests after it has paid, or no level would be worth riding.</summary>
public sealed class RewardedVideoBehaviour : HideableButton
{
    public const int Reward = 2500;

    private const string LastVideoKey = "LastCoinVideoTimestamp";

    /// <summary>As long as the wheel's longest wait, which pays about the same.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(30);

    private SceneObject justAContainer = null!;

    /// <summary>The price tag goes with the button, before the graphics of what is left are switched.</summary>
    public override void SetVisibility(bool value)
    {
        justAContainer.Active = value;
        base.SetVisibility(value);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        justAContainer = Owner.Child("JustAContainer");
        justAContainer.Get<Label>("Text").Text = Reward.ToText();
    }

    protected override void OnEnabled() => StartRoutine(ShowWhenRested());

    private static void NoteReward(bool paid)
    {
        if (!paid)
            return;

        Preferences.Set(LastVideoKey, Clock.UtcNow);
        DataManager.Flush();
    }

    private IEnumerable<Wait> ShowWhenRested()
    {
        var lastVideoSeen = Preferences.GetDate(LastVideoKey) ?? DateTime.MinValue;
        SetVisibility(false);
        // Either way round, so that a clock that was set back cannot hide the button for years.
        while ((Clock.UtcNow - lastVideoSeen).Duration() < Rest)
            yield return Wait.Seconds(1);
        SetVisibility(true);
    }

    protected override void OnClick()
    {
        AdManager.JustFinishedRace = false;
        if (!AdManager.ShowRewarded(AdManager.IncentiveType.Coin, Reward, NoteReward))
            return;

        TelemetryManager.EventAdShown("rewarded");
        SetVisibility(false);
    }
}
