namespace Drovanite.Game.Progression;

/// <summary>A coin counter that counts towards the wallet, or towards a target that its screen sets.</summary>
public sealed class CoinDisplayBehaviour : Component
{
    private const float CountSeconds = 1.7f;
    private const string CountName = "coinCount";

    private int coins;
    private bool tweening;

    /// <summary>True while the target follows the wallet.</summary>
    public bool auto { get; set; } = true;

    public int coinsTo { get; set; }

    // Looked up on first use, because a screen may set the counter before this component is created.
    private Label CoinText => field ??= Owner.Get<Label>("Text");

    /// <summary>Shows a value at once, without counting.</summary>
    public void InitData(int value)
    {
        Tweens.Stop(Owner, CountName);
        tweening = false;
        coinsTo = value;
        SetData(value);
    }

    protected override void OnEnabled()
    {
        if (auto)
            InitData(DataManager.Coins);
    }

    protected override void OnFrame()
    {
        if (auto)
            coinsTo = DataManager.Coins;
        if (coins != coinsTo && !tweening)
            Count(coins, coinsTo);
    }

    // The tween carries a fraction, because a float cannot hold every large balance exactly.
    private void Count(int from, int to)
    {
        if (to > from)
            SoundManager.Play("CoinCounting");

        tweening = true;
        Tweens
            .Value(Owner, 0f, 1f, CountSeconds, part => SetData((int)Math.Round(double.Lerp(from, to, part))))
            .Named(CountName)
            .Eased(Ease.OutQuad)
            .Unscaled()
            .Then(() => tweening = false);
    }

    private void SetData(int value)
    {
        coins = value;
        CoinText.Text = value.ToText();
    }
}
