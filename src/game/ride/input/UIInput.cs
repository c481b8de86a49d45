namespace Drovanite.Game.Ride;

// TODO: only what the core calls.
public sealed class UIInput : Component { }
