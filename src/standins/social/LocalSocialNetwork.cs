/*
 * Answers social calls with dialogs and with the profile that LocalProfile stores. Initialize
 * takes up a stored token, and LogIn asks for a name and creates a new one. Results reach the
 * caller through its callback, for Invite and Share with what the player picked or confirmed.
 */
namespace Drovanite.StandIns;

/// <summary>A social network on this machine: one remembered profile, and computer riders for contacts.</summary>
internal sealed class LocalSocialNetwork : ISocialNetwork
{
    /// <summary>The local server knows by their ids which of them join, and when.</summary>
    private static readonly string[] Contacts =
    [
        "Sandy",
        "Sprocket",
        "Comet",
        "Snooze",
        "Vinyl",
        "Riot",
        "Apex",
        "Sofa",
    ];

    public bool IsInitialized { get; private set; }

    public AccessToken? AccessToken { get; private set; }

    public void Initialize(Action done)
    {
        AccessToken = LocalProfile.Load();
        IsInitialized = true;
        done();
    }

    /// <summary>
    /// A cancelled dialog and a created profile both give a result without an error, so a log-in
    /// shows in AccessToken.
    /// </summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done) =>
        Platform.Dialogs.Ask(
            new DialogRequest("UI:Social:LogIn:Title", "UI:Social:LogIn:Text", "UI:Social:LogIn:Confirm")
            {
                Field = new DialogField("UI:Social:LogIn:Name", LocalProfile.MaxNameLength),
            },
            answer => done(answer.Confirmed ? CreateProfile(answer.Text) : new SocialResult())
        );

    public void Invite(InviteRequest request, Action<SocialResult> done)
    {
        // Fixed as an array because the dialog answers with positions in this filtered list: with
        // "cpu-sandy" excluded, position 0 is Sprocket and gives "cpu-sprocket".
        var offered = Contacts.Where(name => !request.Excluded.Contains(IdOf(name))).ToArray();
        Platform.Dialogs.Ask(
            new DialogRequest(request.Title, request.Message, "UI:Social:Invite:Confirm")
            {
                CheckList = [.. offered.Select(name => $"{name} [CPU]")],
            },
            answer =>
                done(
                    new() { Recipients = [.. answer.Checked.Take(request.MaxRecipients).Select(i => IdOf(offered[i]))] }
                )
        );
    }

    public void Share(FeedPost post, Action<SocialResult> done) =>
        PostPreview.Ask(
            string.Join('\n', post.LinkName, post.Caption, post.Description, post.Link),
            posted => done(new() { Raw = posted ? """{"posted":true}""" : """{"cancelled":true}""" })
        );

    /// <summary>
    /// Exclusions and recipients both go through this form, so an id handed out by one invitation
    /// can be matched in the next.
    /// </summary>
    private static string IdOf(string contact) => "cpu-" + contact.ToLowerInvariant();

    private SocialResult CreateProfile(string name)
    {
        try
        {
            // Set only after the file is written, so a failed write leaves the former token in
            // place.
            AccessToken = LocalProfile.Create(name);
            return new SocialResult();
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            Shell.ShowNotice("UI:Social:LogIn:NotSaved");
            return new SocialResult { Error = error.Message };
        }
    }
}
