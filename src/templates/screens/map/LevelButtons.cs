/*
 * Builds the objects that stand on the map: one button for each MapStop, and the pointer that
 * marks the player's place. For picks the look by the kind of level, then adds size, click and
 * command in the same way for all of them. The locked and unlocked pictures are stacked in one
 * button under fixed names, next to a behaviour that gets the level's name and the pointer's
 * angle.
 */
namespace Drovanite.Templates.Screens;

/// <summary>What stands on the map's road: the buttons of the levels, and the player's pointer.</summary>
internal static class LevelButtons
{
    private const float Size = 100;

    /// <summary>
    /// Compared exactly with a stop's level, so the spelling, double S included, has to match the
    /// level's name.
    /// </summary>
    private static readonly string[] HintedLevels = ["a___001", "a___007_BONUSS"];

    /// <summary>
    /// The track's name is that of the inner PlayerPointer group, a child of the object with the
    /// animation. It begins and ends at 0, so the loop has no jump.
    /// </summary>
    private static readonly KeyClip Nudge = new KeyClip(1.1f)
        .Looped()
        .Track("PlayerPointer", Channel.Y, (0, 0), (0.55f, 10, Ease.InOutSine), (1.1f, 0, Ease.InOutSine));

    public static SceneObject For(MapStop stop)
    {
        var command = new UIButtonLevelCommand { levelName = stop.Level };
        var button = LevelNames.KindOf(stop.Level) == LevelButtonType.Long ? Long(stop) : Short(stop);
        // The command that is attached is the same object whose OfferToUnlock is called, so both
        // work on the one levelName.
        button.Sized(Size, Size).Clickable().With(command).Calls(command.OfferToUnlock);
        if (!HintedLevels.Contains(stop.Level))
            return button;

        var hint = HintPointer().At(26, -18).Hidden();
        return button.Holding(hint).With(new LevelPointerBehaviour { _pointer = hint });
    }

    /// <summary>Its origin is the middle of the button that it points at.</summary>
    public static SceneObject PlayerPointer()
    {
        var circle = Picture("PlayerCircle", Art.Map("Circle"), 84, 84)
            .At(0, 108)
            .Clickable()
            .Silent()
            .With(new ColorMePrettyUI { selectedRecord = DataManager.SingleplayerPlayerBikeRecordName })
            .Holding(KeyCap("Enter").At(0, 60));
        // The halo stays outside Visual, so it rests in place while pin and circle move up and
        // down by 10.
        return Group(
                "PlayerPointer",
                Picture("Halo", Art.Map("Halo"), 136, 128).At(0, 1).Pulses(0.08f),
                Group("Visual", Group("PlayerPointer", Picture("Pin", Art.Map("Pin"), 104, 128).At(0, 96), circle))
                    .With(new AnimationMachine("Nudge", Nudge) { Unscaled = true })
            )
            .With(new PlayerPointerBehaviour());
    }

    /// <summary>
    /// Handles every kind except Long. A bonus level shows a gift in place of its number, and its
    /// open face is named BUnlocked, not Unlocked. Grey stars come before the coloured ones, which
    /// lie exactly over them.
    /// </summary>
    private static SceneObject Short(MapStop stop)
    {
        var isBonus = LevelNames.KindOf(stop.Level) == LevelButtonType.Bonus;
        return Group(
                stop.Level,
                [
                    Face("Locked", isBonus ? "BonusLocked" : "Locked"),
                    isBonus ? Face("BUnlocked", "Bonus") : Face("Unlocked", "Open"),
                    isBonus
                        ? Picture("Text", Icon.Gift, 60).At(0, 10)
                        : Number("Text", 42).Says(LevelNames.NumberOf(stop.Level).ToText()).Sized(72, 52).At(0, 9),
                    .. Stars("GreyStar", Icon.StarEmpty),
                    .. Stars("Star", Icon.Star),
                ]
            )
            .With(new LevelButtonBehaviour { levelName = stop.Level, flagAngle = stop.PointerAngle });
    }

    private static SceneObject Long(MapStop stop) =>
        Group(
                stop.Level,
                Face("Locked", "LongLocked"),
                Face("Unlocked", "Long"),
                Picture("PoleLocked", Icon.Flag, 60).At(2, 10).Tinted(Theme.Muted.WithAlpha(0.7f)),
                Picture("PoleUnlocked", Icon.Flag, 64).At(2, 10),
                Plate("Panel", "Pill", 88, 34, Caption(size: 22).Stretched(10, 2, 10, 2)).At(0, -42)
            )
            .With(new LevelLongButtonBehaviour { levelName = stop.Level, flagAngle = stop.PointerAngle });

    /// <summary>
    /// The pictures are 112 wide on a button of 100, so they reach 6 past the clickable area on
    /// each side.
    /// </summary>
    private static SceneObject Face(string name, string sprite) => Picture(name, Art.Map(sprite), 112, 112);

    /// <summary>
    /// Range takes a start and a count: with MaxStars at 3, side runs -1, 0, 1 and the names end in
    /// 1, 2, 3. The outer stars sit at x = -35 and 35, y = -35, and the middle one at y = -44,
    /// which forms an arc. Another count would no longer be centred.
    /// </summary>
    private static IEnumerable<SceneObject> Stars(string name, Icon icon) =>
        Enumerable
            .Range(-1, LevelRecord.MaxStars)
            .Select(side =>
                Picture($"{name}{side + 2}", icon, 44).At(35 * side, -44 + 9 * Math.Abs(side)).Turned(16 * side)
            );
}
