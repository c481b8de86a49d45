/*
 * Shows the restarts left and the state of the buttons that use, buy or earn them. Draw does all
 * the updating: it runs on enabling and then on each frame while updated is false. The button
 * handlers change the shared counts and flags and clear updated, which makes the next frame
 * redraw.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>Shows the restarts that are left in a race, and offers more for coins or, once a race, for a video.</summary>
public sealed class MultiplayerRestartBehaviour : Component
{
    public const int RestartsPerPurchase = 3;

    private const float InactiveAlpha = 0.5f;

    private SceneObject? buyButton;
    private SceneObject? videoButton;
    private bool updated;

    public int RestartPrice { get; init; } = 1000;

    /// <summary>The restarts that one video pays.</summary>
    public int Reward { get; init; } = 1;

    /// <summary>Whether a restart button with nothing left to give is see-through as well as grey.</summary>
    public bool changeAlphaWhenInactive { get; init; }

    protected override void OnCreated()
    {
        // The buttons are optional: when one is not found, its field stays null and the
        // conditional access skips its wiring here and its drawing later.
        buyButton = Owner.Find("BuyRestartsButton");
        buyButton?.Get<Button>().Clicked += RestartForCoinsButtonHandler;
        buyButton?.Get<Label>("CoinText").Text = RestartPrice.ToText();

        videoButton = Owner.Find("ReastartForAdButton");
        videoButton?.Get<Button>().Clicked += RestartForAdButtonHandler;
    }

    protected override void OnEnabled() => Draw();

    protected override void OnFrame()
    {
        if (!updated)
            Draw();
    }

    private void Draw()
    {
        // Until the game is initialized this stays false, so the panel is redrawn each frame and
        // picks up the real count when it arrives.
        updated = GameManager.initialized;
        var left = GameManager.multiPlayerRestarts;
        Owner.Get<Label>("RestartsText").Text = "x" + left.ToText();
        if (Owner.Find("RestartButton") is { } restart)
        {
            restart.Get<Button>().Interactable = left > 0;
            restart.Get<Image>().Alpha = left <= 0 && changeAlphaWhenInactive ? InactiveAlpha : 1;
        }

        // Coins are compared only when drawing, so the button's state is as fresh as the last
        // Draw.
        buyButton?.Get<Button>().Interactable = DataManager.Coins >= RestartPrice;
        videoButton?.Active = left <= 0 && !DataManager.WatchedAdToGetAnExtraReplay;
    }

    private void RestartForCoinsButtonHandler()
    {
        // A refused purchase leaves the count as it was; a successful one turns 1 restart into 4.
        if (!PurchaseManager.CoinPurchase(RestartPrice))
            return;

        GameManager.multiPlayerRestarts += RestartsPerPurchase;
        updated = false;
    }

    private void RestartForAdButtonHandler() =>
        AdManager.ShowRewarded(AdManager.IncentiveType.Replay, Reward, FinishedWatchingAd);

    private void FinishedWatchingAd(bool succesful)
    {
        if (!succesful)
            return;

        DataManager.WatchedAdToGetAnExtraReplay = true;
        updated = false;
    }
}
