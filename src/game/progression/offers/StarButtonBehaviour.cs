using static Drovanite.Game.Progression.BikeForStarsOfferManager;

namespace Drovanite.Game.Progression;

/// <summary>Looks at the stars offer whenever the map is shown, and displays it while it runs.</summary>
public sealed class StarButtonBehaviour : HideableButton
{
    /// <summary>A switch for testing, which forgets the offer at the next frame.</summary>
    public bool reset { get; set; }

    /// <summary>A switch for testing, which starts the offer at the next frame.</summary>
    public bool init { get; set; }

    public void Actualize()
    {
        StopAllRoutines();
        UpdateOffer();
        SetVisibility(OfferAvailable && !OfferCompleted);
        Owner.Get<Label>("StarText").Text = $"{StarsCollectedSinceOfferStart.ToText()}/{STARS_TO_COLLECT.ToText()}";
        if (visible)
            StartRoutine(UpdateTimer());
    }

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            Actualize();
    }

    protected override void OnFrame()
    {
        if (!reset && !init)
            return;

        if (reset)
            Reset();
        if (init)
            StartOffer();
        reset = init = false;
        Actualize();
    }

    protected override void OnClick() => Actualize();

    private IEnumerable<Wait> UpdateTimer()
    {
        var timeText = Owner.Get<Label>("TimeText");
        while (OfferAvailable)
        {
            timeText.Text = Countdown.Hours(TimeTillOfferEnd);
            yield return Wait.Seconds(1);
        }

        Actualize();
    }
}
