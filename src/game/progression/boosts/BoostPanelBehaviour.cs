/*
 * Lets the player pick boosts and shows their stock. OnCreated collects the toggles and routes
 * their clicks to OnButtonClick; Actualize redraws everything from the boost records on each
 * enabling. Choices are written through BoostToggleBehaviour.Select, which keeps toggle, record
 * and effect together. OnFrame drives production and refreshes the counts, so stock made while the
 * panel is open appears.
 */
namespace Drovanite.Game.Progression;

/// <summary>The panel on which the player chooses boosts before a ride.</summary>
public sealed class BoostPanelBehaviour : Component
{
    private SceneObject content = null!;
    private BoostToggleBehaviour[] boostToggleBehaviours = [];

    public void Actualize()
    {
        // The empty array also covers a call before OnCreated, when content is not set yet.
        if (!Startup.Initialized || !GameManager.initialized || boostToggleBehaviours is [])
            return;

        // Goes first, because the loop below copies Selected into the toggles.
        DropExhaustedBoosts();
        foreach (var boost in boostToggleBehaviours)
        {
            boost.toggle.IsOn = boost.Record.Selected;
            boost.SetCount(boost.Record.Number);
            boost.Owner.Active = BoostOffer.Includes(boost.key);
        }

        content.Active = boostToggleBehaviours.Any(boost => boost.Owner.Active);
        Utils.Active(Owner.Parent?.Find("NoBoostLogo"), !content.Active);
        Utils.Active(Owner.Parent?.Find("BoostText"), content.Active);
        Utils.Active(Owner.Parent?.Find("BoostBackground"), content.Active);
        ShowRecommendation();
    }

    protected override void OnCreated()
    {
        content = Owner.Child("ScrollView/Content");
        // The order matters: a click's index picks from this array, while the toggle's key comes
        // from BoostNames by its own index.
        boostToggleBehaviours = [.. BoostOffer.ToggleNames.Select(content.Get<BoostToggleBehaviour>)];
        foreach (var boost in boostToggleBehaviours)
            boost.cid.indexDelegate = OnButtonClick;
    }

    protected override void OnEnabled() => Actualize();

    protected override void OnFrame()
    {
        BoostManager.FarmingUpdate();
        foreach (var boost in boostToggleBehaviours)
            boost.SetCount(boost.Record.Number);
    }

    private void DropExhaustedBoosts()
    {
        // Collected before the loop clears Selected, so that the popup still knows which boosts
        // ran out.
        var exhausted = Array.FindAll(boostToggleBehaviours, boost => boost.Record is { Selected: true, Number: 0 });
        foreach (var boost in exhausted)
            boost.Select(false);
        if (exhausted.Length > 0 && UIManager.lastScreenType != GameScreenType.Levels)
            SayOutOf(exhausted);
    }

    private void OnButtonClick(int index)
    {
        var boost = boostToggleBehaviours[index];
        var inStock = boost.Record.Number > 0;
        if (boost.toggle.IsOn && !inStock)
            SayOutOf([boost]);
        // With no stock, a toggle just switched on goes back off here, after the popup has been
        // asked for.
        boost.Select(boost.toggle.IsOn && inStock);
        ShowRecommendation();
    }

    private static void SayOutOf(BoostToggleBehaviour[] exhausted)
    {
        // Set before the screen opens, because the popup reads it when it is enabled.
        NoBoostsPopupBehaviour.IsFuelOnly = exhausted.All(boost => boost.key == BoostLineupManager.Fuel);
        UIManager.ToggleScreen(GameScreenType.PopupNoBoosts);
    }

    private void ShowRecommendation() =>
        Utils.Active(content.Find("Text"), !boostToggleBehaviours.Any(boost => boost.Record.Selected));
}
