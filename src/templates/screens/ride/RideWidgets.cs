namespace Drovanite.Templates.Screens;

/// <summary>The displays and buttons that the screens of a ride or race share.</summary>
public static class RideWidgets
{
    private const float CornerSize = 72;

    public static SceneObject TimeDisplay() =>
        Counter("TimeDisplay", Icon.Clock, "Text", 200)
            .Configure<Image>(plate => plate.Alpha = 0.8f)
            .At(Anchor.Top, y: -54)
            .With(new TimeDisplayBehaviour())
            .Steadied();

    public static SceneObject LevelCoins() =>
        Counter("LevelCoinPanel", Icon.Coin, "CoinText", 168)
            .Configure<Image>(plate => plate.Alpha = 0.8f)
            .At(Anchor.TopRight, -Theme.Margin - 84, -54);

    public static SceneObject LevelTitle() => Ribbon(null, 400).Named("LevelTitle").With(new LevelTitleBehaviour());

    public static SceneObject PauseButton() =>
        CornerButton("PauseButton", Icon.Pause, place: 0).OnBack().ShowsKey("Esc");

    public static SceneObject SmallRestart() =>
        CornerButton("RestartButton", Icon.Restart, place: 1).OnKey(Key.R).ShowsKey("R");

    /// <summary>A small button in the row that starts in the top left corner.</summary>
    public static SceneObject CornerButton(string name, Icon icon, int place) =>
        RoundButton(name, icon, size: CornerSize).Docked(Anchor.TopLeft, Theme.Margin + place * (CornerSize + 16), 16);

    /// <summary>A round button over the key that presses it and its caption.</summary>
    public static SceneObject Choice(string name, string key, Icon icon, Tone tone, string legend) =>
        RoundButton(name, icon, tone, 120)
            .ShowsKey(legend)
            .Holding(Caption(key, 26).Sized(176, 34).At(Anchor.Bottom, y: -40));

    /// <summary>The count of restarts behind a heart, placed beside the restart button and clear of it.</summary>
    public static SceneObject RestartsLeft() =>
        Number("RestartsText")
            .Sized(56, 46)
            .Aligned(TextAlign.Left)
            .Holding(Picture("Icon", Icon.Heart, 52).At(Anchor.Left, -26))
            .At(Anchor.TopLeft, 276, -52);

    /// <summary>Makes a button begin the next single-player attempt.</summary>
    public static SceneObject Restarts(this SceneObject button) =>
        button.Runs(GameCommand.Reset).Opens(GameScreenType.PreGame);

    /// <summary>The way from a pause back into the ride.</summary>
    public static SceneObject ResumeChoice(GameScreenType ride) =>
        Choice("ResumeButton", "UI:Ride:Resume", Icon.Play, Tone.Green, "Esc").OnKey(Key.Enter, Key.Escape).Opens(ride);

    /// <summary>A centred figure would shake as its digits change.</summary>
    private static SceneObject Steadied(this SceneObject counter)
    {
        counter.Child("Text").Aligned(TextAlign.Left).Stretched(76, 6, 16, 6);
        return counter;
    }
}
