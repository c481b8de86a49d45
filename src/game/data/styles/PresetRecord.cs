namespace Drovanite.Game.Data;

/// <summary>A paint for one part group: a colour for each of its slots. The name is an identifier, never shown.</summary>
public sealed record PresetRecord(string Name, Color[] Colors);
