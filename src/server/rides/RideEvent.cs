namespace Drovanite.Backend;

/// <summary>A stunt, a crash or the finish, and the frame in which it happened.</summary>
internal readonly record struct RideEvent(string Name, int Frame, string Value);
