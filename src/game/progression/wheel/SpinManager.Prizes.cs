namespace Drovanite.Game.Progression;

public static partial class SpinManager
{
    private const string UnpaidPrizeKey = "SpinUnpaidPrize";
    private const string DrawKey = "SpinDraw";
    private const string DrawSessionKey = "SpinDrawSession";
    private const string JackpotCountKey = "SpinSinceJackpot";
    private const int JackpotTaken = -1;
    private const int DrawsWithoutJackpot = 35;
    private const int MostDrawsBeforeJackpot = 45;

    /// <summary>Raised after a prize was paid.</summary>
    public static event Action? onReward;

    /// <summary>The prize drawn last.</summary>
    public static SpinPrizeType prize { get; private set; }

    /// <summary>True between a draw and its payment.</summary>
    public static bool IsPrizeUnpaid => UnpaidPrize is not null;

    // A number that names no prize is owed nothing, rather than paid nothing for a step of the wheel.
    private static SpinPrizeType? UnpaidPrize =>
        Preferences.GetEnum<SpinPrizeType>(UnpaidPrizeKey) is { } owed and not SpinPrizeType.None ? owed : null;

    /// <summary>Draws a prize and notes it on disk. Asking again before it is paid gives the same one.</summary>
    public static SpinPrizeType GetPrize()
    {
        if (IsPrizeUnpaid)
            return prize;

        prize = DrawJackpot() ? SpinPrizeType.CoinsX100000 : DrawFromStep();
        Preferences.Set(UnpaidPrizeKey, (int)prize);
        Preferences.Set(DrawKey, Clock.UtcNow.Ticks.ToText());
        Preferences.Set(DrawSessionKey, spinSession);
        Preferences.Save();
        return prize;
    }

    /// <summary>
    /// Pays the drawn prize, once, starts the next wait and saves. False when nothing was owed. A prize drawn in a session
    /// that has closed since, while the player was away, leaves the wheel where the new session is.
    /// </summary>
    public static bool GivePrize()
    {
        if (!IsPrizeUnpaid)
            return false;

        // The save holds the draw that it paid, so a run that died after writing the save, and before its preferences
        // let the prize go, is not paid it again.
        var draw = Preferences.GetText(DrawKey);
        if (draw.Length == 0 || draw != DataManager.SpinPaidDraw)
        {
            DataManager.Coins += prize.Coins;
            if (prize.Cups > 0)
                MultiplayerManager.GiveCups(prize.Cups);
            if (prize.Style is { } style)
                DataManager.Styles[style].Locked = false;
            DataManager.SpinPaidDraw = draw;
        }

        if (Preferences.GetInt(DrawSessionKey, spinSession) == spinSession)
        {
            lastSpinTimestamp = Clock.Now;
            spinProgress++;
            Preferences.Set(SpinTimeKey, lastSpinTimestamp);
            Preferences.Set(ProgressKey, spinProgress);
        }
        Preferences.Delete(UnpaidPrizeKey);
        Preferences.Delete(DrawKey);
        Preferences.Delete(DrawSessionKey);
        UpdateSkipCounter();
        DataManager.Flush();
        onReward?.Invoke();
        return true;
    }

    private static void UpdateSkipCounter() => Preferences.Set(TillSkipKey, Math.Max(0, GetSpinsTillSkip() - 1));

    // Every step that can run dry is followed by one that offers coins.
    private static SpinPrizeType DrawFromStep()
    {
        var candidates = activeProgression
            .Skip(spinProgress)
            .Select(step => step.Prizes.Where(IsOfUse).ToList())
            .First(prizes => prizes.Count > 0);
        return Step.Random ? Chance.Rules.Pick(candidates) : candidates[0];
    }

    private static bool IsOfUse(SpinPrizeType candidate) =>
        candidate.Style is { } style
            ? DataManager.Styles[style].Locked
            : candidate.Cups == 0 || DataManager.MultiplayerUnlocked;

    /// <summary>The jackpot comes once in a player's life, between the 36th and the 46th draw.</summary>
    private static bool DrawJackpot()
    {
        var draws = Preferences.GetInt(JackpotCountKey, min: JackpotTaken, max: MostDrawsBeforeJackpot);
        if (draws < 0)
            return false;

        var won = draws >= MostDrawsBeforeJackpot || (draws >= DrawsWithoutJackpot && Chance.Rules.Next(2) == 0);
        Preferences.Set(JackpotCountKey, won ? JackpotTaken : draws + 1);
        return won;
    }
}
