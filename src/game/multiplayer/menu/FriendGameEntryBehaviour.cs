/*
 * Shows an opponent and gets their race ready. SetData links row and opponent and, unless
 * AutoDownload is off, calls DownloadData, which asks for the picture and rides.
 * EnablPlayIfEverythingIsGood marks the opponent as done once no download is in progress, and
 * OnFrame then starts the race if AutoPlay is set.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>One opponent's row. It fetches the opponent's rides, and offers the race once they are there.</summary>
public sealed class FriendGameEntryBehaviour : Component
{
    public const string TemplatePath = "Prefabs/UI/FriendGameEntry";

    private static readonly Color positiveColor = Color.Hex(0x00DC07);
    private static readonly Color negativeColor = Color.Hex(0xE54030);

    /// <summary>
    /// An empty opponent stands here until SetData, so that the button actions have one to act on.
    /// </summary>
    private MPOpponent opponent = new();
    private SceneObject playButton = null!;
    private SceneObject pokeButton = null!;
    private bool requested;

    /// <summary>Whether <see cref="SetData"/> starts the downloads.</summary>
    public bool AutoDownload { get; set; } = true;

    /// <summary>Whether the race starts as soon as it can.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>
    /// This class only reads the count; whoever runs the downloads for the row must keep it.
    /// </summary>
    public int DownloadsInProgress { get; set; }

    public static FriendGameEntryBehaviour Create(SceneObject parent) =>
        Resources.Create(TemplatePath, parent).Get<FriendGameEntryBehaviour>();

    public void SetData(MPOpponent shown)
    {
        // The opponent points back to its newest row, and Done is reset so that AutoPlay waits for
        // this row's own downloads.
        opponent = shown;
        (opponent.UIEntry, opponent.Done) = (this, false);

        Owner.Get<Label>("RankText").Text = opponent.PowerRating.ToText();
        Owner.Get<Label>("NameText").Text = opponent.Name;
        Owner.Get<Label>("MessageText").Text = opponent.Message.Length > 0 ? opponent.Message : Lang.Get(StatusKey());

        var score = Owner.Get<Label>("ScoreText");
        score.Text = SignedNumber.Text(opponent.Balance);
        score.Color = opponent.Balance < 0 ? negativeColor : positiveColor;

        playButton.Active = false;
        pokeButton.Active = opponent.Waiting && !opponent.poked;
        if (AutoDownload)
            DownloadData();
    }

    public void DownloadData()
    {
        // Must be set before the check at the end. It keeps a row that has asked for nothing,
        // whose count is also 0, from passing as ready.
        requested = true;
        MultiplayerManager.GetPicture(opponent.Picture, opponent.FBID, Owner.Get<Image>("PicturePanel/Picture"));
        MultiplayerManager.GetRide(this, opponent.Ride);
        MultiplayerManager.GetRide(this, opponent.ReplayMyRide);
        MultiplayerManager.GetRide(this, opponent.ReplayOppRide);
        // Covers the case where the calls above left nothing in progress.
        EnablPlayIfEverythingIsGood();
    }

    public void EnablPlayIfEverythingIsGood()
    {
        // A download can outlive its row, as lists destroy and rebuild their rows; a destroyed one
        // must not touch its buttons.
        if (IsDestroyed || !requested || DownloadsInProgress > 0)
            return;

        opponent.Done = true;
        // An opponent marked as waiting is done as well, but gets no play button.
        playButton.Active = !opponent.Waiting;
    }

    protected override void OnCreated()
    {
        // The action reads the field when clicked, so it plays the opponent last given to SetData
        // and not the empty one present now.
        playButton = Bind("PlayButton", () => opponent.Play());
        pokeButton = Bind("PokeButton", OnPokeClick);
        Bind("RemoveButton", OnRemoveClick);
    }

    protected override void OnFrame()
    {
        if (!AutoPlay)
            return;

        // A player who has been told that the wait failed is not thrown into the race when its ride comes after all.
        if (!MultiplayerLoadingBehaviour.IsWaiting)
        {
            AutoPlay = false;
            return;
        }

        if (!opponent.Done)
            return;

        // Cleared first, so that later frames do not start the race again.
        AutoPlay = false;
        MultiplayerLoadingBehaviour.Hide();
        opponent.Play();
    }

    private string StatusKey() =>
        opponent.Waiting ? "MP:Friend:Waiting"
        : opponent.MPType == MPTypes.first ? "MP:Friend:Open"
        : "MP:Friend:Challenge";

    private SceneObject Bind(string name, Action action)
    {
        var button = Owner.Child(name);
        button.Get<UIButtonSimpleDelegate>().buttonDelegate = action;
        return button;
    }

    private void OnPokeClick()
    {
        opponent.Poke();
        pokeButton.Active = false;
    }

    private void OnRemoveClick()
    {
        Owner.Destroy();
        opponent.Remove();
    }
}
