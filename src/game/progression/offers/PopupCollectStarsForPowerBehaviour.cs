/*
 * Redraws the offer's texts and countdown once a second until the prize style is unlocked, then
 * switches to the won look, marks the style for the garage and plays a sound. If the prize is
 * already owned on opening, the loop is skipped and the won look comes at once. Closing removes
 * the mark.
 */
using static Drovanite.Game.Progression.BikeForStarsOfferManager;

namespace Drovanite.Game.Progression;

/// <summary>Explains the stars offer while it runs, and celebrates it once it is won.</summary>
public sealed class PopupCollectStarsForPowerBehaviour : Component
{
    protected override void OnCreated() => Owner.Get<Button>("CloseButton").Clicked += GiftStyle.Unmark;

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            StartRoutine(Present());
    }

    private IEnumerable<Wait> Present()
    {
        while (!OfferCompleted)
        {
            Show(won: false);
            yield return Wait.Seconds(1);
        }

        Show(won: true);
        GiftStyle.Mark(PRIZE_BIKE);
        SoundManager.Play("StyleUnlock");
    }

    private void Show(bool won)
    {
        foreach (var part in (string[])["ContinueButton", "FreeText", "PriceText", "InfoButton"])
            Owner.Child(part).Active = !won;
        Owner.Child("GarageButton").Active = Owner.Child("Confetti").Active = won;
        Owner.Get<Label>("PriceText").Text = DataManager.Styles[PRIZE_BIKE].Price.ToText();

        Write("TitleText", "Title", STARS_TO_COLLECT.ToText());
        Write("BubbleImage/SmallText", "BubbleSmall");
        Write("BubbleImage/LargeText", "BubbleLarge");
        Write("CountdownText", "Countdown", Countdown.Hours(TimeTillOfferEnd));

        // The state picks the text: Title in a running offer reads
        // UI:PopupCollectStarsForBike:Title:Uncompleted, with 20 as its parameter.
        void Write(string label, string text, string param = "") =>
            Owner.Get<Label>(label).Text = Lang.Get(
                $"UI:PopupCollectStarsForBike:{text}:{(won ? "Completed" : "Uncompleted")}",
                param
            );
    }
}
