/*
 * Registers three popups about levels: unlocking more of them, unlocking a bonus level, and
 * starting a long one. Variants of a popup are built together as named groups in the same place,
 * and the popup's behaviour sits on the root above them. Explanation gives them a shared layout,
 * with a picture on the left and a text to its right.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The popups that a level's button or a world's sign opens.</summary>
internal static class LevelPopups
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupUnlockLevels, UnlockLevels);
        RegisterScreen(GameScreenType.PopupUnlockBonusLevels, UnlockBonusLevel);
        RegisterScreen(GameScreenType.PopupLongLevel, LongLevel);
    }

    /// <summary>
    /// PlayMore and GetStars occupy the same spot, so only one may be visible. The price button
    /// lies over the right end of the Offer well: the text keeps 292 free there and ends at x = 32,
    /// while the button starts at 180 - 124 = 56. Buying runs UnlockAllTracks without closing the
    /// popup here; OkButton just closes it.
    /// </summary>
    private static SceneObject UnlockLevels() =>
        Popup(
                "PopupUnlockLevels",
                Dialog(
                    "Panel",
                    "UI:Unlock:Title",
                    720,
                    500,
                    Well(
                            "Offer",
                            648,
                            120,
                            Body("UI:Unlock:All", 26).Aligned(TextAlign.Left).Stretched(28, 12, 292, 12)
                        )
                        .At(0, -44),
                    MainButton("OkButton", "UI:Unlock:RideOn", Icon.Play)
                        .Sized(288, 80)
                        .At(Anchor.Bottom, y: 76)
                        .Closes(),
                    CloseButton().Closes()
                ),
                Group("PlayMore", Picture("Icon", Icon.Lock, 128).At(-232), Explanation("UI:Unlock:PlayMore"))
                    .At(0, 108),
                Group(
                        "GetStars",
                        Picture("Icon", Icon.Star, 156).At(-232),
                        Number("NumText", 48).At(-234, -2),
                        Explanation("UI:Unlock:GetStars")
                    )
                    .At(0, 108),
                BlankButton(
                        "UpgradeButton",
                        Tone.Orange,
                        248,
                        80,
                        Picture("Icon", Icon.Coin, 52).At(Anchor.Left, 46, 6),
                        Number("CoinText").At(26, 6)
                    )
                    .At(180, -46)
                    .Runs(GameCommand.UnlockAllTracks),
                CoinPanel()
            )
            .With(new PopupUnlockLevelsBehaviour());

    /// <summary>
    /// DefaultPanel and GiftPanel exclude each other, as do the rows 2Buttons and 3Buttons, since
    /// each pair shares one place. Three buttons of 220 with gaps of 12 take 684 of the dialog's
    /// 760, which is why that row has the narrower gap. In GiftPanel a second At moves the
    /// explanation up to make room for the card.
    /// </summary>
    private static SceneObject UnlockBonusLevel() =>
        Popup(
                "PopupUnlockBonusLevels",
                Dialog("Panel", "UI:Level:Bonus", 760, 460, CloseButton().Closes()),
                Group(
                        "DefaultPanel",
                        Rays(300).At(-232),
                        Picture("Icon", Icon.Gift, 160).At(-232),
                        Explanation("UI:Bonus:Share")
                    )
                    .At(0, 40),
                Group(
                        "GiftPanel",
                        Picture("BikeImage", 200, 200).At(-232),
                        Explanation("UI:Bonus:Share").At(96, 56),
                        Card(
                                "InfoPanel",
                                440,
                                96,
                                Picture("NextBikeImage", 80, 80).At(Anchor.Left, 56),
                                Body().Named("InfoText").Stretched(104, 8, 16, 12)
                            )
                            .At(96, -64)
                    )
                    .At(0, 40),
                Row(24, MessageButton(), PostButton()).Named("2Buttons").At(0, -152),
                Row(12, ServiceButtons.OtherNetwork().Sized(220, 80), MessageButton(), PostButton())
                    .Named("3Buttons")
                    .At(0, -152)
            )
            .With(new PopupUnlockBonusLevelsBehaviour());

    /// <summary>
    /// Makes a new button on each call, because both rows need one of their own and a scene object
    /// has one parent.
    /// </summary>
    private static SceneObject PostButton() =>
        MainButton("FBButton", "UI:Share:Feed", Icon.Share).Sized(220, 80).Runs(GameCommand.ShareFB);

    private static SceneObject MessageButton() =>
        BlueButton("TwitterButton", "UI:Share:Message", Icon.Mail).Sized(220, 80).Runs(GameCommand.ShareTwitter);

    /// <summary>
    /// The prize is the sum of the checkpoint bonuses, so bonuses of 10, 20 and 30 would show 60.
    /// It is worked out while the popup is being built, and later changes to the bonuses would not
    /// reach the text. Caption, coins and number fill the well from x = -300 to 296, inside its
    /// edges at -324 and 324. PlayButton runs its command without a Closes of its own.
    /// </summary>
    private static SceneObject LongLevel() =>
        Popup(
                "PopupLongLevel",
                Dialog(
                    "Panel",
                    "UI:Level:Long",
                    720,
                    500,
                    Group(
                            "Intro",
                            Rays(280).At(-232),
                            Picture("Icon", Icon.Flag, 140).At(-232),
                            Explanation("UI:Long:Intro")
                        )
                        .At(0, 104),
                    MainButton("PlayButton", "UI:Menu:Play", Icon.Play)
                        .Sized(288, 80)
                        .At(Anchor.Bottom, y: 76)
                        .Runs(GameCommand.PlaySpecificLevel),
                    CloseButton().Closes()
                ),
                Well(
                        "InfoPanel",
                        648,
                        112,
                        Caption("UI:Long:Prize", 32).Sized(280, 44).At(-160),
                        Picture("Icon", Icon.Coins, 92).At(50),
                        Number("CoinText", 56)
                            .Says(DataManager.CheckpointCoinBonus.Sum().ToText())
                            .Tinted(Theme.Gold)
                            .Sized(200, 72)
                            .At(196)
                    )
                    .At(0, -48)
            )
            .With(new PopupLongLevelBehaviour());

    /// <summary>
    /// The text begins at 96 - 220 = -124, so a picture centred at -232 may be up to 200 wide and
    /// still leave a gap of 8. Wider rays reach in under the text. Callers can override the
    /// position with another At.
    /// </summary>
    private static SceneObject Explanation(string key) => Body(key, 26).Aligned(TextAlign.Left).Sized(440, 132).At(96);
}
