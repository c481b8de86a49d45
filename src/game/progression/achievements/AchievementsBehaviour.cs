/*
 * Builds a row for each unclaimed tier, then sorts and draws them. Refresh does the whole job, on
 * Init and on each later enabling; Actualize only redraws the existing rows and is also what a row
 * calls after its claim. A row claimed while the screen is open therefore stays, marked as
 * claimed, until the next Refresh.
 */
namespace Drovanite.Game.Progression;

/// <summary>The achievements screen: the tiers that are not claimed yet, those nearest to their goal first.</summary>
public sealed class AchievementsBehaviour : Component, IPreparedScreen
{
    public const string RowTemplate = "Prefabs/UI/Achievement";

    private const string List = "AchievementPanel/ScrollView";

    private readonly List<AchievementBehaviour> achievements = [];
    /// <summary>
    /// A copy of FirstClaim taken in Refresh. The claim clears the original, but this stays true,
    /// so that the menu pointer can still appear afterwards.
    /// </summary>
    private bool firstClaimInProgress;
    private bool initialized;

    public void Init()
    {
        initialized = true;
        Refresh();
    }

    public void Actualize()
    {
        var records = DataManager.Achievements.Values;
        Owner.Child("MenuButton/Pointer").Active =
            firstClaimInProgress && records.Any(tier => tier.Done) && !records.Any(tier => tier.CanBeClaimed);
        // Counts rows and not open tiers, so a row that was just claimed still keeps this hidden.
        Owner.Child("AchievementPanel/AllDone").Active = achievements.Count == 0;

        var tutorialRow = firstClaimInProgress ? achievements.Find(row => row.Record.CanBeClaimed) : null;
        foreach (var row in achievements.OrderBy(row => row.Record.Percentage))
        {
            row.setData(row.Record, row == tutorialRow);
            // Moving the rows to the end one by one leaves them in sorted order, lowest Percentage
            // first.
            row.Owner.MoveToLast();
        }
    }

    protected override void OnEnabled()
    {
        // Enabling does nothing until Init has run once.
        if (initialized && Startup.Initialized)
            Refresh();
    }

    // The rows are made anew each time, because a restore or a reset can bring claimed tiers back.
    private void Refresh()
    {
        firstClaimInProgress = DataManager.FirstClaim;
        PopulateAchievementList();
        Actualize();
        Owner.Get<PlayerLevelInfoBehaviour>("LevelInfoPanel").Init();
        Owner.Get<ScrollView>(List).VerticalPosition = 1;
        NewsListManager.EmptyCategory(NewsListItemType.achievement);
    }

    private void PopulateAchievementList()
    {
        achievements.ForEach(row => row.Owner.Destroy());
        achievements.Clear();

        var container = Owner.Child(List + "/Content");
        var template = Resources.Load<Template>(RowTemplate);
        foreach (var (key, record) in DataManager.Achievements)
        {
            if (record.Claimed)
                continue;

            var row = template.Build().Get<AchievementBehaviour>();
            (row.Owner.Name, row.key, row.claimDelegate) = (key, key, Actualize);
            row.Owner.SetParent(container);
            achievements.Add(row);
        }
    }
}
