/*
 * Runs the hub screen of multiplayer. OnCreated finds the badge and wires the friends toggle and
 * the intro's button, and OnEnabled decides whether the intro covers the screen and arms
 * firstFrame. OnFrame keeps the badge in step with the active rides and, on the first frame of an
 * armed showing, calls Greet for the rating, the pointers, the friends offer and a pending level
 * calculation.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The hub of multiplayer: its introduction, its hints and the badge of open challenges.</summary>
public sealed class MultiplayerMenuBehaviour : Component
{
    /// <summary>The games after which a player without an account is told about friends, for each time it happens.</summary>
    private static readonly int[] FriendsPopupGames = [3, 10, 20];

    private SceneObject badge = null!;
    private int badgeNumber;
    private bool firstFrame;

    protected override void OnCreated()
    {
        badge = Owner.Child("FriendsNotificationsPanel");
        Owner.Get<Toggle>("FriendsToggle").Changed += OnFriendsValueChanged;
        Owner.Get<Button>("BlackoutPanel/Intro/OkButton").Clicked += DismissIntro;
    }

    protected override void OnEnabled()
    {
        // If startup is not done at this moment, Greet is skipped for the whole showing, because
        // nothing else sets the flag.
        firstFrame = Startup.Initialized;
        Owner.Child("BlackoutPanel").Active = !Preferences.Has(MultiplayerManager.HadIntroKey);
    }

    protected override void OnFrame()
    {
        var rides = NewsListManager.ActiveRides;
        badge.Active = rides > 0 && rides != NewsListManager.LastShownActiveRides;
        if (rides != badgeNumber)
            badge.Get<Label>("Text").Text = (badgeNumber = rides).ToText();

        if (firstFrame)
            Greet();
        firstFrame = false;
    }

    private static void OfferFriends()
    {
        var shown = DataManager.MultiplayerFriendsPopupShowCount;
        // The cast turns a negative count into a huge one, so a single comparison guards both ends
        // of the array. With a count of 1 the offer is due from 10 games on; at 3 the array is
        // used up and it is no longer due.
        var due = (uint)shown < FriendsPopupGames.Length && MultiplayerManager.NumGames >= FriendsPopupGames[shown];
        if (MultiplayerManager.HasFB || !due)
            return;

        DataManager.MultiplayerFriendsPopupShowCount++;
        UIManager.ToggleScreen(GameScreenType.PopupMultiplayerFriends, true);
    }

    private void Greet()
    {
        MultiplayerManager.RecalculateMyPowerRating();
        Owner.Get<Label>("UpgradeButton/RankText").Text = MultiplayerManager.PermanentPowerRating.ToText();

        var seasoned = MultiplayerManager.NumGames > 1;
        var upgraded = MultiplayerManager.PowerRating > 0;
        // The two pointers exclude each other: from the second game on, the upgrade comes first,
        // and friends follow once the rating is above zero.
        Owner.Child("LeaguePanel/PointerUpgrade").Active = seasoned && !upgraded;
        Owner.Child("PointerFriends").Active = seasoned && upgraded && DataManager.FirstFriends;

        OfferFriends();
        if (MultiplayerManager.recalculateMPLevel)
            MultiplayerManager.RecalculateLevel();
    }

    private void OnFriendsValueChanged(bool isOn)
    {
        // Clearing FirstFriends along with the pointer keeps Greet from showing it again at the
        // next visit.
        if (isOn)
            DataManager.FirstFriends = Owner.Child("PointerFriends").Active = false;
        Owner.Get<ButtonScrollViewBehaviour>("ButtonScrollView").ShowExtraButtons(!isOn);
    }

    private void DismissIntro()
    {
        Preferences.Set(MultiplayerManager.HadIntroKey, 1);
        Owner.Child("BlackoutPanel").Active = false;
    }
}
