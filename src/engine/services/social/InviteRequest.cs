namespace Drovanite.Engine.Services;

/// <summary>What the friend-invite dialog says, and whom it leaves out.</summary>
public sealed record InviteRequest(string Title, string Message, IReadOnlyList<string> Excluded, int MaxRecipients);
