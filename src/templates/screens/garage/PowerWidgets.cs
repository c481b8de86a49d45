namespace Drovanite.Templates.Screens;

/// <summary>The displays of the multiplayer bike's power rating and of its temporary boost.</summary>
public static class PowerWidgets
{
    /// <summary>The permanent rating, 200 by 56.</summary>
    public static SceneObject Rank() => Counter("RankPanel", Icon.Bolt, "Text").With(new RankPanelBehaviour());

    /// <summary>Pops up with the gain when the rating rises.</summary>
    public static SceneObject Gain() =>
        Group(
                "GainedPowerPanel",
                Fading(Glow(260).Named("GlowImage").Tinted(Theme.Gold)),
                Fading(Picture("Image", Icon.Bolt, 88).At(-64, 0)),
                Fading(Caption("UI:Garage:Power", 24).Sized(120, 30).At(36, -30)),
                Fading(Number("PowerText", 52).Sized(120, 64).At(36, 12).Tinted(Theme.Gold))
            )
            .With(new GainedPowerPanelBehaviour());

    /// <summary>The offer of the boost or, while one runs, its gain and time; 200 by 68.</summary>
    public static SceneObject Boost() => Group("PowerBoost", Bonus(), Button());

    private static SceneObject Bonus() =>
        Plate(
                "PowerBonusPanel",
                "Pill",
                200,
                68,
                Number("Text", 24).Sized(160, 30).At(0, 12).Tinted(Theme.Green),
                Picture("Icon", Icon.Clock, 26).At(-40, -15),
                Number("TimerText", 20).Sized(76, 26).At(14, -15)
            )
            .With(new PowerBonusPanelBehaviour { addPowerLabel = true });

    private static SceneObject Button() =>
        GreenButton("PowerButton", "UI:Garage:GetPower", Icon.Bolt)
            .Sized(200, 68)
            .Toggles(GameScreenType.PopupInviteFriendsForPower)
            .With(new PowerButtonBehaviour());

    private static SceneObject Fading(SceneObject graphic) =>
        graphic.With(new FadeOutBehaviour { auto = false, delay = 0.4f });
}
