namespace Drovanite.Engine.Scenes;

/// <summary>Marks run-time state of a component that a copy of its object must not inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
