namespace Drovanite.Game.Progression;

/// <summary>The upgrade rows of one bike.</summary>
public abstract class UpgradeListBehaviour(params (UpgradeType Type, string Name)[] rows) : Component
{
    public IEnumerable<string> RowNames => rows.Select(row => row.Name);

    /// <summary>Tells each row which upgrade it shows, and whom its button calls.</summary>
    public void Init(Action<UpgradeType> upgradeDelegate)
    {
        foreach (var (type, name) in rows)
        {
            var entry = Owner.Get<UpgradeEntryBehaviour>(name);
            (entry.UpgradeID, entry.UpgradeDelegate) = (type, upgradeDelegate);
            entry.Owner.TryGet<FarmEntryBehaviour>()?.UpgradeID = type;
        }
    }
}
