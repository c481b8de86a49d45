/*
 * Gives each of the two style editors the bike record it edits, then selects the single-player
 * toggle, so a repeated Init leads back to that page.
 */
namespace Drovanite.Game.Progression;

/// <summary>The garage's style tab, with an editor for each bike.</summary>
public sealed class CustomizePanelBehaviour : GarageTab
{
    public PlayerCustomizePanelBehaviour supb => field ??= SingleplayerPage.Get<PlayerCustomizePanelBehaviour>();
    public PlayerCustomizePanelBehaviour mupb => field ??= MultiplayerPage.Get<PlayerCustomizePanelBehaviour>();

    public void Init()
    {
        mupb.Init(DataManager.MultiplayerPlayerBikeRecordName);
        supb.Init(DataManager.SingleplayerPlayerBikeRecordName);
        singleplayerToggle.IsOn = true;
    }
}
