namespace Drovanite.Templates.Bikes;

/// <summary>
/// A colourable drawing in a sheet. It is a stack of sprites named "Part.1", "Part.2" and so on, from back to front.
/// A name that goes on with a colour slot, as "Part.2.body-0" does, is a white patch for a preset to tint; outline and
/// shading lie over it in a later layer, so they show on black paint as well as on white.
/// </summary>
public readonly record struct LayeredArt(string Sheet, string Part)
{
    /// <summary>The sprites from back to front, each with its colour slot if it has one.</summary>
    public List<(Sprite Sprite, string? Slot)> Layers()
    {
        List<(Sprite, string?)> layers = [];
        foreach (var sprite in Resources.Open<SpriteSheet>(Sheet).Sprites)
        {
            if (sprite.Name.Split('.') is [var part, _, .. var slot] && part == Part)
                layers.Add((sprite, slot.FirstOrDefault()));
        }

        return layers.Count > 0 ? layers : throw new KeyNotFoundException($"\"{Sheet}\" has no layers of \"{Part}\".");
    }

    /// <summary>An object that shows the drawing in the world, with a child for each layer.</summary>
    public SceneObject Build(int order, string? name = null) =>
        new SceneObject(name ?? Part).Containing(Layers().Select(layer => Layer(layer.Sprite, layer.Slot, order)));

    private static SceneObject Layer(Sprite sprite, string? slot, int order)
    {
        var layer = new SceneObject(sprite.Name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return slot is null ? layer : layer.With(new ColorReceiver { group = slot });
    }
}
