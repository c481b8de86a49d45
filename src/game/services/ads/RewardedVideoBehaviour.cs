namespace Drovanite.Game.Services;

/// <summary>The button that trades a video for coins, once each time that its screen is shown.</summary>
public sealed class RewardedVideoBehaviour : Component
{
    public const int Reward = 2500;

    private Image image = null!;
    private Button button = null!;
    private SceneObject justAContainer = null!;

    public bool visible { get; private set; } = true;

    public void SetVisibility(bool value) => visible = image.Enabled = button.Enabled = justAContainer.Active = value;

    protected override void OnCreated()
    {
        image = Owner.Get<Image>();
        button = Owner.Get<Button>();
        button.Clicked += Watch;
        justAContainer = Owner.Child("JustAContainer");
        justAContainer.Get<Label>("Text").Text = Reward.ToText();
    }

    protected override void OnEnabled() => SetVisibility(true);

    private void Watch()
    {
        AdManager.JustFinishedRace = false;
        if (!AdManager.ShowRewarded(AdManager.IncentiveType.Coin, Reward))
            return;

        TelemetryManager.EventAdShown("rewarded");
        SetVisibility(false);
    }
}
