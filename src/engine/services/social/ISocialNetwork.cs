namespace Drovanite.Engine.Services;

/// <summary>The client of a social network. Every callback comes on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>The credentials of whoever is logged in, or null.</summary>
    AccessToken? AccessToken { get; }

    bool IsLoggedIn => AccessToken is not null;

    void Initialize(Action done);

    /// <summary>A cancelled log-in ends without an error and without a token.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done);

    /// <summary>A cancelled dialog ends with an empty list of recipients.</summary>
    void Invite(InviteRequest request, Action<SocialResult> done);

    void Share(FeedPost post, Action<SocialResult> done);
}
