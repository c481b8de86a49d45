namespace Drovanite.Engine.Services;

/// <summary>A link for the player's own feed.</summary>
public sealed record FeedPost(string Link, string LinkName, string Caption, string Description);
