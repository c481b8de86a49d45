/*
 * Fills one leaderboard row with values that its caller supplies. Create builds the row from the
 * template under a parent, and each setter then writes its own label or image. SetPicture and
 * ShowHighlight share the picture, so their order decides what it shows.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>One rider's row in a leaderboard.</summary>
public sealed class LeaderboardEntryBehaviour : Component
{
    public const string TemplatePath = "Prefabs/UI/LeaderboardEntry";

    /// <summary>The tints of the first places' numbers.</summary>
    private static readonly Color[] Metals = [Color.Hex(0xFFD23F), Color.Hex(0xD5E2F5), Color.Hex(0xF09A55)];

    /// <summary>What the player's own row shows, since no picture comes for it.</summary>
    public Sprite? OwnPicture { get; init; }

    private Image Picture => Owner.Get<Image>("PicturePanel/Picture");

    public static LeaderboardEntryBehaviour Create(SceneObject parent) =>
        Resources.Create(TemplatePath, parent).Get<LeaderboardEntryBehaviour>();

    public void SetPosition(int position)
    {
        var label = Owner.Get<Label>("PositionText");
        label.Text = position.ToText();
        // Places count from 1, so place 1 takes the first tint and place 3 the last. From place 4
        // on the label keeps the colour it has.
        if (position >= 1 && position <= Metals.Length)
            label.Color = Metals[position - 1];
    }

    public void SetRank(int powerRating) => Owner.Get<Label>("RankText").Text = powerRating.ToText();

    public void SetCups(int cups) => Owner.Get<Label>("CupText").Text = cups.ToText();

    public void SetName(string name) => Owner.Get<Label>("NameText").Text = name;

    public void SetPicture(string url, string fbid) => MultiplayerManager.GetPicture(url, fbid, Picture);

    public void ShowHighlight(bool show)
    {
        Owner.Get<Image>("Highlight").Enabled = show;
        // Only turning the highlight on touches the picture; turning it off leaves the sprite in
        // place.
        if (show)
            Picture.Sprite = OwnPicture;
    }
}
