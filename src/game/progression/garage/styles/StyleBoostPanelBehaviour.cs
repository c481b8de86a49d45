/*
 * Fills a fixed set of text lines from the boosts of the style passed to SetRider, hiding the
 * lines left over and, for a style without boosts, the background image.
 */
namespace Drovanite.Game.Progression;

/// <summary>Lists the boosts that a rider style gives in every ride. Unseen for a style without any.</summary>
public sealed class StyleBoostPanelBehaviour : Component
{
    public const int Lines = 3;

    public void SetRider(int styleID)
    {
        var boosts = DataManager.Styles[styleID].Boosts;
        Owner.Get<Image>().Enabled = boosts.Count > 0;
        // Labels are numbered from 1, so index 0 fills StyleBoostText1; boosts past the third are
        // not listed.
        for (var i = 0; i < Lines; i++)
        {
            var line = Owner.Get<Label>($"ScrollView/Content/StyleBoostText{i + 1}");
            line.Owner.Active = i < boosts.Count;
            if (line.Owner.Active)
                line.Text = Describe(boosts[i], styleID);
        }
    }

    /// <summary>
    /// The Gold arm must stay above the general fuel arm, as the first match wins.
    /// </summary>
    private static string Describe(string boost, int styleID) =>
        boost switch
        {
            BoostLineupManager.Magnet => Lang.Get("UI:Garage:StyleBoostMagnet"),
            BoostLineupManager.Invincibility => Lang.Get("UI:Garage:StyleBoostInvincibility"),
            BoostLineupManager.Fuel when styleID == StyleLineupManager.Gold => Lang.Get("UI:Garage:StyleBoostFuelGold"),
            BoostLineupManager.Fuel => Lang.Get("UI:Garage:StyleBoostFuel"),
            _ => "",
        };
}
