namespace Drovanite.Game.Progression;

/// <summary>One boost that the player can choose for the next ride, with its stock.</summary>
public sealed class BoostToggleBehaviour : Component
{
    private int? shownCount;

    public UIClickIndexDelegate cid => field ??= Owner.Get<UIClickIndexDelegate>();

    public Toggle toggle => field ??= Owner.Get<Toggle>();

    public string key => BoostLineupManager.BoostNames[cid.index];

    public BoostRecord Record => DataManager.Boosts[key];

    public void SetCount(int value)
    {
        if (shownCount != value)
            Owner.Get<Label>("Text").Text = "x" + value.ToText();
        shownCount = value;
    }

    /// <summary>Makes or drops the choice, which shows on the bike at once.</summary>
    public void Select(bool selected)
    {
        toggle.IsOn = Record.Selected = selected;
        if (selected)
            BoostManager.EnableBoostEffect(key);
        else
            BoostManager.DisableBoostEffect(key);
    }
}
