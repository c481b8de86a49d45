namespace Drovanite.Templates.Models;

/// <summary>How a part of a model is coloured: in a colour of its own, or from a slot of the player's presets.</summary>
internal readonly record struct Paint(Color Color, float Gloss, string? Slot = null);
