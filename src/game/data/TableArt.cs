namespace Drovanite.Game.Data;

/// <summary>Finds the pictures that rows of the content tables show.</summary>
internal static class TableArt
{
    public static Sprite? Icon(string name) => Find("visuals/Sprites/GUI_sprites/GUI-ico", name);

    public static Sprite? Find(string sheet, string name) => SpriteSheet.Load(sheet)?.Find(name);

    /// <summary>The picture of a sheet that holds only one.</summary>
    public static Sprite? Whole(string sheet) => SpriteSheet.Load(sheet)?.Sprites.FirstOrDefault();
}
