namespace Drovanite.Engine.Graphics;

/// <summary>The sprites that were baked from one drawing.</summary>
public sealed class SpriteSheet(string path, IReadOnlyList<Sprite> sprites) : IBakedResource<SpriteSheet>
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    /// <summary>In the order of the drawing.</summary>
    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite this[string name] => Find(name) ?? throw new KeyNotFoundException(Missing(path, name));

    public static SpriteSheet? Load(string path) => Resources.TryOpen<SpriteSheet>(path);

    /// <summary>A sprite that should be there. If it is not, that is reported and a white square stands in.</summary>
    public static Sprite Get(string path, string name)
    {
        if (Load(path)?.Find(name) is { } sprite)
            return sprite;

        Faults.Report(Missing(path, name));
        return Sprite.White;
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>A damaged sheet is left out like a missing one: its sprites stand in white, and the game plays on.</summary>
    static SpriteSheet? IBakedResource<SpriteSheet>.Read(string path)
    {
        if (Resources.FileOf(path) is not { } file || Path.GetExtension(file) != SheetFile.Extension)
            return null;
        try
        {
            return new(
                path,
                SheetFile.Read(File.ReadAllBytes(file), page => File.OpenRead(SheetFile.PagePath(file, page)))
            );
        }
        catch (InvalidDataException damaged)
        {
            EngineLog.Write($"\"{path}\": {damaged.Message}");
            return null;
        }
    }

    private static string Missing(string path, string name) => $"There is no sprite \"{name}\" in \"{path}\".";
}
