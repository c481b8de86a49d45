namespace Drovanite.Game.Core;

/// <summary>Selects a tab of its screen by name, and a sub-tab on the page that the tab shows.</summary>
public sealed class TabSwitchBehaviour : Component
{
    private const string postfix = "Toggle";

    /// <summary>The tabs. When none are given, every toggle below the object counts.</summary>
    public IReadOnlyList<Toggle>? toggles { get; set; }

    public void Switch(string tabName, string subTabName)
    {
        if (GetTabToggle(tabName) is not { } toggle)
        {
            Utils.Log("couldn't get tabToggle");
            return;
        }

        toggle.IsOn = true;
        if (subTabName.Length > 0)
            SwitchSubtab(toggle, subTabName);
    }

    private Toggle? GetTabToggle(string tabName) =>
        (toggles ?? Owner.FindAllBelow<Toggle>(includeInactive: true)).LastOrDefault(toggle =>
            toggle.Owner.Name == tabName + postfix
        );

    private static void SwitchSubtab(Toggle toggle, string subTabName)
    {
        foreach (var page in toggle.Pages)
            page.TryGet<TabSwitchBehaviour>()?.Switch(subTabName, "");
    }
}
