namespace Drovanite.Scenarios;

public sealed class LeavingARideTests
{
    /// <summary>
    /// Throws the rider off over a pit, on a long level on its last life, and returns the frame. His body drops into the
    /// pit's death zone a while later.
    /// </summary>
    private static long CrashOverAPit(Player player, string level)
    {
        player.AcceptPrivacy();
        new Track(level)
        {
            Info = new() { AllowedRestartCount = 1 },
            Ground = [new(-50, 0), new(40, 0), new(40, -40), new(300, -40)],
        }
            .With("DeathZone", 70, -25, new Vector2(80, 20))
            .Load(player)
            .WaitForStartLine();
        if (GameManager.longLevel)
            player.StartRide().Command(GameCommand.KillBike).WaitFor(GameScreenType.Crash).Restart();

        player.StartRide().Keys(Key.Up).RideTo(37).Keys().Command(GameCommand.KillBike);
        return Clock.FrameCount;
    }

    [Theory]
    [InlineData("a___001", GameScreenType.Crash, Key.M, GameScreenType.Levels)]
    [InlineData("a___010_long", GameScreenType.PostGameLong, Key.M, GameScreenType.Levels)]
    [InlineData("a___010_long", GameScreenType.PostGameLong, Key.R, GameScreenType.PreGame)]
    public void A_fallen_rider_who_drops_into_a_death_zone_as_the_player_leaves_changes_nothing(
        string level,
        GameScreenType leftFrom,
        Key key,
        GameScreenType reached
    )
    {
        long framesToDrop = 0;
        Install.PlayOnce(player =>
        {
            var crashed = CrashOverAPit(player, level);
            player.WaitUntil(() => GameManager.lastCommand is GameCommand.Reset or GameCommand.PauseOn, 10);
            framesToDrop = Clock.FrameCount - crashed;
        });

        // The same ride again, left with the key pressed in the frame before the body's drop.
        Install.PlayOnce(player =>
        {
            var crashed = CrashOverAPit(player, level);
            player.WaitFor(GameScreenType.Crash);
            if (leftFrom == GameScreenType.PostGameLong)
                player.Press(Key.Enter).WaitFor(GameScreenType.PostGameLong);
            while (Clock.FrameCount - crashed < framesToDrop - 2)
                player.Frames();

            Assert.Equal(leftFrom, player.Screen);
            player.Hold(key).Frames().Release(key).Seconds(1);
            Assert.Equal((reached, reached != GameScreenType.Levels), (player.Screen, GameManager.initialized));
            if (reached == GameScreenType.PreGame)
                Assert.Equal((1, "x1"), (GameManager.singlePlayerRestarts, player.Read("RestartsText")));
        });
    }
}
