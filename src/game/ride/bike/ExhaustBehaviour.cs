namespace Drovanite.Game.Ride;

// TODO: only what the rider templates call.
public sealed class ExhaustBehaviour : Component { }
