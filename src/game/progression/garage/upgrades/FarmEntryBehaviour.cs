/*
 * Shows a boost's production as one of three states: locked, waiting to start, or farming.
 * Actualize derives the state from the boost record and redraws the row, while OnFrame keeps the
 * countdown, slider and price moving during farming. The two buttons change the record and then
 * bring the row into line with it. The first-time flags in DataManager steer the hint pointers and
 * are shared with the upgrade detail panel, so the order in which they are read and cleared
 * matters.
 */
namespace Drovanite.Game.Progression;

/// <summary>The production of one boost: starts it for free, counts it down, and finishes it at once for coins.</summary>
public sealed class FarmEntryBehaviour : Component
{
    private const float LockedAlpha = 0.25f;

    private FarmEntryState state = FarmEntryState.Locked;
    /// <summary>
    /// Holds the last price written, so the label's text is rebuilt only on a change. It starts at
    /// -1, so even a first price of 0 is shown.
    /// </summary>
    private int shownPrice = -1;

    /// <summary>The upgrade that speeds up the boost's production.</summary>
    public UpgradeType? UpgradeID
    {
        get;
        set
        {
            field = value;
            // While the row is not running the value is only stored, and OnEnabled draws it later.
            if (IsRunning)
                Actualize();
        }
    }

    // Never kept: a restore or a reset replaces the records.
    private BoostRecord? record =>
        UpgradeID is { } type ? DataManager.Boosts[BoostLineupManager.BoostNames[(int)type]] : null;

    private SceneObject produceButton => field ??= Owner.Child("ProduceButton");
    private SceneObject finishButton => field ??= Owner.Child("FinishButton");
    private SceneObject upgradeButton => field ??= Owner.Child("UpgradeButton");
    private Countdown finishTimeText => field ??= new(finishButton.Get<Label>("TimeText"));
    private Label finishCoinText => field ??= finishButton.Get<Label>("CoinText");
    private Slider finishSlider => field ??= finishButton.Get<Slider>("Slider");

    protected override void OnCreated()
    {
        produceButton.Get<UIButtonSimpleDelegate>().buttonDelegate = OnProduceClick;
        finishButton.Get<UIButtonSimpleDelegate>().buttonDelegate = OnFinishClick;
    }

    protected override void OnEnabled() => Actualize();

    protected override void OnFrame()
    {
        if (state != FarmEntryState.Farming || record is not { } boost)
            return;

        // Once the record stops farming, the row is redrawn in its new state. The boosts from a
        // production that has run its time are not added in this class.
        if (boost.IsFarming)
            ShowProgress(boost);
        else
            Actualize();
    }

    private void Actualize()
    {
        if (record is not { } boost)
            return;

        // Being undiscovered outranks farming, so such a boost shows as locked in either case.
        SwitchState(
            !boost.Discovered ? FarmEntryState.Locked
            : boost.IsFarming ? FarmEntryState.Farming
            : FarmEntryState.Waiting
        );
        Owner.Get<Label>("CountText").Text = "x" + boost.Number.ToText();
        new Countdown(produceButton.Get<Label>("TimeText")).Show(boost.FarmingDuration);
        ShowProducePointer(boost);
        upgradeButton.Child("Pointer").Active = false;
        // Has to follow SwitchState, because it reads whether the finish button is active.
        ShowFinishNowPointer();
        if (boost.IsFarming)
            ShowProgress(boost);
    }

    private void SwitchState(FarmEntryState next)
    {
        state = next;
        var locked = state == FarmEntryState.Locked;
        produceButton.Active = state == FarmEntryState.Waiting;
        finishButton.Active = state == FarmEntryState.Farming;
        upgradeButton.Active = Owner.Child("ProgressPanel").Active = Owner.Child("CountText").Active = !locked;
        Owner.Child("LockImage").Active = Owner.Child("LockText").Active = locked;
        Owner.Get<Image>("IconImage").Alpha = Owner.Get<Label>("NameText").Alpha = locked ? LockedAlpha : 1;
    }

    private void ShowProgress(BoostRecord boost)
    {
        var left = boost.FarmingTimeLeft(Clock.Now);
        finishTimeText.Show(left);
        // The slider fills as time passes: with 12 of 30 minutes left it stands at 1 - 0.4 = 0.6.
        finishSlider.Value = 1 - (float)(left / boost.FarmingDuration);
        var price = boost.FinishNowPrice(Clock.Now);
        if (price != shownPrice)
            finishCoinText.Text = (shownPrice = price).ToText();
    }

    private void ShowProducePointer(BoostRecord boost) =>
        produceButton.Child("Pointer").Active =
            boost.Number == 0 && BoostOffer.IsSuggested(BoostLineupManager.BoostNames[boost.ID]);

    private void ShowFinishNowPointer()
    {
        // Due only after a first production was started, and cleared once shown, so the hint
        // appears a single time.
        var due = finishButton.Active && DataManager.FirstFinishNow && !DataManager.FirstProduce;
        finishButton.Child("Pointer").Active = due;
        if (due)
            DataManager.FirstFinishNow = false;
    }

    private void OnProduceClick()
    {
        if (record is not { IsFarming: false } boost)
            return;

        boost.FarmingTimestamp = Clock.Now;
        SwitchState(FarmEntryState.Farming);
        ShowProgress(boost);
        TelemetryManager.EventBoostStart(boost.ID);
        // Reads FirstProduce before the next line clears it; the other way round, this pointer
        // would never show.
        upgradeButton.Child("Pointer").Active = DataManager.FirstProduce && DataManager.FirstUpgrade;
        DataManager.FirstProduce = false;
    }

    private void OnFinishClick()
    {
        // The farming test comes first, so a tap on a production that has already ended costs
        // nothing.
        if (record is not { IsFarming: true } boost || !GarageTill.Charge(boost.FinishNowPrice(Clock.Now)))
            return;

        // The count and timestamp change before Actualize, which reads both the number and the
        // state from the record.
        boost.Number += boost.NumberPerFarming;
        boost.FarmingTimestamp = DateTime.MinValue;
        TelemetryManager.EventBoostEnd(boost.ID, waited: false);
        Actualize();
    }
}
