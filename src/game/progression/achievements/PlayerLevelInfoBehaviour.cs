/*
 * Keeps its own shown XP and level, which trail those in DataManager while a count runs. Init
 * brings them level at once and announces nothing; after that OnFrame notices a difference and
 * starts a tween, whose steps go through CountTo to SetData. XP gained during a count is picked up
 * by another count once the first ends.
 */
namespace Drovanite.Game.Progression;

/// <summary>Counts the player's XP up and announces each level that it passes. The claim has paid for those already.</summary>
public sealed class PlayerLevelInfoBehaviour : Component
{
    private const float CountSeconds = 0.5f;

    private int playerXP;
    private int playerLevel;
    private bool tweening;

    private PlayerXPLevelRecord? NextLevel => DataManager.PlayerXPLevels.GetValueOrDefault(playerLevel + 1);

    public void Init()
    {
        // Resets the flag by hand as well, so that a stopped count cannot leave it set and block
        // OnFrame.
        Tweens.Stop(Owner);
        (playerXP, playerLevel, tweening) = (DataManager.PlayerXP, DataManager.PlayerXPLevel, false);
        SetData();
    }

    protected override void OnFrame()
    {
        if (tweening || playerXP == DataManager.PlayerXP)
            return;

        tweening = true;
        Tweens
            .Value(Owner, playerXP, DataManager.PlayerXP, CountSeconds, xp => CountTo((int)MathF.Round(xp)))
            .Unscaled()
            .Then(() => tweening = false);
    }

    private void CountTo(int xp)
    {
        playerXP = xp;
        // At the top level NextLevel is null, the comparison is false and no level is added.
        if (xp >= NextLevel?.XP)
        {
            LevelUpBehaviour.Announce(++playerLevel);
            SoundManager.Play("LevelUp");
        }

        SetData();
    }

    private void SetData()
    {
        // Levels are numbered from zero in the data and from one on screen.
        var (level, number) = (DataManager.PlayerXPLevels[playerLevel], (playerLevel + 1).ToText());
        Write("TitleText", level.Title);
        Write("LevelText", Lang.Get("Achievements:(LVL - |param|)", number));
        Write("Emblem/Text", number);

        if (NextLevel is { } next)
        {
            // Progress is measured within the level: with levels at 100 and 250 XP, 160 XP reads
            // "60/150" and fills 0.4 of the slider.
            var (gained, needed) = (playerXP - level.XP, next.XP - level.XP);
            ShowProgress(
                $"{gained.ToText()}/{needed.ToText()}",
                (float)gained / needed,
                "+" + next.Reward.Coin.ToText()
            );
        }
        else
        {
            ShowProgress(Lang.Get("Achievements:MAX"), 1, "-");
        }
    }

    private void ShowProgress(string progress, float share, string reward)
    {
        Write("ProgressText", progress);
        Write("CoinText", reward);
        Owner.Get<Slider>("Slider").Value = share;
    }

    private void Write(string label, string text) => Owner.Get<Label>(label).Text = text;
}
