/*
 * OnEnabled fills the screen and, for a short level, starts a sequence kept in the state field.
 * The stars advance it through their animations' finish callback, whereas crates and praise are
 * advanced by OnFrame. The crate steps share that field and the coin display.
 */
namespace Drovanite.Game.Ride;

/// <summary>The results of a short level: stars, crates and praise in turn. The ride has already booked all of it.</summary>
public sealed partial class PostGameBehaviour : Component
{
    private const string StyleHintLevel = "a___003";

    /// <summary>
    /// Indexed by the stars earned, from 0 to 3.
    /// </summary>
    private static readonly string[] callouts =
    [
        "Finish:Praise:almost...",
        "Finish:Praise:good",
        "Finish:Praise:great!",
        "Finish:Praise:awesome!",
    ];

    private AnimationMachine[] starAnimators = [];
    private CoinDisplayBehaviour coinDisplayBehaviour = null!;
    private SceneObject callout = null!;
    private PostGameStates state;
    private int starsEarned;
    /// <summary>
    /// Index of the star now playing; it equals starsEarned once all have played.
    /// </summary>
    private int starsShown;

    private static int RideCoins => GameManager.CoinFactor * PickupManager.CoinsCollected;

    protected override void OnCreated()
    {
        starAnimators =
        [
            .. Enumerable.Range(1, LevelRecord.MaxStars).Select(n => Owner.Get<AnimationMachine>($"Stars/Star{n}")),
        ];
        foreach (var star in starAnimators)
            star.Owner.Get<StarAnimationEvents>().finishDelegate = OnStarFinish;

        coinDisplayBehaviour = Owner.Get<CoinDisplayBehaviour>("CoinPanel");
        coinDisplayBehaviour.auto = false;
        callout = Owner.Child("FinishCallout");
        BindCrates();
    }

    protected override void OnEnabled()
    {
        if (!GameManager.initialized)
            return;

        // These parts must start inactive, because ShowOnce plays a sound only for a part that is
        // not yet active.
        crateButton.Active = revealAnim.Owner.Active = dropAnim.Owner.Active = callout.Active = false;
        var isLong = GameManager.longLevel;
        Owner.Child("Stars").Active = !isLong;
        if (!isLong)
        {
            StartStars();
            ShowTiers();
        }

        // With no restarts left on a long level, the display gets the plain total. Otherwise it
        // gets the total without the last level's coins: 500 with 40 just earned gives 460.
        if (isLong && GameManager.singlePlayerRestarts == 0)
            coinDisplayBehaviour.InitData(DataManager.Coins);
        else
            ShowEarnings();

        if (LevelManager.CurrentLevelName == StyleHintLevel)
            DataManager.FirstStyle = true;
        // The finish is paid by now: a game that dies on these results must not lose it.
        DataManager.Flush();
    }

    protected override void OnFrame()
    {
        // WaitForStars has no case, since OnStarFinish is what ends it.
        switch (state)
        {
            case PostGameStates.WaitForText:
                ShowOnce(callout, "FinishTextShow");
                state = PostGameStates.Idle;
                break;
            case PostGameStates.WaitForDrop:
                UpdateDrop();
                break;
            case PostGameStates.WaitForReveal:
                UpdateReveal();
                break;
        }

        ShowWhoTakesEnter();
    }

    private static void ShowOnce(SceneObject part, string sound)
    {
        if (!part.Active)
            SoundManager.Play(sound);
        part.Active = true;
    }

    private void StartStars()
    {
        // Without a player state the ride counts as zero stars and gets the first callout.
        starsEarned = GameManager.playerState?.starsEarned ?? 0;
        callout.Get<Label>("Text").Text = Lang.Get(callouts[starsEarned]);
        foreach (var (index, star) in starAnimators.Index())
            (star.Owner.Active, star.Speed) = (index < starsEarned, 0);

        (starsShown, state) = (-1, PostGameStates.WaitForStars);
        // Called by hand to start the chain, after the state is set, because with zero stars it
        // moves the state on at once.
        OnStarFinish();
    }

    /// <summary>
    /// Runs once at the start and again as each star ends. With two stars, starsShown goes from -1
    /// to 0 and plays the first, to 1 and plays the second, then to 2, which leads on to the crates
    /// or, if none were collected, the text.
    /// </summary>
    private void OnStarFinish()
    {
        if (++starsShown < starsEarned)
            starAnimators[starsShown].Speed = 1;
        else
            state = PickupManager.CollectedCrateCount() > 0 ? PostGameStates.WaitForDrop : PostGameStates.WaitForText;
    }

    /// <summary>
    /// Both coin figures carry the same factor, so it changes the numbers shown and not the
    /// verdict: 10 coins against 8 at factor 2 compares 20 with 16.
    /// </summary>
    private void ShowTiers()
    {
        var (info, factor) = (GameManager.levelInfo, GameManager.CoinFactor);

        (float Time, int Coins)[] tiers =
        [
            (info.TimePar, info.CoinPar),
            (info.TimePar2, info.CoinPar2),
            (info.TimePar3, info.CoinPar3),
        ];
        foreach (var (index, tier) in tiers.Index())
            Owner
                .Get<TierPanelBehaviour>($"TierPanel{index + 1}")
                .SetData(GameManager.TimeElapsed, tier.Time, RideCoins, factor * tier.Coins);
    }

    private void ShowEarnings()
    {
        Owner.Get<Label>("LevelCoinPanel/CoinText").Text = RideCoins.ToText();
        Owner.Get<Label>("GainText").Text = RideCoins > 0 ? "+" + RideCoins.ToText() : "";
        coinDisplayBehaviour.InitData(DataManager.Coins - DataManager.CoinsInLastLevel);
    }
}
