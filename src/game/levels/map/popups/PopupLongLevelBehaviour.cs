namespace Drovanite.Game.Levels;

/// <summary>Introduces a long level with the coins that it can pay.</summary>
public sealed class PopupLongLevelBehaviour : Component
{
    private Label coinText = null!;
    private int initialAmmount;

    protected override void OnCreated()
    {
        coinText = Owner.Get<Label>("InfoPanel/CoinText");
        initialAmmount = Invariant.ToInt(coinText.Text);
    }

    protected override void OnEnabled() =>
        coinText.Text = (initialAmmount * CentralizedOfferManager.CoinFactor).ToText();
}
