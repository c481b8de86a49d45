/*
 * This is the crate stage of the results, entered once the stars are done and crates were
 * collected. UpdateDrop waits for the drop animation and then offers the button; each click takes
 * one amount from PickupManager, shows it and starts UpdateReveal's wait, which ends in the praise
 * text. Both waits are polled from OnFrame through the shared state.
 */
namespace Drovanite.Game.Ride;

public sealed partial class PostGameBehaviour
{
    private SceneObject crateButton = null!;
    private SceneObject continueKey = null!;
    private AnimationMachine dropAnim = null!;
    private AnimationMachine revealAnim = null!;

    private void BindCrates()
    {
        crateButton = Owner.Child("CrateButton");
        continueKey = Owner.Child("LevelButton/KeyCap");
        crateButton.Get<Button>().Clicked += OnCrateClick;
        dropAnim = Owner.Get<AnimationMachine>("ItemBox_Drop");
        revealAnim = Owner.Get<AnimationMachine>("ItemBox_Reveal");
    }

    /// <summary>Enter opens a waiting crate, so only the crate may show the key.</summary>
    private void ShowWhoTakesEnter() => continueKey.Active = !crateButton.Active;

    private void UpdateDrop()
    {
        // Called on each frame of the wait; the sound plays only on the first, while the owner is
        // still inactive.
        ShowOnce(dropAnim.Owner, "FinishCrateDrop");
        if (dropAnim.NormalizedTime >= 1)
            (state, dropAnim.Owner.Active, crateButton.Active) = (PostGameStates.Idle, false, true);
    }

    private void UpdateReveal()
    {
        if (revealAnim.NormalizedTime >= 1)
            (state, revealAnim.Owner.Active) = (PostGameStates.WaitForText, false);
    }

    private void OnCrateClick()
    {
        // First throws when no list holds an amount, so the button must be active only while
        // crates remain.
        var (kind, amounts) = PickupManager.cratesCollected.First(crates => crates.Value.Count > 0);
        // A kind that is no boost's key counts as coins. An amount of 50 with a CoinFactor of 2
        // shows "x100", while a boost's amount is not multiplied.
        var holdsCoins = !DataManager.Boosts.ContainsKey(kind);
        var amount = amounts[0] * (holdsCoins ? GameManager.CoinFactor : 1);
        amounts.RemoveAt(0);
        // Only the display's target is raised here; DataManager's coins are not touched.
        if (holdsCoins)
            coinDisplayBehaviour.coinsTo += amount;

        var reveal = revealAnim.Owner;
        reveal.Get<Image>("item").Sprite = holdsCoins
            ? UIManager.GetRideSprite("coin")
            : UIManager.GetBoostSprite(kind, true);
        reveal.Get<Label>("Text").Text = "x" + amount.ToText();

        // Hidden first, so that a reveal that is still running starts over.
        reveal.Active = false;
        reveal.Active = true;
        crateButton.Active = PickupManager.CollectedCrateCount() > 0;
        state = PostGameStates.WaitForReveal;
        SoundManager.Play("FinishCrateClick");
        SoundManager.Play("FinishCrateOpen");
    }
}
