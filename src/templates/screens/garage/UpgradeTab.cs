/*
 * Builds the garage tab as two pages of upgrade rows with the hidden info panel beside them. Each
 * page's list behaviour supplies the row names, and a row method turns every name into a card.
 * Entry makes the plain card for the bike rows and is also used by UpgradeInfoPanel, which passes
 * in its own buy button; boosts get a taller card with production buttons and a second behaviour.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The garage's tab with the boosts' production, or with the multiplayer bike's upgrades.</summary>
internal static class UpgradeTab
{
    private const float BarPitch = 18;

    public static SceneObject Build()
    {
        var lists = Panel("ListPanel", 0, 0)
            .Stretched()
            .WithPages(
                List(new SingleplayerUpgradesPanelBehaviour(), BoostRow),
                List(new MultiplayerUpgradesPanelBehaviour(), BikeRow)
            );
        // The lists and the info panel are siblings under the object that carries
        // UpgradePanelBehaviour, so either can be hidden without the other.
        return Group("UpgradePanel", lists, UpgradeInfoPanel.Build().Hidden()).With(new UpgradePanelBehaviour());
    }

    /// <summary>An upgrade's icon, name and level bars on a card, with the button that is given.</summary>
    public static SceneObject Entry(string name, SceneObject button) =>
        Card(
                name,
                GarageScreen.RowWidth,
                92,
                Picture("IconImage", 72, 72).At(-186, 2),
                Name().Sized(250, 36).At(-13, 20),
                LevelBars().At(-46, -18),
                button.Named("UpgradeButton")
            )
            .With(new UpgradeEntryBehaviour());

    /// <summary>
    /// RowNames is read before the behaviour is attached to the column, so it must not depend on a
    /// scene object being there.
    /// </summary>
    private static SceneObject List(UpgradeListBehaviour list, Func<string, SceneObject> row) =>
        Column(6, list.RowNames.Select(row)).With(list);

    private static SceneObject BikeRow(string name) => Entry(name, UpgradeButton(112, 72).At(170, 0));

    /// <summary>
    /// The produce and finish buttons have the same size and place, and the lock with its text
    /// covers that area too, reaching under the upgrade button. The card is readable only while one
    /// of these states is shown.
    /// </summary>
    private static SceneObject BoostRow(string name) =>
        Card(
                name,
                GarageScreen.RowWidth,
                156,
                Picture("IconImage", 88, 88).At(-180, 20),
                Number("CountText", 32).Sized(96, 40).At(-182, -44),
                Name().Sized(150, 36).At(-47, 48),
                LevelBars().At(130, 47),
                Picture("LockImage", Icon.Lock, 56).At(-94, -22),
                Body("UI:Garage:BoostLocked", 20)
                    .Named("LockText")
                    .Sized(270, 60)
                    .At(80, -22)
                    .Aligned(TextAlign.Left)
                    .Tinted(Theme.Muted),
                Hinted(ProduceButton().Sounds("BoostStart")).At(0, -24),
                Hinted(FinishButton().Sounds("BoostFinish")).At(0, -24),
                Hinted(UpgradeButton(92, 92)).At(178, -24)
            )
            .With(new UpgradeEntryBehaviour(), new FarmEntryBehaviour());

    private static SceneObject Name() => Caption().Named("NameText").Aligned(TextAlign.Left);

    /// <summary>
    /// The pointer is a child of its button, so it moves along with it, and each of a boost's three
    /// buttons has its own.
    /// </summary>
    private static SceneObject Hinted(SceneObject button) =>
        button.Holding(HintPointer().At(Anchor.Right, -44, 16).Hidden());

    private static SceneObject UpgradeButton(float width, float height) =>
        BlankButton("UpgradeButton", Tone.Blue, width, height, Picture("Icon", Icon.Upgrade, 52).At(0, 6)).Delegated();

    private static SceneObject ProduceButton() =>
        BlankButton(
                "ProduceButton",
                Tone.Green,
                252,
                92,
                Caption("UI:Garage:Produce", 28).Sized(216, 36).At(0, 20),
                Picture("Icon", Icon.Clock, 28).At(-44, -12),
                Number("TimeText", 22).Sized(88, 28).At(14, -12)
            )
            .Delegated();

    /// <summary>
    /// The time stands on the slider and therefore comes after it. The produce button has a
    /// TimeText as well, so a search for that name must start at the right button.
    /// </summary>
    private static SceneObject FinishButton() =>
        BlankButton(
                "FinishButton",
                Tone.Orange,
                252,
                92,
                Caption("UI:Garage:FinishNow", 24).Sized(104, 32).At(-56, 21),
                Picture("Icon", Icon.Coin, 34).At(18, 21),
                Number("CoinText", 26).Sized(76, 32).At(74, 21).Aligned(TextAlign.Left),
                ProgressBar("Slider", 216, 28).At(0, -12),
                Number("TimeText", 19).Sized(120, 24).At(0, -11)
            )
            .Delegated();

    /// <summary>
    /// Slots come first so that the bars lie on top, each leaving a rim of 2 around it. Slots share
    /// one name, while bars are numbered from 0: with ten levels, Bar0 to Bar9.
    /// </summary>
    private static SceneObject LevelBars()
    {
        var levels = Enumerable.Range(0, UpgradeRecord.MaxLevel).ToArray();
        return Group(
            "ProgressPanel",
            [
                .. levels.Select(level => Bar("Slot", level, 17, 26).Tinted(Theme.Ink)),
                .. levels.Select(level =>
                    Bar($"Bar{level}", level, 13, 22)
                        .Tinted(Color.Lerp(Theme.Gold, Theme.Orange, (float)level / levels.Length))
                ),
            ]
        );

        // Centres the row on its parent: with ten levels, level 0 is at (0 - 4.5) * 18 = -81 and
        // level 9 at 81. The pitch of 18 leaves a gap of 1 between slots 17 wide.
        SceneObject Bar(string name, int level, float width, float height) =>
            Picture(name, SpriteSheet.Get("UI/Garage", "LevelBar"), width, height)
                .Configure<Image>(image => image.KeepAspect = false)
                .At((level - (levels.Length - 1) / 2f) * BarPitch, 0);
    }
}
