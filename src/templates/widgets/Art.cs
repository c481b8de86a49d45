namespace Drovanite.Templates.Widgets;

/// <summary>The sprites that screens are made of.</summary>
public static class Art
{
    public static Sprite Of(Icon icon) => SpriteSheet.Get("UI/Icons", icon.ToString());

    public static Sprite Kit(string name) => SpriteSheet.Get("UI/Kit", name);

    public static Sprite Ride(string name) => SpriteSheet.Get("UI/Ride", name);

    public static Sprite Map(string name) => SpriteSheet.Get("UI/Map", name);

    public static Sprite Scenery(string name) => SpriteSheet.Get("UI/Scenery", name);

    /// <summary>The icon of a boost, an upgrade or a rider style.</summary>
    public static Sprite Boost(string name) => SpriteSheet.Get("visuals/Sprites/GUI_sprites/GUI-ico", name);
}
